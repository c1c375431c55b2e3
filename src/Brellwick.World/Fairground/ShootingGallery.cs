/*
 * Builds the stall where a rifle is fired at moving animals. Scenery supplies the ridges, raised
 * floor and curtains that hide the machinery. Build adds runners from Files, each with its own
 * looping clip, and then the lizard, whose clip pops it up at four places in turn. Both go through
 * AddTarget, which attaches the collider, the score and the animator. Targets carry their own
 * scoring, so the FairStall gets animators and the rifle but no Puntuadores.
 */
namespace Brellwick.World.Fairground;

/// <summary>The shooting gallery: tin animals of the backlands that file past between two curtains, and a lizard that pops up.</summary>
static class ShootingGallery
{
    const string Running = "Anim", Resting = "Normal";

    // The tracks end behind the curtains, where an animal jumps back to the start unseen.
    const float HalfTrack = 2.15f, HalfOpening = 1.85f, Instant = 0.0001f;

    // Well within what a standing jump gets her over.
    const float Climb = 0.9f;

    /// <summary>
    /// Keep the three ridge animals first and ordered front to back, since Scenery takes them by
    /// position and measures the gaps between them.
    /// </summary>
    static readonly Species[] Files =
    [
        new(TargetPictures.Duck, 25, Size: 0.46f, Count: 5, new(0, 1.02f, -1.9f), Speed: 0.35f),
        new(TargetPictures.Armadillo, 50, Size: 0.42f, Count: 4, new(0, 1.5f, -2.35f), Speed: -0.6f),
        new(TargetPictures.Hare, 100, Size: 0.36f, Count: 2, new(0, 1.98f, -2.8f), Speed: 1, Hop: 0.14f),
        new(TargetPictures.Hawk, 150, Size: 0.36f, Count: 1, new(0, 2.65f, -3.1f), Speed: -1.5f, Hop: 0.2f),
    ];

    static readonly Species Lizard = new(TargetPictures.Lizard, 300, Size: 0.26f, Count: 1, new(0, 1.66f, -3), Speed: 0);

