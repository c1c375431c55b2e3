/*
 * Plays the story's conversations through an automatic player in a running game and checks what
 * they leave behind: money, regard, flags, achievements and who is still about. xUnit builds the
 * class anew for each test case, so the player field starts a fresh game at the till and no result
 * carries over. A test usually opens with Hold, which meets a speaker and gives the answers, then
 * reads the state through Game, Rera and Cast; repeat talks go through TalkTo. Branches supplies
 * the answer paths for the sweep over the speakers.
 */
namespace Brellwick.Tests.Game.Story;

public sealed class StoryTalkTests
{
    readonly AutoPlayer player = new Setup { At = Supermarket.Till }.Start();

    /// <summary>
    /// Only names are handed on, taken from a throwaway game, because the entities belong to that
    /// game's scene; the test looks the name up again in its own, where it must be unique.
    /// </summary>
    public static TheoryData<string> Speakers => [.. Meetings.Speakers(new Setup().Start().Scene).Select(speaker => speaker.Name)];

    Services Game => player.game;
    ReraControllers Rera => Game.rera;
    StoryCast Cast => Game.cast;
    IEnumerable<int> Earned => LogrosController.Trophies.Where(Game.logros.Has).Select(trophy => trophy.Id);

    [Theory]
    [MemberData(nameof(Speakers))]
    public void Everyone_can_be_met_and_every_branch_lets_her_go(string name)
    {
        var speaker = Meetings.Speakers(player.Scene).Single(entity => entity.Name == name);
        var conversation = speaker.Get<Conversation>();
        List<string> shown = [];
        Game.dialogo.Spoken += shown.Add;
        // Answers are collected along with spoken lines, so a missing text is caught on either
        // side of the talk.
        Game.decisiones.Answered += shown.Add;

        player.Meet(speaker);
        // Paths run from the last answers to the first, in one game, so a branch also has to work
        // after the ones before it.
        foreach (var answers in Branches(conversation.Talk.Read(Game.lang), TalkLines.Opening).Reverse())
        {
            // Meeting her speaker has already opened the first talk; later rounds must open their
            // own unless one is still running.
            if (!conversation.IsTalking) conversation.StartInteraction();
            player.Converse(answers);
            Assert.True(player.IsFree || conversation is TripOffer, $"Held after {string.Join(',', answers)}");
            Assert.False(Game.decisiones.InteraccionActiva);
            // Nobody gets a second talk at Zizara's.
            if (conversation is SecuestroApartZizaraDial) break;
        }

        Assert.DoesNotContain(LangController.Missing, shown);
    }

    /// <summary>
    /// She lends only by giving up 20: with 20 the first row ends at 0 and a regard of 2, while 19
    /// stays 19.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 1, 0, 2, true)]
    [InlineData(19, 3, 1, 19, 2, false)]
    [InlineData(30, 2, 2, 30, 1, false)]
    [InlineData(30, 1, 3, 30, 0, false)]
    public void What_she_offers_Maria_decides_the_loan_and_the_regard(int money, int first, int second, int left, int regard, bool lent)
    {
        Game.dinero.Dinero = money;
        Hold(Cast.MariaD1, first, second);
        Assert.Equal((left, regard, lent), (Game.dinero.Dinero, Rera.relacionMaria, Rera.prestoDineroMaria));
        // Eight seconds give Maria time to leave the corner, which she does only with the loan in
        // hand.
        player.Wait(8);
        Assert.Equal(lent, Vector3.Distance(Cast.MariaD1.Position, Supermarket.OnTheCorner.Position) > 1);

        Cast.MariaD1.Active = false;
        Hold(Cast.MariaD4);
        // A loan has come back by the end of this talk, so 0 becomes 20 again; without one nothing
        // was taken and the sum is still the starting one. Regard rises by one either way.
        Assert.Equal((money, regard + 1), (Game.dinero.Dinero, Rera.relacionMaria));
    }

