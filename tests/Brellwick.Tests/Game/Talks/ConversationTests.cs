/*
 * Plays talks between the player's character and other figures in a running game, and checks which
 * lines are heard and what state is left behind. The constructor starts a game with her at Durira
 * and collects spoken lines in heard. Tests place figures through Person, drive the talk with an
 * AutoPlayer and compare heard with the texts that Texts looks up. Progress depends on game time,
 * so the length of each Wait decides which moment the next assertion sees.
 */
namespace Brellwick.Tests.Game.Talks;

public sealed class ConversationTests
{
    /// <summary>
    /// Ahead is turned by 90 as well as moved 1.4 away, so a speaker there has to turn towards her
    /// and back again, which the first test measures.
    /// </summary>
    static readonly Pose Durira = Park.Forecourt, Ahead = Durira.Offset(0, 0, 1.4f).Turned(90);

    readonly AutoPlayer player;
    readonly List<string> heard = [];

    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so heard starts empty
    /// and no game is shared.
    /// </summary>
    public ConversationTests()
    {
        player = new Setup { At = Durira }.Start();
        Game.dialogo.Spoken += heard.Add;
    }

    Services Game => player.game;

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void A_talk_holds_her_follows_her_answers_and_puts_everything_back(InputKind input)
    {
        // A second AutoPlayer works the same running app with the input kind of this row; player
        // still reads the shared state.
        var hands = new AutoPlayer(player.App, input);
        var speaker = Person("IdleFolded").Talks("MariaDia2Dial", Voices.Maria);
        var figure = speaker.Entity.Get<Figure>();

        hands.Address(speaker.Entity);
        hands.Wait(1);
        // One condition that holds is enough to fail: she must be held, the cursor released and
        // the answers not yet ready.
        Assert.False(hands.IsFree || player.App.Platform.Window.CursorLocked || Game.decisiones.IsReady);
        Assert.Equal(0, Maths.Turn(speaker.Entity.Yaw, Ahead.Facing(player.Position).Yaw), 1f);
        Assert.Equal(1, figure.LookAt.Weight);

        hands.Converse(2, 1);
        hands.Wait(1.5f);
        // Choosing 2 and then 1 leads from intd to dlg2 to dlg2x1. The chosen answers themselves
        // are not among the spoken lines.
        Assert.Equal(Texts("MariaDia2Dial", "intd", "dlg2", "dlg2x1"), heard);
        Assert.True(hands.IsFree && player.App.Platform.Window.CursorLocked && !Game.decisiones.InteraccionActiva);
        Assert.Equal(("IdleFolded", 0), (figure.Animator.State, figure.LookAt.Weight));
        Assert.Equal(0, Maths.Turn(speaker.Entity.Yaw, Ahead.Yaw), 1f);
    }

    [Fact]
    public void Afterwards_a_click_gets_the_repeat_line_but_not_at_once()
    {
        var speaker = Person().Talks("MariaDia2Dial", Voices.Maria);
        player.TalkTo(speaker.Entity, 2, 2);
        // Clearing leaves only what the later clicks cause. The first click comes straight after
        // the talk and must stay silent; the one after the wait gets fnl2x2, the line for the path
        // 2, 2.
        heard.Clear();
        player.Click();
        Assert.Empty(heard);

        player.Wait(2);
        player.Click();
        Assert.Equal(Texts("MariaDia2Dial", "fnl2x2"), heard);
        Assert.True(player.IsFree);
    }

    [Fact]
    public void Someone_who_was_talked_to_before_a_load_still_has_a_line()
    {
        // Setting the flags directly stands for an earlier session: neither talk is held in this
        // one, so the line can't depend on remembered answers.
        Game.rera.habloGerenteD4 = Game.rera.habloDanielMMD7 = true;
        foreach (var talk in (Func<Services, Talk>[])[ManagerTalks.GerenteDia4Dial, DanielTalks.DanielDia7DialMM])
        {
            var speaker = Person().Talks(talk, Voices.Manager).Entity;
            player.Click(speaker);
            // Both speakers stand at Ahead, so the first has to go before the second is clicked.
            speaker.Destroy();
        }

        Assert.Equal([.. Texts("GerenteDia4Dial", "fnl2x2"), .. Texts("DanielDia7DialMM", "fnl2x1")], heard);
    }

    [Fact]
    public void A_visitor_waits_for_a_running_talk_then_speaks_leaves_and_is_remarked_on()
    {
        var resident = Person().Talks("ParkDia1Dial", Voices.Park);
        player.Address(resident.Entity);
        var visitor = Person(at: Durira.Offset(4, 0, 2)).Visits(HelenaTalks.HelenaDia3Dial, Voices.Helena, 1, Park.NorthGate.Position);
        player.Wait(10);
        // The visitor has arrived but keeps silent, because the resident's talk is still open.
        Assert.True(visitor.Walker.llegoObjetivo && !visitor.Conversation.IsTalking);

        player.Converse();
        player.Receive(visitor.Entity);
        player.Wait(3.1f);
        Assert.Equal(Texts("HelenaDia3Dial", "dialogoDurira").Single(), heard[^1]);
        // The two waits catch separate stages: first the visitor is more than 30 away but still
        // active, then no longer active.
        player.Wait(36);
        Assert.True(visitor.Entity.Active && visitor.Entity.DistanceTo(resident.Entity) > 30);
        player.Wait(22);
        Assert.False(visitor.Entity.Active);
    }

