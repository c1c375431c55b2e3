/*
 * Cases maps the name of a trip to a function that brings a fresh player right up to it and
 * returns a Trip: the action that sets it off, the test for the frame that counts as zero, and the
 * expected time of each moment. Measure() records one Frame per step, keeps going for a while
 * after the last expected moment, and then looks the moments up. Moments that Expected does not
 * name are left out, so that dictionary also decides what is checked.
 */
using Xunit.Abstractions;

namespace Brellwick.Tests.Game.Flow;

/// <summary>
/// Each trip behind the black, played in the real scene and timed frame by frame from the moment it begins: when the screen is
/// black, when she is moved, when the fade back begins, when she is free, when the next line opens.
/// </summary>
public sealed class TripTimingTests(ITestOutputHelper output)
{
    // A frame either way: the fader counts its alpha in frame times, and a wait ends on the first frame past it.
    const double Tolerance = 1.5 * Application.LongestStep;

    /// <summary>
    /// Seconds after the zero frame. Here the fade back begins as soon as she is moved; on a Ride
    /// the screen stays black for 2 s more.
    /// </summary>
    static readonly Dictionary<string, double> Usual = new() { ["black"] = 1, ["moved"] = 1.2, ["lifting"] = 1.2, ["free"] = 2.4 };
    static readonly Dictionary<string, double> Ride = new() { ["black"] = 1, ["moved"] = 1.5, ["lifting"] = 3.5, ["free"] = 4 };

    /// <summary>
    /// Only names go to xunit, so each scene is built inside the test that uses it.
    /// </summary>
    public static TheoryData<string> Trips => [.. Cases.Keys];

