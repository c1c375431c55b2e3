namespace Brellwick.World.Home;

/// <summary>Fixed things that answer a click, indoors or out.</summary>
public static class Fixtures
{
    /// <summary>The section of the texts that holds what Durira says about things.</summary>
    public const string Remarks = nameof(Remarks);

    extension(Entity parent)
    {
        public TVScript AddTelevision(string name, Pose foot, TelevisionSet set, Prop[] programme, int? achievement = null)
        {
            var television = set.Cabinet.Place(parent, name, foot).Usable(set.Cabinet.Box);
            return television.Add(new TVScript
            {
                handPoint = television.Child("HandPoint", set.Screen - new Vector3(set.ScreenSize.X * 0.6f, 0, 0)),
                Interferencia = Showing("Interferencia", Televisions.Static, 0.05f, Ambience.Rain),
                Programa = Showing("Programa", programme, 1.6f, Ambience.Newscast),
                logroID = achievement,
            });

            Entity Showing(string what, Prop[] frames, float secondsEach, SoundClip sound)
            {
                var showing = television.Child(what, set.Screen, active: false);
                var picture = showing.Child("Picture");
                picture.LocalScale = new(set.ScreenSize, 1);
                picture.Add(new Flipbook { Pages = frames, SecondsEach = secondsEach });
                showing.Child("Glow", new(0, 0, 0.5f)).Add(new Light { Colour = 0xA8C4FF, Range = 3, Intensity = 0.5f });
                showing.Add(new SoundSource { Clip = sound, Loop = true, PlaysOnEnable = true, Range = 9 });
                return showing;
            }
        }

        /// <summary>A box, standing on a point, that makes Durira say the remark of the same name.</summary>
        public Entity AddRemark(string name, Pose foot, Vector3 size) =>
            parent.Scene.Create(name, foot, parent).Usable(size.X, size.Y, size.Z)
            .Add(new NuevoDialogoScript { Line = new(Remarks, name) }).Entity;
    }
}
