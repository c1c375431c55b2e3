/*
 * Follows sales at the till: scanning, bagging, payment, change, a customer who gives up, and
 * goods that are dropped. Tests open the market with Shift.Quiet or Shift.Prepared, and
 * CustomerAtTheTill waits until the products lie on the counter. From there a test either acts by
 * hand with Equip and Click or lets ServeUntil carry the sale to the state it wants to look at.
 * The market's bag, the customer and her inventory hold the state between steps, so scan, bag and
 * payment must come in that order.
 */
namespace Brellwick.Tests.Game.Market;

public sealed class CheckoutTests
{
    [Fact]
    public void A_product_is_charged_once_and_bagged_only_after_that()
    {
        var player = Shift.Quiet();
        var (market, product) = (player.game.market, player.CustomerAtTheTill().Productos[0]);
        player.Equip(product.Entity);
        player.Click(market.BolsaVenta);
        Assert.Equal("This product has not been charged", player.Prompt);

        player.Click(player.Scene.The<MarketLaserScript>().Entity);
        // Clicks the scanner a second time with the same product in hand; the total must still be
        // a single price.
        player.Click();
        Assert.Equal("This product has already been charged", player.Prompt);
        Assert.Equal((product.nombre, $"Total to pay: {product.precio}R$"), (market.cajero.Producto.Text, market.cajero.Total.Text));
    }

    [Fact]
    public void Notes_and_change_go_by_the_total()
    {
        var tender = Shift.Prepared().game.market.Tender;
        int[] totals = [9, 10, 19, 20, 49, 50];
        // The totals sit on both sides of each limit, and reaching the limit is enough: 9 gives
        // note 1, 10 already note 2. IndexOf would give -1 for a note that is not in the list.
        Assert.Equal([1, 2, 2, 3, 3, 4], totals.Select(total => tender.Dinero.ToList().IndexOf(tender.NoteFor(total))));
        // Change has fewer steps than the notes: 9, 10 and 19 share entry 0, 20 moves to entry 1
        // and 50 to entry 2.
        Assert.Equal([0, 0, 0, 1, 1, 2], totals.Select(total => tender.Dinero.ToList().IndexOf(tender.ChangeFor(total))));
    }

    [Fact]
    public void Only_the_paying_customer_takes_the_bag()
    {
        var player = Shift.Quiet();
        var (market, payer) = (player.game.market, player.CustomerAtTheTill());
        // Stops with the bag in her pockets, before it is handed over, so that there is something
        // to offer the wrong customer.
        player.ServeUntil(() => market.ProductosEnBolsa is { } bag && player.game.inv.Holds(bag));
        var other = market.SpawnearCliente();
        player.WaitUntil(() => other.CanastaActual.Active, timeout: 60);
        player.Click(other.Entity);

        Assert.True(player.game.inv.Holds(market.ProductosEnBolsa!));
        player.ServeCustomer();
        Assert.True(payer.BolsaEntregada);
    }

