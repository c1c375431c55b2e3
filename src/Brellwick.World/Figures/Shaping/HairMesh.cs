using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>Hair with volume: a cap on the scalp, and on it falls, locks and buns. Points are in head space.</summary>
sealed class HairMesh(HeadShape head, BodyMesh mesh)
{
    readonly Dice dice = new(head.Look.Seed);

    public void Add()
    {
        switch (head.Look.Haircut)
        {
            case Haircut.Balding: Horseshoe(); break;
            case Haircut.Short: Cap(top: 11, sides: 5); Fringe(5, from: 55, to: 24, sweep: 8, lift: 9); break;
            case Haircut.Parted: Cap(top: 12, sides: 7); Sweep(); break;
            case Haircut.Slicked: Cap(top: 11, sides: 7, quiff: 11, combedBack: true); break;
            case Haircut.Spiky: Cap(top: 8, sides: 3, faded: true); Spikes(); break;
            case Haircut.Mop: Cap(top: 15, sides: 11); Fringe(6, from: 72, to: 9, sweep: -26, lift: 16); Shag(); break;
            case Haircut.Curls: Cap(top: head.Look.IsMale ? 15 : 24, sides: head.Look.IsMale ? 6 : 20, bumps: 3); break;
            case Haircut.Afro: Cap(top: 46, sides: 42, bumps: 5); break;
            case Haircut.Bob: Fall(length: 100, volume: 14, curl: 26); break;
            case Haircut.FringedBob: Fall(length: 100, volume: 13, curl: 24); Fringe(6, from: 75, to: 9, sweep: 0, lift: 21); break;
            case Haircut.SweptBob: Fall(length: 100, volume: 13, curl: 24); Fringe(6, from: 75, to: 14, sweep: -20, lift: 21); break;
            case Haircut.Long: Fall(length: 270, volume: 15, curl: 0); break;
            case Haircut.Wavy: Fall(length: 250, volume: 15, curl: -8, wave: 8); break;
            case Haircut.LongCurls: Fall(length: 160, volume: 27, curl: 6, wave: 7); break;
            case Haircut.Ponytail: Cap(top: 8, sides: 6, combedBack: true); Ponytail(); Sweep(); break;
            case Haircut.Bun: Cap(top: 10, sides: 8, combedBack: true); Bun(head.IsHatted ? -10 : 28, radius: 38, bumps: mesh.Near ? 4 : 0); break;
            case Haircut.Puff: Cap(top: 7, sides: 6, combedBack: true); Bun(elevation: 48, radius: 70, bumps: 5); break;
        }
    }

    /// <summary>Hair that hangs below the jaw stays with the shoulders when the head turns.</summary>
    Knot Strand(Vector3 point, float across, float along, float shade = 1) =>
        new(head.Place(point), Atlas.Hair.Uv(across * 100, 100 - along * 100), Joint(Bone.Head, Bone.Chest, -70, -200, point.Y))
        {
            Colour = Colour.White * shade,
            Lean = HeadShape.Outward(point),
        };

