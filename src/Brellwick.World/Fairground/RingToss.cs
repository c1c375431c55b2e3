/*
 * Builds the stall where rings are thrown over bottles on three sliding shelves. Build turns each
 * Shelf into an entity named by its index, which the running clip moves, and AddShelf stands the
 * bottles and their scoring zones on it so that they travel along. MakeRing marks the centre of a
 * ring with a tagged collider, and that tag is what the zones are set to look for. FootOf places
 * both the drawn bottles and their zones, keeping the two in line.
 */
namespace Brellwick.World.Fairground;

/// <summary>The ring toss: three shelves of bottles that slide against one another. Only a gentle throw stays on.</summary>
static class RingToss
{
    const string Running = "LanceAnillosAnim", Resting = "LanceAnillosNormal", Middle = "RingMiddle";
    const float Radius = 0.105f, BottleHeight = 0.36f, Spacing = 0.62f, FastestCatch = 8.5f, Seconds = 21;

    /// <summary>
    /// The negative Travel starts the middle shelf the opposite way. The first two take 7 seconds a
    /// slide and the back one 5.25.
    /// </summary>
    static readonly Shelf[] Shelves =
    [
        new([25, 25, 25, 25, 25], new(0, 0.6f, -1.15f), Travel: 0.18f, Cycles: 3),
        new([50, 50, 50, 50], new(0, 0.85f, -1.8f), Travel: -0.32f, Cycles: 3),
        new([100, 100, 300, 100, 100], new(0, 1.15f, -2.5f), Travel: 0.5f, Cycles: 4),
    ];

    static readonly StateGraph States = new(
        new PropClip(Resting),
        Shelves.Index().Aggregate(new PropClip(Running, Seconds, Ease.Linear) { Loops = true },
            (clip, shelf) => clip.Move($"Shelf{shelf.Index}", Sway.Keys(Seconds, new(shelf.Item.Travel, 0, 0),
                cycles: shelf.Item.Cycles))));

    static readonly Prop[] Rings =
        [.. FolkArt.Brights.Select(colour => new Prop(s => s.Hoop(Surfaces.Gloss.Tinted(colour), new(0, 0.012f, 0), Radius, 0.011f, 24)))];

    public static FairStall Build(Entity fair)
    {
        var booth = Booth.Rings;
        var stall = fair.Scene.Create(nameof(RingToss), booth.Pose, fair);
        return stall.Add(new FairStall
        {
            Keeper = booth.AddKeeper(stall, "NPCLanceAnillosDial", Sex.Female, "#9cd0ff", "IdleHip"),
            Stand = booth.Stand,
            Pitch = 12,
            Puntuadores = [.. Shelves.SelectMany((shelf, i) => AddShelf(stall.Child($"Shelf{i}", shelf.At), shelf))],
            Anims = [stall.Add(new Animator(States))],
            States = (Running, Resting),
            Pieces = booth.LendThrowables(stall, 0.26f, MakeRing),
        });
    }

    static ObjetoScript MakeRing(Entity ring, int colour)
    {
        // The ring's own shape is a plain box with no hole, so touching it says nothing about what
        // is inside. This small sphere stands for the middle instead.
        var middle = ring.Child("Middle");
        middle.Tag = Middle;
        middle.Add(new Collider { Shape = Shape.Sphere(default, 0.03f), Kind = ColliderKind.Intangible });
        return ring.AsPickUp(Rings[colour], new(nameof(FairPiece), "Anillo"), Tags.Anillo, grip: new(0, 0, Radius),
            shape: Shape.Box(new(0, 0.015f, 0), new(Radius * 2, 0.03f, Radius * 2)), bounce: 0.25f);
    }

    static IEnumerable<PuntuadorFeriaScript> AddShelf(Entity entity, Shelf shelf)
    {
        shelf.Prop.AddTo(entity);
        // The zone sits 0.02 above the bottle's lip and Seat leads back down to its foot. Only the
        // 300-point bottle gets the tighter 0.11 radius. The query is lazy and creates entities as
        // it runs, so enumerate it just once.
        return shelf.Points.Select((points, i) => entity.Child("Bottle", FootOf(i, shelf.Points.Length))
            .AddZone(new(0, BottleHeight + 0.02f, 0), points > 100 ? 0.11f : 0.15f,
                new() { puntosAgregar = points, TagObj = Middle, Seat = new(0, -BottleHeight - 0.02f, 0), FastestCatch = FastestCatch }));
    }

    /// <summary>
    /// Centres the row on the shelf: five bottles run from -1.24 to 1.24, four from -0.93 to 0.93.
    /// Dividing by 2f keeps the half step an even count needs.
    /// </summary>
    static Vector3 FootOf(int bottle, int count) => new((bottle - (count - 1) / 2f) * Spacing, 0, 0);

    sealed record Shelf(int[] Points, Vector3 At, float Travel, int Cycles)
    {
        public Prop Prop { get; } = new(s =>
        {
            var length = Points.Length * Spacing;
            s.Block(Surfaces.DarkWood, new(0, -0.04f, 0), new(length, 0.04f, 0.34f));
            s.Block(Surfaces.Fabric.Tinted(0x302848), new(0, -At.Y, 0), new(length - 0.04f, At.Y - 0.04f, 0.3f));
            foreach (var (i, points) in Points.Index())
            {
                // Prices is looked up by points, so a new value in Shelves needs an entry there.
                var (bottle, (label, glass)) = (s.At(FootOf(i, Points.Length)), TargetPictures.Prices[points]);
                // The profile runs in pairs of radius and height, and the last pair closes the
                // top.
                bottle.Lathe(Surfaces.Gloss.Glowing(0.15f).Tinted(glass), default, 10, 0.06f, 0, 0.06f, 0.19f, 0.021f, 0.26f, 0.018f,
                    BottleHeight, 0, BottleHeight);
                bottle.Cylinder(Surfaces.Gloss, new(0, BottleHeight - 0.03f, 0), 0.023f, 0.032f, 6);
                bottle.Picture(label, new(0, 0.11f, 0.064f), 0.15f, 0.15f);
                bottle.Solid(default, new(0.1f, 0.2f, 0.1f));
                // A narrow second box for the neck leaves room for a ring to drop round it.
                bottle.Solid(default, new(0.03f, BottleHeight - 0.04f, 0.03f));
            }
        });
    }
}