    static readonly Dictionary<string, Func<Trip>> Cases = new()
    {
        ["driver"] = () =>
        {
            var player = new Setup { At = Square.MotoTaxiArrival }.Start();
            var driver = player.game.cast.Entity.Find("MotoristaOeste");
            player.Address(driver);
            return new(player, () => player.Answer(1), FromTheFade, new()
            {
                ["black"] = 1,
                ["moved"] = 1.5,
                ["lifting"] = 2.5,
                ["free"] = 3.5,
                ["achievement"] = 3.5,
                ["driver gone"] = 4.5,
            })
            {
                // Watched adds moments that a Frame does not hold; each is timed at the first step
                // in which its condition is true.
                Watched = { ["achievement"] = () => player.game.logros.Logros[Achievements.Motorcyclist], ["driver gone"] = () => !driver.Active },
            };
        },
        ["Daniel's flat"] = () =>
        {
            var player = new Setup { At = Supermarket.Till }.Start();
            player.Meet(player.game.cast.SegundoDanielD7);
            // Someone speaks to her on arrival, so the trip is timed to the next line and not to
            // her being free.
            return new(player, () => player.Answer(1), FromTheFade, new() { ["black"] = 1, ["moved"] = 1.2, ["lifting"] = 1.2, ["line"] = 2.4 });
        },
        ["Zizara's flat"] = () =>
        {
            var player = new Setup { At = Supermarket.Till }.Start();
            player.Meet(player.game.cast.SegundoZizaraD7);
            return new(player, () => player.Answer(1), FromTheFade, new() { ["black"] = 1, ["moved"] = 1.2, ["lifting"] = 1.2, ["free"] = 2.4 });
        },
        ["Park's interview"] = () =>
        {
            var player = new Setup { At = Supermarket.Till }.Start();
            var closing = player.game.lang.Text("ParkFinalDialParte1", "dlg2x1");
            // Lowered so that the rise above 0.7 behind the black can be seen.
            player.game.energy.Energia = 0.5f;
            player.Meet(player.game.cast.ParkFinal);
            player.Answer(1);
            player.Answer(1);
            // Zero is the closing line and not the fade, so the fade itself is timed at 4 s. The
            // "line" at 9 s is the next one, as the search starts after the zero frame.
            return new(player, () => player.Answer(1), frame => frame.Line == closing, new()
            {
                ["fading"] = 4,
                ["black"] = 5,
                ["energy"] = 8,
                ["lifting"] = 8,
                ["line"] = 9,
            })
            {
                Watched = { ["energy"] = () => player.game.energy.Energia > 0.7f },
            };
        },
        ["bus home"] = () =>
        {
            var player = new Setup { Prepare = game => game.busStop.puedeIrse = true }.Start();
            return new(player, () => player.Click(player.game.busStop.Entity), FromTheFade, Ride);
        },
        ["door to the city"] = () =>
        {
            var player = new Setup { Prepare = game => (game.busStop.puedeIrse, game.puertaApart.PuedeIr) = (true, true) }.Start();
            player.GoHome();
            // The black of the ride home has to be gone completely, or the next fade would start
            // part way and reach full black too early.
            player.WaitUntil(() => player.IsFree && player.game.black.Alpha == 0);
            return new(player, () => player.Click(player.game.puertaApart.Entity), FromTheFade, Ride);
        },
        ["condominium"] = () =>
        {
            var player = new Setup { At = CondominiumFront.Outside, Prepare = game => game.condo.puedeEntrar = true }.Start();
            var door = player.Scene.All<CondominiumDoor>().Single(door => door.LeadsIn).Entity;
            return new(player, () => player.Click(door), FromTheFade, Usual);
        },
        ["Daniel's door"] = () =>
        {
            var player = new Setup { At = DanielsFlat.Entrance }.Start();
            var door = Brellwick.World.Places.District.RootOf<DanielsFlat>(player.Scene).Find("Door");
            return new(player, () => player.Click(door), FromTheFade, Usual);
        },
        ["sleep"] = () =>
        {
            var player = new Setup { Prepare = game => game.busStop.puedeIrse = true }.Start();
            player.GoHome();
            player.WaitUntil(() => player.IsFree && player.game.black.Alpha == 0);
            player.game.rera.puedeDormir = true;
            // No "moved" is listed, so a change of her position would not be reported for this
            // trip.
            return new(player, () => player.Click(player.Scene.The<CamaController>().Entity), FromTheFade, new()
            {
                ["black"] = 1,
                ["lifting"] = 2 + Application.LongestStep,
                ["free"] = 3 + Application.LongestStep,
            });
        },
        ["police bring her home"] = () =>
        {
            var player = new Setup { Prepare = game => game.plot.AvisoPoliciaD3.Active = true }.Start();
            return new(player, player.EnterThePoliceStation, FromTheFade, new() { ["black"] = 1, ["moved"] = 2, ["lifting"] = 2, ["line"] = 3 });
        },
        ["police leave her"] = () =>
        {
            var player = new Setup { Prepare = game => game.plot.AvisoPoliciaD3.Active = true }.Start();
            player.EnterThePoliceStation();
            player.WaitUntil(() => player.CurrentTalk is not null);
            // Kept now, because CurrentTalk no longer leads to the officer once the talk has
            // ended.
            var officer = player.CurrentTalk!.Entity;
            // Zero is the first frame without a talk. As "free" takes the first free frame after
            // it, 4.5 s also means that she stays held from the end of the talk until the fade is
            // over.
            return new(player, () => player.Converse(), frame => !frame.Talking, new()
            {
                ["fading"] = 2,
                ["black"] = 3,
                ["officer gone"] = 3.5,
                ["lifting"] = 3.5,
                ["free"] = 4.5,
            })
            {
                Watched = { ["officer gone"] = () => !officer.Active },
            };
        },
        ["police seat her"] = () =>
        {
            var player = new Setup { Prepare = game => game.plot.PoliciaTriggererD6.Active = true }.Start();
            return new(player, player.EnterThePoliceStation, FromTheFade, new() { ["black"] = 1, ["moved"] = 1.25, ["lifting"] = 1.5, ["line"] = 2.5 });
        },
        ["police drive her home"] = () =>
        {
            var player = new Setup { Prepare = game => game.plot.PoliciaTriggererD6.Active = true }.Start();
            player.EnterThePoliceStation();
            var officers = player.Scene.The<ScriptDia6Policia>().Policias;
            // Holds one talk fewer than there are officers; with three officers, two talks pass
            // here and the third is the one that Begin finishes.
            foreach (var _ in officers.Skip(1))
            {
                player.WaitUntil(() => player.CurrentTalk is not null);
                player.Converse();
            }

            player.WaitUntil(() => player.CurrentTalk is not null);
            return new(player, () => player.Converse(), frame => !frame.Talking, new()
            {
                ["fading"] = 0.5,
                ["black"] = 1.5,
                ["officers gone"] = 1.9,
                ["moved"] = 3.9,
                ["lifting"] = 4.4,
                ["free"] = 5.4,
            })
            {
                Watched = { ["officers gone"] = () => officers.All(officer => !officer.Entity.Active) },
            };
        },
    };

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_trip_keeps_its_own_timing(string name)
    {
        var trip = Cases[name]();
        var measured = trip.Measure();
        output.WriteLine(string.Join(", ", measured.Select(time => $"{time.Key} {time.Value:0.00} s")));
        var expected = trip.Expected;
        // Comparing the names first makes a moment that never came fail as a missing name, before
        // its time is looked up below.
        Assert.Equal(expected.Keys.Order(), measured.Keys.Order());
        Assert.All(expected, time => Assert.True(Math.Abs(measured[time.Key] - time.Value) <= Tolerance,
            $"{time.Key}: {measured[time.Key]:0.000} s, not {time.Value} s"));
    }