    void Cap(float top, float sides, float quiff = 0, float bumps = 0, bool combedBack = false, bool faded = false)
    {
        // Close up, curls are a lattice of clumps, which wants columns as close at the back as over the ears; so does hair cropped under a
        // hat, which is seen from behind across a desk or a seat, and whose strands kinked into wedges over the wide columns there.
        var clumped = mesh.Near && bumps > 0 && !head.IsHatted;
        float[] bearings = clumped || mesh.Near && head.IsHatted ? [0, 15, 30, 45, 60, 75, 90, 105, 120, 135, 150, 165, 180]
            : mesh.Near ? [0, 20, 40, 58, 70, 77, 85, 91, 110, 140, 180] : [0, 44, 77, 100, 135, 180];
        float[] downs = !mesh.Near ? [0, 0.45f, 0.85f, 1]
            : head.IsHatted ? [0.55f, 0.75f, 0.92f, 1]
            : clumped ? [0, 0.1f, 0.21f, 0.33f, 0.45f, 0.57f, 0.68f, 0.78f, 0.87f, 0.94f, 1]
            : [0, 0.1f, 0.2f, 0.31f, 0.43f, 0.56f, 0.7f, 0.83f, 0.94f, 1];
        mesh.Sheet(downs.Length, 2 * bearings.Length - 1, (row, index) =>
        {
            var column = index - bearings.Length + 1;
            var bearing = bearings[Math.Abs(column)] * Math.Sign(column);
            var (edge, last) = (head.Hairline(bearing), row == downs.Length - 1);
            var elevation = float.Lerp(90, edge, downs[row]);
            // The crown swells smoothly out of the sides, or its outline over the top breaks at a corner.
            var swell = elevation < 5 ? Along(elevation, -45, sides * 0.55f, 5, sides)
                : float.Lerp(sides, top, Maths.Smooth(Maths.Share(5, 65, elevation)));
            var lift = swell + quiff * Bump(bearing, 0, 45) * Bump(elevation, edge + 10, 22);
            var seam = index % (2 * bearings.Length - 2);
            var bump = row == 0 ? 0 : bumps * (2 * Noise.Hash(seam, row, head.Look.Seed) - 1);
            // Curls bunch into clumps, swelling and sinking smoothly over a few corners each, with the hollows between them darker, so
            // that the outline breaks all round and the mass no longer reads as a smooth cap. They shrink toward the hairline and leave
            // it ragged.
            var hollow = 1f;
            if (clumped && row > 0)
            {
                var clump = Clumps(seam, row, 2 * bearings.Length - 2);
                hollow = float.Lerp(0.6f, 1, clump);
                bump = (2 + 0.55f * top) * (clump - 0.4f) * Along(downs[row], 0, 0, 0.09f, 0.6f, 0.2f, 1, 0.82f, 1, 1, 0.4f);
                // Each corner stands in or out a little on its own, so the outline frays into single coils against the sky instead
                // of running round in one smooth curve like a helmet's; the sunken ones are darker.
                var fray = 2 * Noise.Hash(seam, row + 60, head.Look.Seed) - 1;
                bump += (2 + 0.22f * top) * fray * Maths.Share(0, 0.2f, downs[row]);
                hollow *= 1 + 0.12f * MathF.Min(0, fray);
                // Its lower edge is ragged: over the last rows, clumps hang lower and stand further out than the gaps between them, so
                // the mass ends in a scalloped fringe of curls rather than a shelf.
                // Every other column is a curl, so the edge scallops even across the brow, where a clump is as wide as the forehead.
                var rim = (seam % 2 == 1 ? 0.7f : 0.1f) + 0.3f * Noise.Hash(seam, 17, head.Look.Seed);
                var near = Maths.Share(0.7f, 1, downs[row]);
                // Across the brow a column is as wide as a curl, and an edge going up and down a whole curl from one to the next cut the
                // hairline into a row of teeth; there the curls scallop by standing out, not by hanging lower.
                var brow = 1 - Maths.Share(35, 80, MathF.Abs(bearing));
                elevation += 10 * (0.5f - rim) * near * float.Lerp(1, 0.2f, brow) - 3 * near * brow;
                lift *= 1 + 1.3f * (rim - 0.5f) * near;
                hollow *= float.Lerp(1, float.Lerp(0.72f, 1.05f, rim), near);
            }

            // Close up, straight hair cut short ends in tufts over the ears and at the nape, and stands up a little unevenly just
            // above them, so that its outline breaks rather than running round as smooth as a helmet's.
            var tufted = mesh.Near && bumps == 0 && !head.IsHatted && MathF.Abs(bearing) >= 77 && index % (2 * bearings.Length - 2) != 0;
            if (tufted && last) elevation -= 7 * Noise.Hash(index, 7, head.Look.Seed) * Maths.Share(77, 110, MathF.Abs(bearing));
            if (tufted && downs[row] is > 0.75f and < 1) bump = 3 * Noise.Hash(index, row, head.Look.Seed);
            // Close up, hair thins out toward the hairline instead of ending in a rim as thick as the cap, and its edge wanders a little
            // inside the painted hairline, whose fine hairs then soften it.
            if (mesh.Near && !head.IsHatted)
            {
                // Curls round in under their own weight over the last rows, or a full head of them ends in a brim like a helmet's.
                lift *= clumped ? Along(downs[row], 0.6f, 1, 0.78f, 0.85f, 0.87f, 0.62f, 0.94f, 0.3f)
                    : Along(downs[row], 0.6f, 1, 0.83f, 0.7f, 0.94f, 0.3f);
                var wander = Noise.Hash(index % (2 * bearings.Length - 2), 11, head.Look.Seed);
                if (downs[row] >= 0.94f && !tufted) elevation += 1.5f + 6 * wander;
            }

            // Hair drawn back close up lies in combed ridges, darker between them, so the cap is not one smooth shell like a helmet's.
            if (combedBack && mesh.Near && !head.IsHatted && row > 0 && !last)
            {
                var ridge = seam % 2 == 1 ? 1 : 0;
                lift += 2.5f * ridge * Along(downs[row], 0.1f, 0.4f, 0.5f, 1, 0.94f, 0.5f);
                hollow = ridge == 1 ? 1.04f : 0.82f;
            }

            // Under a hat it lies flat, and thins to nothing at its edge rather than ending in a step.
            var point = head.Scalp(bearing, elevation,
                last ? 0.3f + (clumped ? MathF.Max(0, bump) : 0) : head.IsHatted ? Along(downs[row], 0.75f, 5, 0.92f, 2.5f) : lift + bump);

            // Curls have no grain; straight hair runs back from the brow or down from the crown.
            var (across, along) =
                bumps > 0 ? (MathF.Abs(point.X) / 330 + Maths.Share(150, -150, point.Z) * 0.65f, Maths.Share(165, -70, point.Y))
                : combedBack ? (MathF.Abs(MathF.Atan2(point.X, point.Y + 65)) / 1.7f, Maths.Share(130, -120, point.Z))
                : (MathF.Abs(bearing) / 180, downs[row] * 0.8f);
            // Sides clipped short under a longer top are darker where the scalp shows through, so the crop is not one shell like a helmet.
            if (faded) hollow = float.Lerp(1, Along(elevation, 5, 0.62f, 45, 1), Maths.Share(35, 70, MathF.Abs(bearing)));
            // Curls are lit as the round mass they make, so that the knobs of their outline do not dapple the top with dents; close up,
            // a little less so, or the clumps vanish.
            var knot = Strand(point, across, along, Along(elevation, -30, 0.72f, 40, 1) * (last ? 0.9f : 1) * hollow);
            return bumps > 0 ? knot with { Lean = knot.Lean * (clumped ? 1.2f : 2.5f) } : knot;
        });
    }

