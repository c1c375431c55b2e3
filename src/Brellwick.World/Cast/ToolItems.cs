namespace Brellwick.World.Cast;

/// <summary>Makes an entity into one of the working tools: <c>scene.Define("Pala", entity => entity.AsShovel().Kept())</c>.</summary>
public static class ToolItems
{
    // Below her gaze and straight ahead of her, counting the dip and turn of the torch in her hand.
    const float BeamDip = 7 - HandPoses.FlashlightDip, BeamTurn = -HandPoses.FlashlightTurn;

    extension(Entity entity)
    {
        public ObjetoScript AsFlashlight()
        {
            var item = entity.AsPickUp(HandTools.Flashlight, Name("Linterna"), Tags.Linterna, grip: new(0, 0.03f, -0.058f));
            // Whiter than the street's sodium and dipped a little, so that its pool lies on the ground a few steps ahead.
            var beam = entity.Child("Luz", new(0, 0.03f, 0.15f), active: false);
            beam.LocalEuler = new(BeamDip, BeamTurn, 0);
            beam.Add(new Light { Colour = 0xF4F6FF, Intensity = 9, Range = 14, SpotAngle = 36, Spills = true });
            beam.Add(new SoundSource { Clip = Sfx.FlashlightSwitch, PlaysOnEnable = true, Positional = false });
            entity.Add(new LinternaScript { Luz = beam });
            return item;
        }

        /// <summary>The oil lantern's flame, in its glass, where it lights the hand that holds it and the floor round her.</summary>
        public Entity LightLantern()
        {
            var flame = entity.Child("Flame", new(0, 0.08f, 0));
            flame.Add(new Light { Colour = 0xFFC078, Range = 7, Intensity = 1.1f, Halo = 0.22f, Spills = true });
            flame.Add(new Flicker());
            return flame;
        }

        public ObjetoScript AsBinoculars()
        {
            var item = entity.AsPickUp(HandTools.Binoculars, Name("Binoculares"), Tags.Binocular);
            item.NewObjRot = default;
            entity.Add(new BinocularScript { sonido = entity.AddFlatSound(Sfx.Binoculars), View = entity.Get<ModelView>() });
            return item;
        }

        public ObjetoScript AsRifle()
        {
            var item = entity.AsPickUp(HandTools.Rifle, Name("Rifle"), Tags.Rifle, grip: new(0, 0.1f, -0.06f));
            entity.Add(new RifleScript { sonido = entity.AddFlatSound(Sfx.Shot), Kick = new(new(0, 0.008f, -0.035f), Rotations.Euler(-6, 0, 0)) });
            return item;
        }

        public ObjetoScript AsPliers() => entity.AsPickUp(HandTools.Pliers, Name("Alicate"), Tags.Alicate, grip: new(0, 0.055f, 0));

        public ObjetoScript AsShovel() => entity.AsPickUp(HandTools.Shovel, Name("Pala"), Tags.Pala, grip: new(0, 0.42f, 0));
    }

    static TextKey Name(string field) => new("Tools", field);
}