    /// <summary>
    /// The alpha limit keeps a screen that is already fully black from being taken as the start.
    /// </summary>
    static bool FromTheFade(Frame frame) => frame is { Fading: true, Alpha: < 1 };

    /// <summary>
    /// What is known at the end of one step. Line is set only in the step in which a sentence was
    /// spoken and is null in the others.
    /// </summary>
    record struct Frame(double Clock, float Alpha, bool Fading, bool Lifting, Vector3 Position, bool Free, bool Talking, string? Line);

    sealed record Trip(AutoPlayer Player, Action Begin, Func<Frame, bool> Origin, Dictionary<string, double> Expected)
    {
        public Dictionary<string, Func<bool>> Watched { get; } = [];

        public Dictionary<string, double> Measure()
        {
            var (player, frames, seen) = (Player, new List<Frame>(), new Dictionary<string, double>());
            string? line = null;
            var black = player.game.black;
            // A sentence may arrive at any point within a step, so it is held here until the
            // handler below stores it in that step's frame and clears it.
            player.game.dialogo.Spoken += sentence => line = sentence;
            player.Stepped += () =>
            {
                frames.Add(new(player.Clock, black.Alpha, black is { Corriendo: true, BlackState: BlackscreenScript.ToBlack },
                    black is { Corriendo: true, BlackState: BlackscreenScript.FromBlack }, player.Position, player.IsFree,
                    player.CurrentTalk is not null, line));
                line = null;
                // Stores the clock as it stands, since the zero frame is not known yet; it is
                // subtracted at the end.
                foreach (var (name, holds) in Watched) if (!seen.ContainsKey(name) && holds()) seen[name] = player.Clock;
            };

            // Both handlers must be attached before this, or the first frames and lines of the
            // trip would be lost.
            Begin();
            var last = Expected.Values.Max();
            // Runs one second past the last expected moment, for example to 5.5 s when the last is
            // 4.5, so that a late moment is reported with its time and not as missing.
            player.WaitUntil(() => frames.FindIndex(frame => Origin(frame)) is >= 0 and var start && player.Clock - frames[start].Clock > last + 1);

            var origin = frames.FindIndex(frame => Origin(frame));
            var (zero, after) = (frames[origin].Clock, frames[origin..]);
            var measured = new Dictionary<string, double>();
            void First(string name, Func<Frame, Frame, bool> holds)
            {
                // The search starts at 1 so that there is a frame before to compare with, which
                // leaves 0, the default, free to mean that nothing was found.
                var index = Enumerable.Range(1, after.Count - 1).FirstOrDefault(i => holds(after[i - 1], after[i]));
                if (index > 0 && Expected.ContainsKey(name)) measured[name] = after[index].Clock - zero;
            }

            First("fading", (_, frame) => frame.Fading);
            First("black", (_, frame) => frame.Alpha >= 1);
            // More than 1 within a single step is a transfer; walking does not cover that.
            First("moved", (before, frame) => Vector3.Distance(before.Position, frame.Position) > 1);
            First("lifting", (_, frame) => frame.Lifting);
            First("free", (_, frame) => frame.Free);
            First("line", (_, frame) => frame.Line is not null);
            // A condition that held before the zero frame gives a negative time here, which then
            // fails against the expected one.
            foreach (var (name, clock) in seen) if (Expected.ContainsKey(name)) measured[name] = clock - zero;
            return measured;
        }
    }
}
