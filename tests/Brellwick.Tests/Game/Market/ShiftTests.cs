/*
 * Runs shifts in the supermarket and checks when they may end and what they pay. Full pay is 50
 * and a fault takes off 5, down to 25 when the board is full. Shift.Quiet serves the tests in
 * which only shoppers sent for may come, and Shift.Prepared those that need the normal traffic or
 * clock in themselves. Shift.Finish skips the remaining time, does the work left and returns what
 * was earned, so a test sets up its trouble first and reads the pay last. The two pointer tests
 * build their own Setup, since they play on the way to and from work.
 */
namespace Brellwick.Tests.Game.Market;

public sealed class ShiftTests
{
    [Fact]
    public void A_whole_shift_of_cash_and_card_sales_a_thief_caught_and_three_tasks_pays_fifty_reais()
    {
        // Not every night brings a thief, nor lets her be everywhere in time.
        Assert.Contains(Enumerable.Range(1, 8), IsFaultlessAndEventful);

        static bool IsFaultlessAndEventful(int seed)
        {
            var player = Shift.Prepared(seed);
            var (market, money) = (player.game.market, player.game.dinero.Dinero);
            HashSet<Shopper> seen = [];
            // Shoppers drop out of Clientes as they leave, so they are gathered at every step.
            player.Stepped += () => seen.UnionWith(market.Clientes);
            player.WorkShift();
            var faults = market.Faults.Faltas;
            // The pay is checked only after this wait, as in Shift.Finish.
            player.Wait(1.2f);

            // Two faults, for instance, must give 50 - 10 = 40.
            Assert.Equal(money + 50 - 5 * faults, player.game.dinero.Dinero);
            // One finished task from each pool, in the order drawn.
            Assert.Equal([1, 2, 3], market.markettareas.Drawn.Where(task => task.State == TaskState.Done).Select(task => task.Chore.Pool));
            var served = seen.OfType<NPCClienteScript>().Where(customer => customer.BolsaEntregada && customer.CambioEntregado).ToList();
            // Two distinct values of PaysByCard mean that both cash and card were used.
            return faults == 0 && served.Count is >= 6 and <= 10 && served.DistinctBy(customer => customer.PaysByCard).Count() == 2
                && seen.Any(shopper => shopper is NPCLadronScript { Espantado: true });
        }
    }

    [Fact]
    public void A_shift_with_every_customer_ignored_still_closes_at_half_pay()
    {
        var player = Shift.Prepared();
        var market = player.game.market;
        player.ClockIn();
        // Waits for the last customer too, as those still inside can add faults after the time is
        // over.
        player.WaitUntil(() => market.TerminoTrabajo && market.Clientes.Count == 0, timeout: 900);

        Assert.Equal(FaultBoard.Lines, market.Faults.Faltas);
        Assert.True(player.game.logros.Logros[Achievements.FutureEmployeeOfTheMonth]);
        Assert.Equal(25, player.Finish());
    }

    [Fact]
    public void Shoppers_keep_out_of_the_back_and_Durira_leaves_by_it_after_closing()
    {
        var player = Shift.Quiet();
        var market = player.game.market;
        Shopper[] shoppers = [market.SpawnearLadron(), market.SpawnearCliente(), market.SpawnearCliente(), market.SpawnearCliente()];
        var backDoor = Supermarket.BackDoor.Position;
        // Checked at every step, so even a brief crossing within 2 of the door fails.
        player.Stepped += () => Assert.DoesNotContain(shoppers, shopper => Vector3.Distance(shopper.Entity.Position, backDoor) < 2);
        player.WaitUntil(() => shoppers.All(shopper => shopper.IsGone), timeout: 500);

        player.Finish();
        player.WalkTo(Supermarket.Till);
        player.WalkTo(Map.Supermarket.Doorstep);
    }

    [Fact]
    public void A_thief_who_turns_up_after_the_time_is_over_delays_the_closing_but_does_not_prevent_it()
    {
        var player = Shift.Quiet();
        var market = player.game.market;
        // Done beforehand, so only the thief can hold up the closing.
        player.DoTask(market.markettareas.Drawn[0]);
        // Set to happen after a delay, while Finish below ends the time at once, so he arrives
        // when it is already over.
        market.After(2, () => market.SpawnearLadron());
        // Whether he gets away is left open: 45 if he costs a fault, 50 if not.
        Assert.InRange(player.Finish(), 45, 50);
    }

    [Fact]
    public void The_fuse_box_refuses_until_the_time_the_customers_and_the_tasks_are_done()
    {
        var player = Shift.Quiet();
        var (market, fuse) = (player.game.market, player.Scene.The<MercadoFusibleScript>().Entity);
        // The three refusals come in a fixed order, time, customers, tasks, and each hides the
        // next. The obstacles are therefore removed one by one, and the task given by Quiet is
        // left undone for the last.
        player.Click(fuse);
        Assert.Equal("You still can't close the supermarket", player.Prompt);

        var customer = market.SpawnearCliente();
        market.TiempoTrabajo = market.minutosTrabajo;
        player.Click();
        Assert.Equal("Finish attending to the remaining customers", player.Prompt);

        // Takes the customer away without a sale or a fault, so full pay is still due at the end.
        customer.Entity.Destroy();
        player.Click();
        Assert.Equal("Finish the tasks before leaving", player.Prompt);
        Assert.Equal(50, player.Finish());
    }