    /// <summary>Smooth lumps from zero to one, a few corners across, that wrap round at the seam behind.</summary>
    float Clumps(int column, int row, int columns)
    {
        const int Cell = 3;
        var (across, down) = ((float)column / Cell, (float)row / Cell);
        var (left, top) = ((int)across, (int)down);
        var (s, t) = (Maths.Smooth(across - left), Maths.Smooth(down - top));
        float At(int x, int y) => Noise.Hash(x * Cell % columns, y + 40, head.Look.Seed);
        return float.Lerp(float.Lerp(At(left, top), At(left + 1, top), s), float.Lerp(At(left, top + 1), At(left + 1, top + 1), s), t);
    }

    /// <summary>
    /// What is left round the back and sides: thin at its top, where it thins into the scalp, fuller over the ears, and combed back,
    /// so that its strands run round the head rather than down it in stripes.
    /// </summary>
    void Horseshoe() => mesh.Sheet(5, 11, (row, column) =>
    {
        var (bearing, fromEnd) = (float.Lerp(-108, 108, column / 10f), Math.Min(column, 10 - column));
        // What is left of an old man's hair is thin and lies flat on the skull, thinning out at its top edge into the strands painted
        // on the scalp above it; a wandering edge that stood off the skull read as a jagged band round his head.
        var top = HorseshoeTop(MathF.Abs(bearing));
        var elevation = float.Lerp(top, head.Hairline(180 - MathF.Abs(bearing)), row / 4f);
        var lift = fromEnd == 0 ? 0 : Along(row, 0, 1.6f, 1, 3.4f, 2, 4.6f, 3, 4.6f, 4, 1.2f) * Maths.Share(0, 2, fromEnd);
        return Strand(head.Scalp(180 + bearing, elevation, lift), 0.3f + row * 0.1f, column / 10f, row == 0 ? 0.8f : 1);
    });

