/*
 * Builds the stall where balls are thrown into moving mouths, working from one table, Mouths.
 * Build creates the stall entity, gives each mouth its picture and scoring zone through AddMouth,
 * lends out the balls, and hands the lot to a FairStall with the two state names. A mouth's place
 * in the table gives its entity name, Mouth0 and so on, and the running clip moves it by that
 * name.
 */
namespace Brellwick.World.Fairground;

/// <summary>The ball throw: painted figures with gaping mouths, the smaller and quicker of them worth the more.</summary>
static class BallThrow
{
    const string Running = "TiraBolasAnim", Resting = "TiraBolasNormal";
    internal const float Radius = 0.046f;
    const float Seconds = 24;

    /// <summary>
    /// Cycles counts whole sways in the 24-second loop, so the last key meets the first: 8 gives a
    /// frog 3 seconds a sway, 6 gives the moon 4.
    /// </summary>
    static readonly Mouth[] Mouths =
    [
        new(TargetPictures.Frog, 25, Hole: 0.24f, Size: 0.85f, new(-1.5f, 1.2f, -1.9f), new(0, 0.08f, 0), Cycles: 8),
        new(TargetPictures.Frog, 25, Hole: 0.24f, Size: 0.85f, new(1.5f, 1.2f, -1.9f), new(0, -0.08f, 0), Cycles: 8),
        new(TargetPictures.Clown, 50, Hole: 0.21f, Size: 1.4f, new(0, 1.25f, -2.25f), new(0.5f, 0, 0), Cycles: 4),
        new(TargetPictures.Sun, 100, Hole: 0.16f, Size: 0.85f, new(0.75f, 2.65f, -2.6f), new(0.95f, 0, 0), Cycles: 4),
        new(TargetPictures.Moon, 200, Hole: 0.11f, Size: 0.6f, new(-0.6f, 2.7f, -2.95f), new(-1.2f, 0, 0), Cycles: 6),
    ];

    /// <summary>
    /// Must stay below Mouths, because static fields are initialised from the top down.
    /// </summary>
    static readonly StateGraph States = new(
        new PropClip(Resting),
        Mouths.Index().Aggregate(new PropClip(Running, Seconds, Ease.Linear) { Loops = true },
            (clip, mouth) => clip.Move($"Mouth{mouth.Index}", Sway.Keys(Seconds, mouth.Item.Travel, cycles: mouth.Item.Cycles))));

    static readonly Prop[] Balls = [.. FolkArt.Brights.Select(colour => new Prop(s =>
    {
        s.Sphere(Surfaces.Fabric.Sized(0.15f).Tinted(colour), new(0, Radius, 0), Radius, 12);
        s.Up(Radius).Tilted(30, 40).Hoop(Surfaces.Fabric.Tinted(FolkArt.Cream), default, Radius - 0.005f, 0.008f);
    }))];

    public static FairStall Build(Entity fair)
    {
        var booth = Booth.Balls;
        var stall = fair.Scene.Create(nameof(BallThrow), booth.Pose, fair);
        return stall.Add(new FairStall
        {
            Keeper = booth.AddKeeper(stall, "NPcTiraBolasDial", Sex.Male, "#ffb38a", "IdleHips"),
            Stand = booth.Stand,
            Puntuadores = [.. Mouths.Select((mouth, i) => AddMouth(stall.Child($"Mouth{i}", mouth.At), mouth))],
            Anims = [stall.Add(new Animator(States))],
            States = (Running, Resting),
            Pieces = booth.LendThrowables(stall, 0.19f, (ball, i) =>
                ball.AsPickUp(Balls[i], new(nameof(FairPiece), "Bola"), Tags.Bola, shape: Shape.Sphere(new(0, Radius, 0), Radius))),
        });
    }

    /// <summary>
    /// The zone is half a ball's radius smaller than the hole, 0.087 for the moon's 0.11, so a ball
    /// must come well inside the rim.
    /// </summary>
    static PuntuadorFeriaScript AddMouth(Entity entity, Mouth mouth)
    {
        mouth.Prop.AddTo(entity);
        return entity.AddZone(default, mouth.Hole - Radius / 2,
            new() { puntosAgregar = mouth.Points, TagObj = Tags.InteractObj, Seat = new(0, -Radius * 2, -0.14f) });
    }

    /// <summary>A cut-out figure, placed by the middle of its mouth, on a pole from the floor or the roof.</summary>
    sealed record Mouth(TargetPictures.Gaping Picture, int Points, float Hole, float Size, Vector3 At, Vector3 Travel, int Cycles)
    {
        public Prop Prop { get; } = new(s =>
        {
            var middle = new Vector3(0, (Picture.MouthDown - 0.5f) * Size, 0);
            s.Picture(Picture.Paint(Hole / Size, Points), middle, Size, Size);
            s.Tilted(90).Hoop(Surfaces.Gloss.Tinted(Picture.Lips), default, Hole, 0.022f, 16);
            // Mouths above 2 hang from the roof. The others stand on a pole sunk 0.1 below the
            // floor, more than the 0.08 a frog rises, so its foot never shows.
            s.Rod(Surfaces.Iron, new(0, 0, -0.04f), new(0, At.Y > 2 ? Booth.Height - At.Y : -At.Y - 0.1f, -0.04f), 0.02f);
            s.Solid(middle + new Vector3(0, -Size * 0.4f, -0.05f), new(Size * 0.75f, Size * 0.8f, 0.1f));
        });
    }
}
