/*
 * Sets up the walkers: Build gives a PeatonSpawner the routes and four groups of templates, each
 * with a look drawn from its own seed. The models are preloaded, while Assemble puts the figure,
 * agent, footsteps and wandering script on a walker when its template is used.
 */
namespace Brellwick.World.Life;

/// <summary>The people who walk through the district, and the ways they take.</summary>
static class PassersBy
{
    const int FirstSeed = 6000;
    const float Pace = 1.75f, OldPace = 1.25f;

    // Along the pavements and over the crossings, keeping off the west end of the back street, which the police sometimes close.
    static readonly Route[] Routes =
    [
        Via((-88, 5.5f), (-54, 5.6f), (-5.7f, 5.7f), (5.7f, 5.5f), (45, 5.5f), (88, 5.5f)),
        Via((-88, -5.5f), (-42, -5.5f), (-5.7f, -5.7f), (5.7f, -5.5f), (42, -5.5f), (88, -5.5f)),
        Via((5.7f, -55), (5.7f, -5.7f), (5.7f, 5.7f), (-5.7f, 5.7f), (-5.7f, 31), (-25.6f, 31), (-26, 37.5f), (-30, 40), (-30, 56.4f),
            (-5.7f, 56.4f), (-5.7f, 73)),
        Via((-5.7f, -55), (-5.7f, -5.7f), (-5.7f, 5.7f), (-53.5f, 5.7f), (-53.5f, 54)),
        Via((88, 67.6f), (5.7f, 67.6f), (5.7f, 5.7f), (5.7f, -5.6f), (40, -5.6f), (40, -33.8f), (24, -33.8f)),
        Via((88, 56.4f), (41.5f, 56.4f), (41.5f, 39.5f), (43.6f, 33), (43.6f, 5.5f), (5.7f, 5.5f), (-5.7f, 5.7f),
            (-5.7f, -5.6f), (-88, -5.5f)),
        Via((76, -16), (76.5f, -5.5f), (5.7f, -5.6f), (5.7f, 5.7f), (-5.7f, 5.7f), (-54, 5.6f), (-88, 5.5f)),
    ];

    public static void Build(Entity parent)
    {
        var seed = FirstSeed;
        // The groups draw on one running seed in the order written: men 6000 to 6012, women 6013
        // to 6025, old men 6026 to 6030, the old woman 6031. Reordering them or changing a count
        // gives later walkers other looks.
        parent.Child("Pedestrians").Add(new PeatonSpawner
        {
            maxTiempo = 1.1f,
            Hombres = People(13, Sex.Male, old: false),
            Mujeres = People(13, Sex.Female, old: false),
            Viejos = People(5, Sex.Male, old: true),
            Viejas = People(1, Sex.Female, old: true),
            Rutas = Routes,
            GiveTalk = (walker, name, colour) => walker.Get<Figure>().Talks(_ => ResidentTalks.SmallTalk(name), colour),
        });

        Template[] People(int count, Sex sex, bool old)
        {
            // Filled into an array at once because it is read twice below; a lazy query would
            // advance the seed again and preload models other than those used.
            Look[] looks =
                [.. Enumerable.Range(0, count).Select(i => Crowd.Person(seed++, sex, old ? Age.Old : i % 3 == 0 ? Age.Middle : Age.Young))];
            parent.Preloads(looks.Select(look => Body.Of(look).Model));
            return [.. looks.Select(look => parent.Scene.Define($"PasserBy{look.Seed}", walker => Assemble(walker, look, old)))];
        }
    }

    static Route Via(params (float X, float Z)[] points) => new([.. points.Select(point => new Vector3(point.X, 0, point.Z))]);

    /// <summary>
    /// Young women get walk type 1 or 2 and everyone else 3 or 4, by the seed's parity: 6013 gives
    /// 1 + 1 = 2.
    /// </summary>
    static void Assemble(Entity walker, Look look, bool old) => walker.Add(new NPCWandererScript
    {
        anim = Figure.Add(walker, look).Solid().Animator,
        nav = walker.Add(new Agent { Speed = (old ? OldPace : Pace) + new Dice(look.Seed).Around(0.2f) }),
        pisadas = walker.Add(new SoundSource { Clip = Sfx.StepsPasserBy, Loop = true, Range = 7 }),
        walkType = (old || look.IsMale ? 3 : 1) + look.Seed % 2,
    });
}
