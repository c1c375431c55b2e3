namespace Brellwick.Tests.Game.Market;

/// <summary>Durira in the open supermarket.</summary>
static class Shift
{
    public static AutoPlayer Prepared(int seed = 1, InputKind input = InputKind.KeyboardAndMouse) => new Setup
    {
        At = Supermarket.Entrance.Offset(0, 0, 2),
        Seed = seed,
        Input = input,
        Prepare = game => game.market.PrepararParaTrabajo(),
    }.Start();

    /// <summary>Clocked in, with only these tasks, and nobody coming unless the test sends for them.</summary>
    public static AutoPlayer Quiet(params Chore[] chores)
    {
        var player = Prepared();
        player.game.market.spawnearClientes = false;
        player.game.market.markettareas.PrepararTareas(chores.Length > 0 ? chores : [Chore.Jabon]);
        player.ClockIn();
        return player;
    }

    /// <summary>Skips to the end of the time, does what is left, closes, and returns what she is paid.</summary>
    public static int Finish(this AutoPlayer player)
    {
        var before = player.game.dinero.Dinero;
        player.game.market.TiempoTrabajo = player.game.market.minutosTrabajo;
        player.WorkShift();
        player.Wait(1.2f);
        return player.game.dinero.Dinero - before;
    }

    /// <summary>Sends for a customer and waits until all their products lie on the counter.</summary>
    public static NPCClienteScript CustomerAtTheTill(this AutoPlayer player)
    {
        var customer = player.game.market.SpawnearCliente();
        player.WaitUntil(() => customer.ClienteEsperando && !customer.CanastaActual.Active, timeout: 150);
        return customer;
    }
}