    [Fact]
    public void A_card_is_refused_until_it_has_been_charged()
    {
        var player = Shift.Quiet();
        NPCClienteScript customer;
        // The test does not choose how a customer pays, so it serves them until one uses a card.
        // ServeUntil can return with its condition unmet, after a cash sale, which is why the loop
        // asks again.
        do
        {
            customer = player.CustomerAtTheTill();
            player.ServeUntil(() => customer.PaysByCard);
        }
        while (!customer.PaysByCard);

        player.Equip(customer.DineroTarjeta!);
        player.Click(customer.Entity);
        Assert.Equal("The card has not been charged yet", player.Prompt);
        Assert.False(customer.CambioEntregado);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_customer_who_gives_up_takes_the_whole_sale_with_them(bool aboutToPay)
    {
        var player = Shift.Quiet();
        var (market, customer) = (player.game.market, player.game.market.SpawnearCliente());
        player.WaitUntil(() => customer.ClienteEsperando, timeout: 150);
        // Patience counts from the moment the customer starts waiting, so the clock is read right
        // after that wait.
        var deadline = player.Clock + NPCClienteScript.Patience;
        // One product short of a complete sale, with something already in her hand.
        player.ServeUntil(() => customer.Productos.Count(product => !product.embolsado) == 1 && player.game.inv.currentObj is not null);
        var scanner = player.Scene.The<MarketLaserScript>().Entity;
        player.AimAt(scanner);
        // Leaves 1.2 before the deadline, enough to scan, bag and take the bag while the customer
        // is still there.
        player.WaitUntil(() => player.Clock > deadline - 1.2, timeout: 60);
        if (aboutToPay)
        {
            player.Click();
            player.Click(market.BolsaVenta);
            market.ProductosEnBolsa!.Get<ObjetoScript>().GoToTheInv();
        }
        // Either the last product or the filled bag, depending on the row; both must vanish when
        // the customer leaves.
        Assert.Equal(1, player.game.inv.Count);
        player.Wait(3);

        Assert.Equal(0, player.game.inv.Count);
        Assert.Null(customer.DineroTarjeta);
        Assert.Equal([Fault.ClienteFue], market.Faults.Committed);
        // Full pay of 50 less 5 for the one fault.
        Assert.Equal(45, player.Finish());
    }

    [Fact]
    public void Whatever_she_drops_around_the_counter_can_be_picked_up_again()
    {
        var player = Shift.Quiet();
        var product = player.CustomerAtTheTill().Productos[0].Entity;
        // Eight sides of the till, 45 degrees apart.
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            player.Equip(product);
            player.WalkTo(Supermarket.Till.Turned(yaw));
            player.Drop();
            player.Wait(1.5f);
            // Has not fallen through the floor.
            Assert.True(product.Position.Y > -0.1f);
        }
        // Each round's Equip proves the drop of the round before; this one proves the eighth.
        player.Equip(product);
    }

    [Fact]
    public void What_falls_into_the_stacked_baskets_stays_there_and_what_falls_beside_them_does_not()
    {
        var player = Shift.Prepared();
        var (inside, beside) = (Loose(player), Loose(player));
        player.WalkTo(Supermarket.Baskets.Offset(0, 0, -0.45f).Position, within: 0.1f);
        player.SelectSlot(1);
        player.LookAt(Supermarket.Baskets.Offset(0, 1.6f, 0).Position);
        player.Drop();
        // With the first product gone, the other has moved up to slot 1.
        player.SelectSlot(1);
        // She stands at -0.45, so a point at -1.5 turns her away from the stand.
        player.LookAt(Supermarket.Baskets.Offset(0, 0.8f, -1.5f).Position);
        player.Drop();
        player.Wait(1);

        // Kept to compare with later: a customer taking a basket must not move it.
        var resting = inside.Pose;
        Assert.InRange(resting.Position.Y, Supermarket.TopBasket, Supermarket.TopBasket + 0.02f);
        Assert.True(Vector3.Distance(resting.Position with { Y = 0 }, Supermarket.Baskets.Position) < 0.2f);
        // Kinematic, so physics no longer moves it.
        Assert.True(inside.Get<RigidBody>().Kinematic);

        // A customer still takes a basket from the stand, and nobody can take the thing out.
        player.WalkTo(Supermarket.Entrance.Offset(0, 0, 2));
        var customer = player.game.market.SpawnearCliente();
        player.WaitUntil(() => customer.CanastaActual.Active, timeout: 60);
        player.Wait(3);
        player.WalkTo(Supermarket.Baskets.Offset(0, 0, -0.45f).Position, within: 0.1f);
        player.LookAt(inside.Position);
        player.Step();
        Assert.NotEqual(inside, player.game.ray.Target);
        Assert.Equal("", player.Prompt);
        Assert.Equal(resting, inside.Pose);

        player.Equip(beside);
    }

    /// <summary>A product in her pockets, as if she had picked it up.</summary>
    static Entity Loose(AutoPlayer player)
    {
        var product = player.game.market.Floor.Waypoints[0].Productos[0].Make(new(player.Position));
        product.Get<ObjetoScript>().GoToTheInv();
        return product;
    }
}
