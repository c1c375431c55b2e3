/*
 * Plays purchases through an automated player and checks the money left, the goods delivered and
 * what they do afterwards. All but the pizzeria test start with Shopper, which fills the purse and
 * calls AbrirFeria; the seller is then found by its script type. Enjoy and AssertRefused hold the
 * shared checks for a sale that went through and for one that was turned down. Each call of
 * Shopper starts its own player, while the steps inside a test build on the money and pockets that
 * the earlier steps left.
 */
namespace Brellwick.Tests.Game.Leisure;

public class SellerTests
{
    /// <summary>
    /// Has to cover the largest spend counted here, 90 visits to the teller at 2 each, or 180.
    /// </summary>
    const int Rich = 200;

    /// <summary>
    /// The bill is the sum of one of each product, so a changed price or an added product needs a
    /// new number: the first menu must leave 200 - 44 = 156.
    /// </summary>
    [Theory]
    [InlineData(typeof(NPCAsiaMenu), 44)]
    [InlineData(typeof(NPCPizzaMenu), 26)]
    [InlineData(typeof(NPCBarMenu), 19)]
    public void Everything_on_a_menu_can_be_bought_and_finished(Type kind, int bill)
    {
        var player = Shopper(Rich);
        var seller = (MenuSeller)Seller(player, kind);
        foreach (var (name, _) in seller.PriceList.Products) Enjoy(player, player.Buy(seller, name));

        Assert.Equal(Rich - bill, player.game.dinero.Dinero);
        // Measured after the whole menu, so it is the joint effect that must pass 0.5. The
        // comparison works both ways: the bar has to exceed it and the other two must not.
        Assert.Equal(seller is NPCBarMenu, player.game.energy.Embriaguez > 0.5f);
    }

    /// <summary>
    /// The answer counts from 1, the price is both shown and charged, and the product is only the
    /// beginning of the template's id.
    /// </summary>
    [Theory]
    [InlineData(typeof(PerrocalenteroDialScript), 1, 2, "Perro")]
    [InlineData(typeof(PerrocalenteroDialScript), 2, 4, "Hambur")]
    [InlineData(typeof(Feria1DialScript), 1, 3, "Palomitas")]
    [InlineData(typeof(Feria2DialScript), 1, 3, "Helado")]
    [InlineData(typeof(MaquinaExpendedoraScript), 1, 4, "BebidaEnergetica")]
    [InlineData(typeof(MaquinaExpendedoraScript), 2, 2, "Refresco")]
    public void A_stall_sells_at_its_stated_price_only_to_someone_who_has_more(Type kind, int answer, int price, string product)
    {
        // A purse of exactly the price pins the strict limit: with 2 for an item of 2 she is
        // refused, with 3 she gets it and keeps 1.
        var player = Shopper(price);
        var (game, stall) = (player.game, (Vendor)Seller(player, kind));
        player.Address(stall.Entity);
        // Read between Address and Converse, while the choices are on offer. Answers is indexed
        // from 0, hence the minus one.
        Assert.EndsWith($" {price}R$]", game.decisiones.Answers[answer - 1]);
        player.Converse(answer);
        AssertRefused(player, price);

        game.dinero.Dinero++;
        var bought = player.Buy(stall, answer);
        Assert.StartsWith(product, bought.Template!.Id);
        Assert.Equal(1, game.dinero.Dinero);
        Enjoy(player, bought);
    }

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void She_is_let_go_whether_she_declines_goes_back_or_cannot_pay(InputKind input)
    {
        var player = new Setup { At = Map.Pizzeria.Doorstep, Input = input, Prepare = game => game.dinero.Dinero = 14 }.Start();
        var cook = player.Scene.The<NPCPizzaMenu>();

        // Answer 2 declines. Each later order needs her free again, so a way out that kept hold of
        // her would show in the next step or in the IsFree check of AssertRefused.
        player.TalkTo(cook.Entity, 2);
        Assert.False(player.game.decisiones.InteraccionActiva);
        player.Order(cook, "Back");
        player.Order(cook, "PizzaG");

        AssertRefused(player, 14);
    }