    /// <summary>The elevation of a balding head's hair at its top edge, by bearing from the back of the head.</summary>
    public static float HorseshoeTop(float fromBack) => Along((108 - Math.Clamp(fromBack, 0, 108)) / 21.6f, 0, 4, 1, 15, 2, 19);

    void Fall(float length, float volume, float curl, float wave = 0) =>
        new HairFall(head, mesh, Strand)
        {
            Length = length,
            Volume = volume + (mesh.Near ? 0 : 6),
            Curl = curl,
            Wave = wave,
            Parting = dice.Pick(-0.33f, 0.33f, 0.04f),
        }.Add();

    void Fringe(int locks, float from, float to, float sweep, float lift)
    {
        if (head.IsHatted) return;
        for (var i = 0; i < locks; i++)
        {
            var (bearing, end) = (float.Lerp(-48, 44, i / (locks - 1f)), to + (sweep == 0 ? 0 : dice.Around(5) + i));
            Lock(Path(mesh.Near ? 4 : 3, t => head.Scalp(bearing + sweep * (t * t - 0.4f), float.Lerp(from, end, t),
                Along(t, 0, 9, 0.5f, lift * 1.1f, 1, lift * 0.45f))), 19, blunt: sweep == 0);
        }
    }

    /// <summary>Locks combed across the brow from a parting on one side.</summary>
    void Sweep()
    {
        if (head.IsHatted) return;
        var full = head.Look.IsMale ? 1 : 0.7f;
        foreach (var back in Enumerable.Range(0, 3))
        {
            Lock(Path(5, t =>
            {
                var elevation = Along(t, 0, 36, 0.35f, 36, 0.7f, 24, 1, 6) + back * Along(t, 0, 7, 0.4f, 17, 1, 9);
                return head.Scalp(float.Lerp(-36 - 16 * back, 66 + 14 * back, t), elevation, full * Along(t, 0, 5, 0.3f, 16, 1, 6));
            }), halfWidth: 21);
        }
    }

    /// <summary>Rows of tufts, brushed forward and up.</summary>
    void Spikes()
    {
        if (!mesh.Near) return;
        for (var i = 0; i < 14; i++)
        {
            var (across, back) = (i % 5 - 2 + (i / 5 % 2 * 0.5f), i / 5);
            var aim = new Vector3(across * 0.27f, 0.72f + 0.3f * back, 1 - 0.48f * back);
            var root = head.Scalp(Rotations.YawOf(aim), -Rotations.PitchOf(aim), 0);
            var length = dice.Between(42, 54) - 4 * MathF.Abs(across) - 5 * back;
            var way = new Vector3(across * 0.07f + dice.Around(0.12f), 1, 0.55f).Direction() * length;
            var strand = dice.Between(0, 0.7f);
            mesh.Tube([root - way * 0.2f, root + way * 0.45f, root + way + new Vector3(12, 0, -10)], [24, 17, 0], 4,
                (at, ring, round) =>
                    Strand(at, strand + round * 0.3f, 0.7f - ring * 0.2f, 0.7f + ring * 0.19f) with { Lean = new(0, 1.2f, 1.2f) });
        }
    }

