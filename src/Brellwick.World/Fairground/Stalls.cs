namespace Brellwick.World.Fairground;

/// <summary>What the three games have in common: a keeper out in front, a place to stand, and things to play with on the counter.</summary>
static class Stalls
{
    const int Throws = 6;

    /// <summary>In the checked shirt and straw hat of the feast.</summary>
    public static Look Dressed(string name, Sex sex, Colour shirt) => Crowd.Person(name, sex, Age.Middle) with
    {
        Outfit = new(Top.Shirt, shirt, Bottom.Trousers, 0x384868)
        {
            Pattern = Pattern.Checks,
            Hat = Headwear.Brimmed,
            HatColour = 0xD8B868,
        },
    };

    extension(Booth booth)
    {
        // Far enough back to see the counter and the game at once, and still within reach of the one.
        public Pose Stand => booth.Pose.Offset(0, 0, 1.05f).Turned(180);

        public StallKeeper AddKeeper(Entity stall, string name, Sex sex, string voice, string rest)
        {
            var spot = booth.Pose.Offset(1.75f, 0, 0.55f).Turned(-15);
            var figure = Figure.Stand(stall, name, spot, Dressed(name, sex, booth.Paint), rest);
            return figure.Talks(new StallKeeper(name)
            {
                HEXColor = voice,
                meshrend = [figure.View, figure.Shadow],
                Stall = stall.Get<FairStall>,
            });
        }

        public FairPiece Lend(Entity stall, string name, Pose onCounter, Action<Entity> make)
        {
            var rest = stall.Child(name + "Rest", onCounter.Position + new Vector3(0, booth.CounterHeight, -Booth.CounterDepth / 2));
            rest.LocalRotation = onCounter.Rotation;
            var piece = rest.Child(name, active: false);
            make(piece);
            return piece.Add(new FairPiece { Rest = rest });
        }

        /// <summary>A row of things that can each be thrown once.</summary>
        public FairPiece[] LendThrowables(Entity stall, float spacing, Func<Entity, int, ObjetoScript> make) =>
        [
            .. Enumerable.Range(0, Throws).Select(i => booth.Lend(stall, $"Piece{i}", new((i - (Throws - 1) / 2f) * spacing, 0, 0),
                piece => make(piece, i).AsThrowable().puedeVolverLanzar = false)),
        ];
    }

    public static PuntuadorFeriaScript AddZone(this Entity target, Vector3 middle, float radius, PuntuadorFeriaScript zone)
    {
        var entity = target.Child("Zone", middle, active: false);
        entity.Add(new Collider { Shape = Shape.Sphere(default, radius), Kind = ColliderKind.Trigger });
        return entity.Add(zone);
    }
}