    [Fact]
    public void On_the_first_evening_a_pointer_shows_the_office_until_she_has_met_the_manager()
    {
        var player = new Setup { At = Apartment.CasaPoint, Place = MasterPlayer.Apartment, Day = 1 }.Start();
        var pointer = player.Scene.Root.Find("OfficePointer").Find("Aura");
        player.GoToCity();
        Assert.True(pointer.Active);

        player.TalkTo(player.game.cast.GerenteD1, 1, 1);
        // Lets the pointer react before it is read.
        player.Step();
        Assert.False(pointer.Active);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void After_the_first_shift_a_pointer_shows_the_bus_stop_until_she_is_home(int day, bool shown)
    {
        // The bus may be taken in both rows, so only the day decides whether the pointer shows.
        var player = new Setup { Day = day, DayStep = DayStep.Evening, Prepare = game => game.busStop.puedeIrse = true }.Start();
        var pointer = player.Scene.Root.Find("HomePointer").Find("Aura");
        Assert.Equal(shown, pointer.Active);

        player.GoHome();
        player.Step();
        Assert.False(pointer.Active);
    }

    [Fact]
    public void The_shift_starts_once_and_nobody_comes_after_closing()
    {
        var player = Shift.Prepared();
        var market = player.game.market;
        market.clientesSpawnRate = 0.2f;
        player.ClockIn();
        // Marks this shift: a second start that cleared or added faults would give a count other
        // than 1.
        market.Faults.AñadirFalta(Fault.Robo);
        market.TrabajoTriggerer.Active = true;
        player.Wait(4);
        Assert.Equal(1, market.Faults.Faltas);

        market.CerrarMercado(false);
        // A copy, because Clientes changes as shoppers come and go.
        var inside = market.Clientes.ToList();
        player.Wait(6);
        Assert.Equal(inside, market.Clientes);
    }

    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 50)]
    public void A_thief_costs_a_fault_unless_he_is_caught_and_drops_what_he_took(bool caught, int pay)
    {
        var player = Shift.Quiet();
        var thief = player.game.market.SpawnearLadron();
        // Waits until he looks at the goods, then puts her 1 behind him, close enough to catch him
        // once he has taken something.
        player.WaitUntil(() => thief.anim.State == "LadronMirando", timeout: 90);
        player.master.Teleport(thief.Entity.Pose.Offset(0, 0, -1).Facing(thief.Entity.Position));
        player.WaitUntil(() => thief.ProductoRobado is not null);
        // Kept here so that the product can still be checked after he has left.
        var loot = thief.ProductoRobado!;
        if (caught) player.Catch(thief);
        player.WaitUntil(() => player.game.market.Clientes.Count == 0);
        player.Wait(10);

        // The loot of a caught thief is gone by now, while that of one who got away is not.
        Assert.Equal(caught, loot.IsGone);
        Assert.Equal(pay, player.Finish());
    }

    [Fact]
    public void A_load_in_mid_shift_takes_back_the_tools_and_leaves_a_shift_that_can_be_finished()
    {
        var player = Shift.Quiet(Chore.Caja, Chore.Basuras, Chore.Carteles);
        // One tool from each task and then a customer's product, so the load has both kinds to
        // take from her pockets.
        foreach (var task in player.game.market.markettareas.Drawn) player.PickUp(task.Tools[0].Entity);
        player.WalkTo(Supermarket.Till);
        player.PickUp(player.CustomerAtTheTill().Productos[0].Entity);
        player.game.save.GuardarPartida();

        player.game.save.CargarPartida(true);
        player.WaitUntil(() => !player.game.save.IsLoading);

        Assert.Equal(0, player.game.inv.Count);
        Assert.Empty(player.game.market.Clientes);
        // Full pay shows that the tools can be reached again and that the lost customer cost no
        // fault.
        Assert.Equal(50, player.Finish());
    }

    [Fact]
    public void The_clock_tells_the_minutes_left_and_the_radio_plays_in_a_ring()
    {
        var player = Shift.Quiet();
        player.game.market.TiempoTrabajo = 130;
        player.Click(player.Scene.The<MarketClockScript>().Entity);
        Assert.Equal("4 minutes left to finish the job", player.game.dialogo.sentence);

        var radio = player.game.market.radio;
        foreach (var answer in (int[])[1, 3])
        {
            player.Click(radio.Entity);
            player.Answer(answer);
        }
        player.WaitUntilFree();
        Assert.Equal(4, radio.MusicaIndex);
        // No further input: the index must pass from 4 back to 0 by itself.
        player.WaitUntil(() => radio.MusicaIndex == 0, timeout: 400);

        player.game.market.CerrarMercado(false);
        player.Step(2);
        Assert.False(radio.emisor.IsPlaying);
    }
}