    void Shag()
    {
        if (!mesh.Near) return;
        foreach (var bearing in (int[])[-150, -122, -96, -70, 70, 96, 122, 150, 180])
        {
            var end = Along(Math.Abs(bearing), 70, -14, 96, -8, 122, -38, 180, -52) + dice.Around(4);
            Lock(Path(4, t => head.IsHatted
                ? head.Scalp(bearing + 6 * t, float.Lerp(2, end - 16, t), 4 + 9 * t)
                : head.Scalp(bearing + 6 * t, float.Lerp(50, end, t), Along(t, 0, 11, 0.4f, 15, 1, 12))), halfWidth: 25);
        }
    }

    void Ponytail()
    {
        Vector3[] path = [new(0, 52, -85), new(0, 60, -112), new(0, 50, -138), new(0, 5, -152), new(0, -60, -142), new(0, -130, -132)];
        mesh.Tube(path, [20, 13, 24, 29, 21, 0], mesh.Near ? 7 : 4, (at, ring, round) =>
            Strand(at, round, ring / 5f, ring == 1 ? 0.4f : 1) with { Weight = SkinWeight.Rigid(Bone.Head) });
    }

    void Bun(float elevation, float radius, float bumps)
    {
        var centre = head.Scalp(180, elevation, lift: 25);
        // Close up, a big puff fills the foreground over her shoulder, so it is round enough not to show corners, and its curls are
        // broad lobes that swell and sink smoothly; a hash at every corner made it a faceted, dented dome.
        var (rows, sides) = mesh.Near ? radius > 50 ? (8, 18) : (7, 14) : (4, 6);
        mesh.Sheet(rows + 1, sides + 1, (row, column) =>
        {
            var way = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(180f * row / rows - 90, 360f * column / sides, 0));
            var (round, down) = (MathF.Tau * column / sides, MathF.PI * row / rows);
            var bump = !mesh.Near
                ? row % rows == 0 ? 0 : bumps * (2 * Noise.Hash(column % sides, row) - 1)
                : bumps * MathF.Sin(down) * (MathF.Sin(5 * round) * MathF.Sin(3 * down) + 0.5f * MathF.Sin(7 * round + 1) * MathF.Sin(5 * down));
            return Strand(centre + way * (radius + bump), MathF.Abs(2f * column / sides - 1), (float)row / rows) with { Lean = way };
        });
    }

    static Vector3[] Path(int points, Func<float, Vector3> at) => [.. Enumerable.Range(0, points).Select(i => at(i / (points - 1f)))];

    /// <summary>A flat, ridged lock that lies on the head and tapers to a point.</summary>
    void Lock(Vector3[] path, float halfWidth, bool blunt = false)
    {
        var (across, shade) = (dice.Between(0, 0.7f), dice.Between(0.9f, 1));
        mesh.Sheet(path.Length, 4, (row, column) =>
        {
            var (t, outward) = (row / (path.Length - 1f), HeadShape.Outward(path[row]));
            var aside = Vector3.Cross(path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)], outward).Direction();
            var width = halfWidth * Along(t, 0, 0.55f, 0.35f, 1, 0.7f, 0.85f, 1, blunt ? 0.85f : 0.04f);
            var offset = column == 1 ? outward * width * 0.22f : aside * width * (column == 2 ? 1 : -1) - outward * width * 0.22f;
            return Strand(path[row] + offset, across + 0.15f * (column % 3), 0.1f + t * 0.75f, shade * (column == 1 ? 1 : 0.8f));
        });
    }
}