    static readonly Prop Scenery = new(s =>
    {
        foreach (var (i, file) in Files[..3].Index())
        {
            // The ridge rises 0.04 above the animals' feet and stands 0.12 in front, hiding where
            // they end.
            var top = file.At + new Vector3(0, 0.04f, 0.12f);
            s.Picture(BoothPictures.Ridges[i], top - new Vector3(0, 0.28f, 0), HalfOpening * 2, 0.56f);
            s.Block(Surfaces.DarkWood, top with { Y = 0, Z = top.Z - 0.03f }, new(HalfOpening * 2, top.Y - 0.1f, 0.04f));
        }

        // Whoever jumps in from the counter can climb out again: behind the two tallest ridges the floor is raised, out of sight.
        float[] ridges = [.. Files[..3].Select(file => file.At.Z + 0.09f), -Booth.Depth];
        for (var i = 1; i < 3; i++)
        {
            // The 0.02 is half a ridge board's thickness, so the raised floor fits between the
            // boards.
            var (front, back) = (ridges[i] - 0.02f, ridges[i + 1] + 0.02f);
            // A board's top is 0.06 below its animals' feet, so this leaves exactly Climb to get
            // over: behind the armadillos the floor is at 0.54 and the board's top at 1.44.
            s.Block(Surfaces.DarkWood, new(0, 0, (front + back) / 2), new(HalfOpening * 2, Files[i].At.Y - 0.06f - Climb, front - back));
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            s.Block(FolkArt.RedChintz.Shaded(0.7f), new(side * (HalfOpening + 0.3f), 0, -2.6f), new(0.6f, Booth.Height, 1.76f));
        foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.12f])
            s.Box(Surfaces.DarkWood, new(x, Booth.Gallery.CounterHeight, -Booth.CounterDepth / 2), new(0.04f, 0.1f, 0.12f));
    });

    public static FairStall Build(Entity fair)
    {
        var booth = Booth.Gallery;
        var stall = Scenery.Place(fair, nameof(ShootingGallery), booth.Pose);
        // A lazy query that creates entities when enumerated, so it must be spread only once, as
        // below.
        var animals =
            Files.SelectMany(file => Enumerable.Range(0, file.Count).Select(i => AddRunner(stall, file, (i + 0.55f) / file.Count)));
        return stall.Add(new FairStall
        {
            Keeper = booth.AddKeeper(stall, "NPCCazadoresDial", Sex.Male, "#b4e89c", "IdleFolded"),
            Stand = booth.Stand,
            Anims = [.. animals, AddLizard(stall)],
            States = (Running, Resting),
            Pieces = [booth.Lend(stall, "Rifle", new(0.1f, 0, 0, 270), rifle => rifle.AsRifle())],
        });
    }

    static Animator AddRunner(Entity stall, Species species, float along)
    {
        // Speed must not be zero here, as it divides the track length. A lap is 4.3 metres, so the
        // hare takes 4.3 seconds.
        var (track, seconds) = (new Vector3(MathF.Sign(species.Speed) * HalfTrack * 2, 0, 0), HalfTrack * 2 / MathF.Abs(species.Speed));
        // The moment the animal reaches the far end. Starting 0.275 along, the first hare gets
        // there after 0.725 of its lap, at about 3.12 seconds.
        var wraps = (1 - along) * seconds;
        // Keys on both sides of the wrap squeeze the jump back into 0.0002 seconds. With the even
        // samples alone the animal would be seen sliding back across the opening. They are
        // appended last, so the sort is needed.
        var moments = Enumerable.Range(0, 61).Select(i => seconds * i / 60).Append(wraps - Instant).Append(wraps + Instant).Order();
        var clip = new PropClip(Running, seconds, Ease.Linear) { Loops = true }.Move("", [.. moments.Select(t => (t, OffsetAt(t)))]);
        return AddTarget(stall.Child("Animal", species.At + track * (along - 0.5f) - Vector3.UnitZ * along * 0.05f), species, clip);

        // Offsets are measured from the starting place, and losing one track length after the wrap
        // brings the end of the lap back to zero.
        Vector3 OffsetAt(float t) =>
            track * (t / seconds - (t > wraps ? 1 : 0)) + Vector3.UnitY * species.Hop * MathF.Abs(Posing.Wave(2.5f * t / seconds));
    }

    static Animator AddLizard(Entity stall)
    {
        const float Turn = 3, Rise = 0.42f;
        float[] haunts = [-1.1f, 0.9f, -0.2f, 1.4f];
        // In each 3-second turn the lizard shifts sideways for 1.5 seconds while down, rises in
        // 0.2, stays up 1.1 and sinks in 0.2. Its top, 1.92 when down, is below the hares' ridge
        // at 2.02; the rise of 0.42 lifts all of it clear.
        var keys = haunts.SelectMany((x, i) => new (float, Vector3)[]
        {
            (i * Turn + 1.5f, new(x, 0, 0)), (i * Turn + 1.7f, new(x, Rise, 0)), (i * Turn + 2.8f, new(x, Rise, 0)),
            (i * Turn + Turn, new(x, 0, 0)),
        });
        return AddTarget(stall.Child("Lizard", Lizard.At), Lizard,
            new PropClip(Running, haunts.Length * Turn, Ease.Linear) { Loops = true }.Move("", [.. keys]));
    }

    static Animator AddTarget(Entity target, Species species, PropClip clip)
    {
        // The picture hangs on a child while tag, collider and clip belong to the target, so the
        // score script can handle the plate separately.
        var plate = target.Child("Plate");
        species.Prop.AddTo(plate);
        target.Tag = Tags.Objetivo;
        target.Add(new Collider
        {
            Shape = Shape.Box(new(0, species.Size * 0.45f, 0), new(species.Size * 0.9f, species.Size * 0.8f, 0.02f)),
            Kind = ColliderKind.Intangible,
        });
        target.Add(new DisparoPuntuadorScript { puntos = species.Points, Plate = plate });
        return target.Add(new Animator(new StateGraph(new PropClip(Resting), clip)));
    }

    /// <summary>A kind of target. Its speed, in metres a second, is positive toward the shooter's left.</summary>
    sealed record Species(Finish Picture, int Points, float Size, int Count, Vector3 At, float Speed, float Hop = 0)
    {
        public Prop Prop { get; } = new(s =>
        {
            // Swapping the left and right edges mirrors the picture for animals that run the other
            // way. The price is drawn separately, so it stays readable.
            s.Picture(Speed < 0 ? Picture.Cropped(1, 0, 0, 1) : Picture, new(0, Size / 2, 0), Size, Size);
            s.Picture(TargetPictures.Prices[Points].Label, new(0, Size * 0.4f, 0.004f), 0.14f, 0.14f);
            s.Rod(Surfaces.Iron, new(0, Size * 0.3f, -0.01f), new(0, At.Y > 2.5f ? 0.8f : -0.25f, -0.01f), 0.006f, 3);
        });
    }
}