    [Fact]
    public void Orders_left_on_a_counter_lie_apart_and_a_load_brings_back_those_and_what_she_carries()
    {
        var player = Shopper(Rich);
        var store = player.Scene.The<NPCVariedadesMenu>();
        foreach (var tool in (string[])["Linterna", "Pala"]) player.PickUp(player.Buy(store, tool));
        // These two are not picked up, so the save has goods both in her pockets and on the
        // counter.
        Entity[] left = [player.Buy(store, "Alicate"), player.Buy(store, "Binocu")];
        Assert.True(Vector3.Distance(left[0].Position, left[1].Position) > 0.15f);

        // The load gives a new player and scene, so the goods are looked up again by template id.
        // Single fails if one was lost and also if it came back twice.
        player = player.SaveAndReturn();
        foreach (var id in (string[])["Alicate", "Binoculares"])
            player.PickUp(player.Scene.Root.Children.Single(entity => entity.Template?.Id == id));
        // Slots are selected from 1, so this is the first entry of Slots, the Linterna.
        player.SelectSlot(1);
        player.LookAlong(Vector3.UnitX);
        player.Click();

        // The order counts: what she carried keeps its slots, and what she fetches from the
        // counter follows. All four were paid for before the save, 82 together, so the load may
        // neither refund nor charge again.
        Assert.Equal([Tags.Linterna, Tags.Pala, Tags.Alicate, Tags.Binocular], player.game.inv.Slots.Select(item => item!.Tag));
        Assert.True(player.game.inv.currentObj!.Get<LinternaScript>().Luz.ActiveInScene);
        Assert.Equal(Rich - 82, player.game.dinero.Dinero);
    }

    [Fact]
    public void Each_tool_she_buys_does_its_work_and_a_load_does_not_undo_it()
    {
        var player = Shopper(Rich);
        var store = player.Scene.The<NPCVariedadesMenu>();
        var (wires, mound) = (player.Scene.The<WireCutScript>(), player.Scene.The<CavarScript>());
        foreach (var (name, _) in store.PriceList.Products) player.PickUp(player.Buy(store, name));
        // Puts the tool with this tag in her hand and returns it; a tool missing from her pockets
        // fails here.
        Entity Take(string tag)
        {
            player.Equip(player.game.inv.Find(tag)!.Entity);
            return player.game.inv.currentObj!;
        }

        player.WalkTo(SportsCourt.WasteGround);
        Assert.True(Take(Tags.Linterna).Get<LinternaScript>().Luz.ActiveInScene);

        Take(Tags.Binocular);
        player.Click();
        Assert.True(player.master.mouse.Zoomed);
        player.Click();

        Take(Tags.Alicate);
        player.AimAt(wires.Entity);
        // Clicks until the wires go inactive, so the number of cuts needed does not matter.
        player.Keep(player.Click, () => !wires.Entity.Active);

        Take(Tags.Pala);
        player.Hold(mound.Entity, () => !mound.Entity.Active);

        var scene = player.SaveAndReturn().Scene;
        (wires, mound) = (scene.The<WireCutScript>(), scene.The<CavarScript>());
        // Each job leaves a pair of states: the thing worked on is inactive and its WireBroken or
        // Buried is active.
        Assert.Equal((false, true, false, true), (wires.Entity.Active, wires.WireBroken.Active, mound.Entity.Active, mound.Buried.Active));
    }

