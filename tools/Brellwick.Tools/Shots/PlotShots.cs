/*
 * Plays the plot's scenes up to a chosen moment and hands each scene over as a shot. Beat starts a
 * new game from an evening's Setup, runs the beat's script on its AutoPlayer and returns the scene
 * as the script leaves it. Nothing carries over from one beat to the next, so a later moment
 * replays what leads to it, as the scream's last beats do with VisitTheChurch. Follow, Confront
 * and Questioned hold the steps that several beats share.
 */
namespace Brellwick.Tools.Shots;

/// <summary>The kidnapper's ambushes and the police's scenes, beat by beat, as the player sees them.</summary>
sealed class PlotShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Beat("scream/1-from-the-yard", Evenings.OfTheScream, player => Follow(player, Supermarket.InTheYard, Church.Door, 8)),
        Beat("scream/2-gate", Evenings.OfTheScream, player => Follow(player, Church.Gate.Offset(0.3f, 0, -2), Church.Door, 2.4f)),
        Beat("scream/3-aisle", Evenings.OfTheScream, player => Follow(player, Church.Aisle, Church.DyingMaria, 1.5f)),
        Beat("scream/4-maria", Evenings.OfTheScream, player =>
        {
            Follow(player, Church.Aisle, Church.DyingMaria, 0);
            player.Address(player.game.cast.MariaMuertaD3);
            player.Wait(2.5f);
        }),
        Beat("scream/5-behind-her", Evenings.OfTheScream, player => Confront(player, within: 8)),
        Beat("scream/6-the-blow", Evenings.OfTheScream, player => Confront(player, within: 1.2f, then: 0.3f)),
        Beat("scream/7-getting-up", Evenings.OfTheScream, player => Confront(player, within: 1.2f, then: 10)),
        Beat("scream/8-signpost", Evenings.OfTheScream, player =>
        {
            player.VisitTheChurch();
            Follow(player, Church.Gate, Church.Gate.Offset(3, 0, -10), 1.8f);
        }),
        Beat("scream/8-street", Evenings.OfTheScream, player =>
        {
            player.VisitTheChurch();
            Follow(player, Supermarket.OnTheCorner.Offset(2.5f, 0, 0), PoliceStation.SignLamp, -2);
        }),
        Beat("scream/8-station", Evenings.OfTheScream, player =>
        {
            player.VisitTheChurch();
            Follow(player, PoliceStation.Entrance.Offset(0.3f, 0, -4.5f), PoliceStation.Entrance, 1.8f);
        }),
        Beat("scream/9-at-home", Evenings.OfTheScream, player =>
        {
            player.VisitTheChurch();
            Questioned(player, talksOver: 0);
        }),
        .. new[] { 1.2f, 2.1f, 2.6f, 3.8f, 5.2f, 5.9f }.Select((seconds, i) => Beat($"lockers/{i + 1}", Evenings.OfTheLockers, player =>
        {
            // The seconds run from where this call returns, so the six pictures step through one
            // scene, each in its own game.
            player.MakeForTheBackDoor();
            player.Wait(seconds);
        })),
        .. Enumerable.Range(0, 3).Select(talksOver => Beat($"lockers/questioned-{talksOver + 1}", Evenings.OfTheLockers, player =>
        {
            player.FindDaniel();
            Questioned(player, talksOver);
        })),
        .. new[] { 1, 4.4f, 5.3f }.Select((seconds, i) => Beat($"blackout/{i + 1}", Evenings.OfTheBlackout, player =>
        {
            // Up the aisles where he comes from, past the till's screen.
            var till = Supermarket.Till;
            // LookAlong takes a direction, hence the till's position is subtracted from a point
            // six ahead of it.
            player.LookAlong(till.Turned(-28).Offset(0, 0.25f, 6).Position - till.Position);
            // The wait below counts from this flag, not from the start of the evening.
            player.WaitUntil(() => player.game.plot.secuestro.comenzoSecuestro, timeout: 120);
            player.Wait(seconds);
        })),
        Beat("church/cordon", new() { At = Church.Gate.Offset(0.4f, 0, 0.6f), Day = 4, Prepare = game => game.rera.MurioMaria = true },
            player => player.LookAt(Church.Door.Position + Vector3.UnitY * 1.8f)),
    ];

    static Shot Beat(string name, Setup evening, Action<AutoPlayer> play) => new(name, studio =>
    {
        // The with expression copies the evening, so beats given the same Setup each add their own
        // platform.
        var player = (evening with { Platform = studio.NewPlatform() }).Start();
        play(player);
        player.FinishLine();
        return player.Scene;
    });

    /// <summary>
    /// Height is added to the target's own: 0 looks at its very position, -2 below it.
    /// </summary>
    static void Follow(AutoPlayer player, Pose to, Pose lookAt, float height)
    {
        player.WalkTo(to.Position);
        player.LookAt(lookAt.Position + Vector3.UnitY * height);
    }

    static void Confront(AutoPlayer player, float within, float then = 0)
    {
        var him = player.game.plot.SecuestradorD3;
        player.HearMariaOut();
        // Given as a function, so that his eyes' position can be read again as he moves.
        player.LookAt(() => him.Eyes.Position, within: 3);
        player.WaitUntil(() => him.Entity.DistanceTo(player.master.Entity) < within);
        player.Wait(then);
    }

    static void Questioned(AutoPlayer player, int talksOver)
    {
        player.EnterThePoliceStation();
        // Only the break ends this: with talksOver 2, two talks are conversed through and the
        // third is left open.
        for (var i = 0; ; i++)
        {
            player.WaitUntil(() => player.CurrentTalk is not null);
            if (i == talksOver) break;
            player.Converse();
        }

        player.WaitUntil(() => player.game.decisiones.IsReady || !player.game.dialogo.TextClamp);
    }
}