    [Fact]
    public void The_pause_menu_starts_no_talk_and_leaves_a_running_one_as_it_was()
    {
        var speaker = Person().Talks("ParkDia1Dial", Voices.Park);
        player.AimAt(speaker.Entity);
        player.Tap(Verb.Pause);
        Assert.False(speaker.IsAvailable);
        player.Tap(Verb.Pause);

        player.Address(speaker.Entity);
        player.Wait(20);
        player.Tap(Verb.Pause);
        player.Tap(Verb.Pause);
        // Closing the menu must not hand back cursor lock, movement or camera, since the talk
        // still holds them.
        Assert.False(player.App.Platform.Window.CursorLocked || player.master.move.canMove || player.master.mouse.CamActive);
        // Single also fails if pausing made the line be spoken a second time.
        Assert.Equal(heard.Single(), Game.dialogo.sentence);
        new AutoPlayer(player.App, InputKind.Gamepad).Converse();
        Assert.True(player.IsFree);
    }

    [Fact]
    public void A_passer_by_stops_for_the_talk_and_walks_on()
    {
        var figure = Person();
        figure.Entity.Add(new Agent { Speed = 0.5f, Destination = Park.EastGate.Position });
        player.Address(figure.Talks("ParkDia1Dial", Voices.Park).Entity);
        // Taken once the talk has begun, so it marks where the walker halted. At speed 0.5 a wait
        // of 5 covers at most 2.5, and asking for more than 2 leaves a little time to set off.
        var stoppedAt = figure.Entity.Position;
        player.Converse();
        Assert.True(Vector3.Distance(stoppedAt, figure.Entity.Position) < 0.1f);
        player.Wait(5);
        Assert.True(Vector3.Distance(stoppedAt, figure.Entity.Position) > 2);
    }

    [Fact]
    public void A_speaker_taken_away_in_mid_talk_lets_her_go()
    {
        var speaker = Person().Talks("ParkDia1Dial", Voices.Park);
        player.Address(speaker.Entity);
        speaker.Entity.Destroy();
        player.Wait(5);
        Assert.True(player.IsFree && !Game.decisiones.InteraccionActiva);
    }

    [Fact]
    public void A_talk_cut_short_by_a_blow_does_not_set_her_back_on_her_feet()
    {
        var speaker = Person().Talks(MariaTalks.MariaMuertaDia3Dial, Voices.Maria);
        player.Address(speaker.Entity);
        // The blow lands in mid talk. Afterwards the talk must be over, yet its usual return of
        // movement must not happen.
        Game.health.Aturdido(false);
        player.Wait(6);
        Assert.False(speaker.IsTalking || player.master.move.canMove);
    }

    [Fact]
    public void An_interrogation_keeps_her_and_only_counts_once_it_has_been_read()
    {
        var officer = Person().Talks(PoliceTalks.PolDia6Dial1, Voices.Police);
        // A click does not open this talk; StartInteraction does. Two answers alone leave
        // interaccionFinalizada false until Converse has gone through the rest, and even then she
        // is not free.
        player.Click(officer.Entity);
        Assert.False(officer.IsTalking);

        officer.StartInteraction();
        player.Answer(1);
        player.Answer(1);
        Assert.False(officer.interaccionFinalizada);
        player.Converse();
        Assert.True(officer.interaccionFinalizada && !player.IsFree);
    }

    [Fact]
    public void An_order_given_on_arrival_is_carried_out()
    {
        var walker = Person().Walks(walkType: 3);
        walker.stopDistance = 0.1f;
        // The second order is given from inside the arrival callback of the first, so finishing
        // the first must not wipe it out.
        walker.IrObjetivo(Durira.Offset(4, 0, 2).Position, () => walker.IrObjetivo(Ahead.Position));
        player.Wait(10);
        Assert.True(walker.IsIdle && Vector3.Distance(walker.Entity.Position, Ahead.Position) < 0.1f);
        Assert.Equal("Idle1", walker.anim.State);
    }

    Figure Person(string rest = "Idle1", Pose? at = null) => Figure.Add(player.Scene.Create("Someone", at ?? Ahead), Looks.Park, rest);

    /// <summary>
    /// Looks texts up in the game's current language, so expectations name fields and survive a
    /// change of wording.
    /// </summary>
    IEnumerable<string> Texts(string section, params string[] fields) => fields.Select(field => Game.lang.Text(section, field));
}