    [Theory]
    [InlineData("DanielD1", 2, 3, 1)]
    [InlineData("DanielD1", 3, 1, 0)]
    [InlineData("PrimerDanielD3", 3, 2, 1)]
    [InlineData("SegundoDanielD3", 3, 3, -1)]
    [InlineData("PrimerDanielD4", 3, 3, 1)]
    [InlineData("SegundoDanielD5", 2, 1, 2)]
    [InlineData("SegundoDanielD5", 2, 2, 1)]
    public void Daniel_s_regard_follows_her_answers(string name, int first, int second, int regard)
    {
        Hold(Cast.Entity.Find(name), first, second);
        // Only a regard of exactly 2 goes with the protected flag; among these rows just
        // SegundoDanielD5 with 2 and 1 reaches it.
        Assert.Equal((regard, regard == 2), (Rera.relacionDaniel, Rera.protegioDaniel));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void Daniel_keeps_his_hands_still_only_when_he_owns_up_to_his_trouble_on_day_3(int then, bool gestures)
    {
        var daniel = Cast.PrimerDanielD3;
        player.Meet(daniel);
        player.Answer(1);
        player.Wait(2);
        // The answers are given singly instead of through Converse, so the animator can be read
        // right after the second one, before the talk moves on.
        player.Answer(then);
        Assert.Equal(gestures, daniel.Get<Animator>().Integer("Talk") != 0);
    }

    /// <summary>
    /// Two is taken only if she has more than that: 3 leaves 1, but 2 stays 2. Both still earn a
    /// regard of 2, so it is the answer that counts and not the payment.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 1, 2)]
    [InlineData(2, 1, 1, 2, 2)]
    [InlineData(3, 2, 1, 3, 1)]
    [InlineData(3, 2, 2, 3, 0)]
    public void The_homeless_man_stays_unless_she_turns_him_away(int money, int first, int second, int left, int regard)
    {
        Game.dinero.Dinero = money;
        Hold(Cast.VagabundoD4, first, second);
        player.Wait(50);
        Assert.Equal((left, regard, regard > 0), (Game.dinero.Dinero, Rera.relacionVagabundo, Cast.VagabundoD4.Active));
    }

    [Theory]
    [InlineData("MariaD1", 1, 1, Achievements.GenerousPerson)]
    [InlineData("TVD2", 1, 1, Achievements.Live)]
    [InlineData("ParkD3", 1, 1, Achievements.Suspect)]
    [InlineData("VagabundoD4", 2, 1, Achievements.UnderstandingPerson)]
    [InlineData("SegundoDanielD5", 2, 1, Achievements.TragedyAverted)]
    public void Seeing_the_talk_through_earns_its_achievement(string name, int first, int second, int achievement)
    {
        player.Meet(Cast.Entity.Find(name));
        // Nothing may be earned by the meeting alone, which pins the achievement below on the
        // answers.
        Assert.Empty(Earned);
        player.Converse(first, second);
        Assert.Equal([achievement], Earned);
    }

    [Fact]
    public void The_homeless_man_does_not_walk_off_in_mid_talk()
    {
        player.Meet(Cast.VagabundoD4);
        // He is told to leave while the talk is open. For 60 seconds he must not move at all, and
        // only after Converse has ended the talk does the order take effect.
        Cast.VagabundoD4.Get<VagabundoDia4Dial>().Irse();
        player.Wait(60);
        Assert.Equal(Supermarket.ByTheWindow.Position, Cast.VagabundoD4.Position);
        player.Converse();
        player.WaitUntil(() => !Cast.VagabundoD4.Active, timeout: 45);
    }

    [Fact]
    public void Maria_sits_out_the_shift_and_comes_back_to_say_thank_you()
    {
        var maria = Cast.MariaSalvadaD3;
        Hold(maria);
        player.WaitUntil(() => maria.Get<Animator>().State == "SitFemale2");
        // The extra 20 seconds show that she stays on the chair and does not merely pass through
        // the sitting pose.
        player.Wait(20);
        Assert.True(Vector3.Distance(maria.Position, Supermarket.SpareChair.Position) < 0.01f);

        (Game.market.minutosTrabajo, Game.market.spawnearClientes) = (1, false);
        // A working time of 1 with no customers keeps the shift short, and both have to be set
        // before it is prepared.
        Game.market.PrepararParaTrabajo();
        player.Receive(maria);
        Assert.Equal(Game.lang.Text("MariaDia3Dial/thanks", "intd"), Game.dialogo.sentence);
        player.WaitUntil(() => !maria.Active, timeout: 46);
    }

    [Fact]
    public void Both_officers_come_and_both_go()
    {
        // The second officer is switched on by hand, as Hold deals only with the first. He has no
        // talk of his own here, yet must come along and leave with him.
        Cast.PoliciaD4x2.Active = true;
        Hold(Cast.PoliciaD4x1);
        Assert.True(Cast.PoliciaD4x2.DistanceTo(Cast.PoliciaD4x1) < 2);
        player.WaitUntil(() => !Cast.PoliciaD4x1.Active, timeout: 61);
        Assert.True(Rera.policiaVisitoD4 && !Cast.PoliciaD4x2.Active);
    }

    [Fact]
    public void Zizara_asks_again_until_she_agrees_and_then_springs_his_trap()
    {
        // A refusal must leave the flag unset and the talk open to another try, which is why the
        // same speaker is addressed twice here and again on day 7.
        Hold(Cast.ZizaraPreparacion, 2, 2);
        Assert.False(Rera.ZizaraPreparando);
        player.TalkTo(Cast.ZizaraPreparacion, 2, 1);
        Assert.True(Rera.ZizaraPreparando);

        Hold(Cast.SegundoZizaraD7, 2);
        Assert.False(Rera.fueApartZizara);
        player.TalkTo(Cast.SegundoZizaraD7, 1);
        player.WaitUntilFree();
        Assert.True(Rera.fueApartZizara);

        var ambush = player.Scene.The<SecuestroApartZizaraDial>();
        player.TalkTo(ambush.Entity);
        // Both must hold at the same moment: she is stunned and the gang has already gone.
        player.WaitUntil(() => Game.health.aturdido && !ambush.Gang.Active, timeout: 6);
        Assert.Equal([Achievements.TooNaive], Earned);
    }

    [Fact]
    public void Daniel_takes_her_home_and_hands_over_the_keys_without_letting_go_of_her()
    {
        Hold(Cast.SegundoDanielD7, 1);
        player.WaitUntil(() => player.IsFree || Rera.tieneLlavesCondominio);
        // The wait above ends on either condition, so this rules out the wrong one: the keys must
        // have arrived while she was still held.
        Assert.False(player.IsFree || Cast.SegundoDanielD7.Active);
        // He says "Here. The keys." with them in his hand, and once they are hers he has them no more.
        var keys = Cast.Entity.Find("DanielsFlat").Find("Held");
        Assert.True(keys.ActiveInScene);
        player.Converse();
        Assert.Equal(2, Rera.relacionDaniel);
        Assert.False(keys.ActiveInScene);
    }

    [Fact]
    public void Park_pays_for_her_statement_once_she_is_ready_to_give_it()
    {
        var money = Game.dinero.Dinero;
        Hold(Cast.ParkFinal, 1, 1, 2);
        Assert.False(Rera.habloParkFinal);

        // The same two opening answers now go on with 1 instead of 2, which leads into the
        // statement itself.
        player.TalkTo(Cast.ParkFinal, 1, 1, 1, 2, 2, 2);
        Assert.True(Rera.habloParkFinal && player.IsFree);
        player.Wait(2);
        player.Click();
        // The sum was noted before the first, broken-off talk, so exactly 100 in total also shows
        // that the talk paid nothing.
        Assert.Equal((money + 100, Game.lang.Text("ParkFinalDialParte2", "fnl2x2")), (Game.dinero.Dinero, Game.dialogo.sentence));
    }

    [Fact]
    public void The_drivers_take_her_there_and_back()
    {
        var (west, east) = (Cast.Entity.Find("MotoristaOeste"), Cast.Entity.Find("MotoristaEste"));
        player.master.Teleport(Square.MotoTaxiArrival);
        // The third ride repeats the first, to show that a driver who went inactive after carrying
        // her is there again once she has come back.
        foreach (var (driver, other) in new[] { (west, east), (east, west), (west, east) })
        {
            player.TalkTo(driver, 1);
            player.WaitUntil(() => !driver.Active);
            Assert.True(player.IsFree && other.Active && other.DistanceTo(player.master.Entity) < 10);
        }

        Assert.Equal([Achievements.Motorcyclist], Earned);
    }

    [Fact]
    public void The_ghost_and_the_landlord_are_gone_after_their_say()
    {
        foreach (var speaker in new[] { player.Scene.The<FantasmaDial>().Entity, Cast.Casero })
        {
            Hold(speaker);
            player.WaitUntil(() => !speaker.Active, timeout: 4);
            Assert.True(player.IsFree);
        }

        Assert.True(Game.misiones.habloFantasma);
        Assert.Equal([Achievements.What], Earned);
    }

    /// <summary>
    /// Lists the answer paths from a line on, as numbers counted from 1. A line that is null or has
    /// no answers gives one empty path, which ends the recursion. If answer 1 leads to a question
    /// with two answers and answer 2 ends the talk, the result is [1,1], [1,2], [2]. Replies that
    /// looped back to an earlier line would never finish.
    /// </summary>
    static IEnumerable<int[]> Branches(TalkLines lines, string? line) => line is null || lines.AnswersTo(line) is not [_, ..] answers
        ? [[]]
        : answers.SelectMany((answer, i) => Branches(lines, lines.ReplyTo(answer)).Select(rest => (int[])[i + 1, .. rest]));

    void Hold(Entity speaker, params int[] answers)
    {
        player.Meet(speaker);
        player.Converse(answers);
    }
}