    [Fact]
    public void The_old_man_tells_of_his_books_once_and_pays_for_one_at_a_time()
    {
        var player = Shopper(0);
        var (game, heard) = (player.game, new List<string>());
        game.dialogo.Spoken += heard.Add;
        player.RedeemBook();
        // Two visits' worth of sentences: the first two belong to the visit without a book, the
        // others to the next one with a book. Later visits are not compared, as only the first
        // four sentences are taken.
        string[] expected = [.. ((string[])["intdEspecial", "NoTieneLibro", "intd", "TieneLibro"])
            .Select(field => game.lang.Text(nameof(NPCVariedadesMenu), field))];

        var books = player.Scene.All<ObjetoScript>().Where(item => item.NewTag == Tags.Libro).ToArray();
        // She cannot carry more than Capacity, so each pocketful is handed in before the next is
        // collected.
        foreach (var pocketful in books.Chunk(InventoryScript.Capacity))
        {
            foreach (var book in pocketful) player.PickUp(book.Entity);
            foreach (var book in pocketful)
            {
                // A visit may take only one book, and in the order of picking up, or a later book
                // would be missing before its turn.
                Assert.Contains(book.Entity, game.inv.Slots);
                player.RedeemBook();
            }
        }

        Assert.Equal(expected, heard.Take(expected.Length));
        Assert.Equal((125, 0), (game.dinero.Dinero, game.inv.Count));
    }

    [Theory]
    [InlineData(0, "Two people will watch you")]
    [InlineData(1, "Two people will watch you")]
    [InlineData(5, "There is someone close to you")]
    [InlineData(9, "... Suddenly your future")]
    public void Her_fortune_follows_the_day(int day, string opening)
    {
        // A fortune costs 2, so 3 pays for one and leaves 1, too little for the second.
        var player = Shopper(3);
        player.game.rera.Dia = day;
        var teller = player.Scene.The<VIdenteDial>().Entity;

        player.TalkTo(teller, 1);
        Assert.StartsWith(opening, player.game.dialogo.sentence);

        player.TalkTo(teller, 1);
        AssertRefused(player, 1);
    }

    [Fact]
    public void No_world_prediction_comes_twice_running()
    {
        // Must be enough for all 20 predictions to turn up, but above 100 visits the cost would
        // exceed the purse.
        const int Visits = 90;
        var player = Shopper(Rich);
        List<string> told = [];
        for (var i = 0; i < Visits; i++)
        {
            player.TalkTo(player.Scene.The<VIdenteDial>().Entity, 2);
            told.Add(player.game.dialogo.sentence);
        }

        // Zip pairs each sentence with the one after it: 90 visits give 89 pairs.
        Assert.DoesNotContain(told.Zip(told.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal((20, Rich - 2 * Visits), (told.Distinct().Count(), player.game.dinero.Dinero));
    }

    static AutoPlayer Shopper(int money) => new Setup
    {
        Prepare = game =>
        {
            game.dinero.Dinero = money;
            game.ciudad.AbrirFeria();
        },
    }.Start();

    /// <summary>
    /// Subclasses match too, and Single throws unless exactly one conversation in the scene fits.
    /// </summary>
    static Conversation Seller(AutoPlayer player, Type kind) => player.Scene.All<Conversation>().Single(kind.IsInstanceOfType);

    static void Enjoy(AutoPlayer player, Entity product)
    {
        const float Peckish = 0.5f;
        // Set anew for each product, so that what an earlier one gave cannot hide one that gives
        // nothing.
        player.game.energy.Energia = Peckish;
        player.Consume(product);
        Assert.True(player.game.energy.Energia > Peckish, $"{product} did her no good");
    }

    static void AssertRefused(AutoPlayer player, int money)
    {
        Assert.StartsWith("I don't have enough money", player.game.dialogo.sentence);
        Assert.True(player.IsFree);
        // Gives a late charge or delivery time to show before the purse and the scene are checked.
        player.Wait(4);
        Assert.Equal(money, player.game.dinero.Dinero);
        // Bought goods carry a template, so consumables without one do not count as delivered.
        Assert.DoesNotContain(player.Scene.All<Consumable>(), food => food.Entity.Template is not null);
    }
}
