/*
 * Checks the people who have a fixed place in the streets: that the shipped texts and the placed
 * residents agree, that she can reach them and finish their talks, and that their spots are not
 * shared. A resident bears the name of his talk, so one string finds both the entity and its
 * lines. The usual path is to bring everyone out, walk up until the resident is active in the
 * scene, and only then address him.
 */
namespace Brellwick.Tests.Game.Streets;

public sealed class ResidentTests
{
    static readonly string[] Placed = [.. Residents.All.Select(party => party.People[0].Name!)];

    /// <summary>
    /// Splitting at "Dials" keeps names such as NPC2Dials44, whose number is above 25, and drops
    /// NPC3Dials7 as well as story talks. Duplicates are removed from the text side only, so a
    /// resident placed twice fails the test too.
    /// </summary>
    [Fact]
    public void Every_talk_that_no_pedestrian_carries_has_one_resident() =>
        Assert.Equal(
            TextCatalogue.Shipped["en"].Keys.Select(key => key.Section).Distinct()
                .Where(name => name.Split("Dials") is ["NPC2" or "NPC3", var number] && int.TryParse(number, out var n) && n > 25).Order(),
            Placed.Order());

    [Theory]
    [InlineData(Haunt.NpcsNegocios)]
    [InlineData(Haunt.NpcsClub)]
    [InlineData(Haunt.NpcsCancha)]
    [InlineData(Haunt.NpcsPolicia)]
    [InlineData(Haunt.NpcsParque)]
    [InlineData(Haunt.NpcsVagabundos)]
    [InlineData(Haunt.NpcsMotel)]
    [InlineData(Haunt.NpcsFeria)]
    [InlineData(Haunt.NpcsFeriaPersistentes)]
    public void She_can_walk_up_to_every_resident_and_hear_them_out(Haunt haunt)
    {
        var player = new Setup { Prepare = game => game.BringEveryoneOut() }.Start();
        foreach (var (i, party) in Residents.All.Where(party => party.Haunt == haunt).Index())
        {
            var resident = player.Scene.Root.Find(party.People[0].Name!);
            player.WalkTo(resident.Position, until: () => resident.ActiveInScene);
            // The index varies the answers from one resident to the next: 0 gives 1, 1, 2; 1 gives
            // 2, 1, 2; 2 gives 1, 2, 2; and 3 gives 2, 2, 2.
            player.TalkTo(resident, 1 + i % 2, 1 + i / 2 % 2, 2);
            // NPC2Dials44 asks for a tip and can be asked again, so her talk is never marked as
            // finished.
            Assert.Equal(resident.Name != "NPC2Dials44", resident.Get<Conversation>().interaccionFinalizada);
            Assert.False(player.master.Interactuando);
        }
    }

    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 2, true)]
    [InlineData(3, 3, true)]
    public void Three_answers_close_with_a_gesture_but_for_the_last_answer_to_the_first_question(int first, int then, bool gestures)
    {
        var player = new Setup { Prepare = game => game.BringEveryoneOut() }.Start();
        var resident = player.Scene.Root.Find("NPC3Dials38");
        player.WalkTo(resident.Position, until: () => resident.ActiveInScene);
        player.Address(resident);
        player.Answer(first);
        player.Wait(2);
        player.Answer(then);
        // Read straight after the answer: the talk already counts as finished here, gesture or
        // not.
        Assert.Equal((gestures, true), (resident.Get<Animator>().Integer("Talk") != 0, player.CurrentTalk!.interaccionFinalizada));
    }

    [Theory]
    [InlineData("NPC2Dials87", 1, 2, 2)]
    [InlineData("NPC2Dials96", 2, 1, 1)]
    public void A_chain_talk_says_every_line_whichever_way_she_answers(string name, int first, int second, int last)
    {
        var player = new Setup { Prepare = game => game.BringEveryoneOut() }.Start();
        var resident = player.Scene.Root.Find(name);
        List<string> heard = [];
        player.game.dialogo.Spoken += heard.Add;
        player.WalkTo(resident.Position, until: () => resident.ActiveInScene);
        player.TalkTo(resident, first, second, last);
        // Only the last answer changes what is heard: 2, 1, 1 ends in dlg2x1. The exact list also
        // fails if a line is repeated or someone else speaks meanwhile.
        Assert.Equal(new[] { "intd", "dlg1", "dlg2", $"dlg2x{last}" }.Select(line => player.game.lang.Text(name, line)), heard);
    }

    [Fact]
    public void Nobody_has_been_given_a_spot_that_is_someone_elses()
    {
        var scene = new Setup { Prepare = game => game.EmptyTheStreets() }.Start().Scene;
        Entity[] figures = [.. scene.Root.AllBelow<Figure>().Select(figure => figure.Entity)];
        // Compares figures standing directly in a party with those outside it. Members of one
        // party may stand close together, and the figures of the match are left out.
        Assert.Empty(
            from local in figures
            where local.Parent!.Name == "Party"
            from other in figures
            where other.Parent != local.Parent && other.Parent!.Name != nameof(StreetEvents.Match) && local.DistanceTo(other) < 1.1f
            select $"{local.Name} and {other.Name}");
    }

    /// <summary>
    /// The price of 2 needs more than 2 in hand: 3 becomes 1, while 2 stays 2 even though she
    /// agrees. Answer 2 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 3)]
    public void A_tip_costs_two_reais_if_she_has_more_and_is_asked_for_again(int before, int answer, int after)
    {
        var player = new Setup { At = Map.Club.Doorstep, Prepare = game => game.BringEveryoneOut() }.Start();
        var dancer = player.Scene.Root.Find("NPC2Dials44");
        var facing = dancer.Rotation;
        player.game.dinero.Dinero = before;

        player.TalkTo(dancer, answer);
        // The dancer's rotation is compared as well, since she must not turn towards the one who
        // talks to her.
        Assert.Equal((after, facing), (player.game.dinero.Dinero, dancer.Rotation));
        player.Address(dancer);
        Assert.Equal(TalkLines.Opening, player.CurrentTalk!.Line);
    }

    [Fact]
    public void Someone_at_every_event_has_a_word_for_her()
    {
        var player = new Setup().Start();
        foreach (var staged in player.game.eventos.EventosObj)
        {
            staged.Active = true;
            foreach (var speaker in staged.AllBelow<Conversation>())
            {
                player.Click(speaker.Entity);
                // The sentence on show may hold more than the opening line, so it need only
                // contain it.
                Assert.Contains(player.game.lang.Text(speaker.Entity.Name, TalkLines.Opening), player.game.dialogo.sentence);
            }

            // Switched off before the next one, so that events are never staged on top of each
            // other.
            staged.Active = false;
        }
    }
}
