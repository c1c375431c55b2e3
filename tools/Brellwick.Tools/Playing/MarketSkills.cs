namespace Brellwick.Tools.Playing;

/// <summary>Working in the supermarket: the till, thieves and closing up.</summary>
public static class MarketSkills
{
    const float LongestShift = 1200;

    extension(AutoPlayer player)
    {
        /// <summary>Goes behind the till, which starts the shift once the shop is ready for it.</summary>
        public void ClockIn()
        {
            var market = player.game.market;
            player.WaitUntil(() => market.Abierto);
            if (!market.DebeTrabajar) return;
            player.WalkTo(Supermarket.Till);
            player.WaitUntil(() => market.estaTrabajando);
        }

        /// <summary>
        /// The whole night's work, up to throwing the fuse. Set <see cref="AutoPlayer.OnInterruption"/> for anyone who walks up.
        /// </summary>
        public void WorkShift()
        {
            player.ClockIn();
            var fuse = player.Scene.The<MercadoFusibleScript>();

            // A last thief may still turn up while she is on her way to the back.
            do
            {
                player.WorkUntil(() => fuse.CanClose);
                player.AimAt(fuse.Entity);
            }
            while (!fuse.CanClose);
            player.CloseShop();
        }

        /// <summary>Sees to whatever is most pressing, a thief, a customer or a task, and otherwise waits at the till.</summary>
        public void WorkUntil(Func<bool> done) => player.Keep(() =>
        {
            var market = player.game.market;
            player.WaitUntilFree(timeout: 120);
            if (market.Clientes.OfType<NPCLadronScript>().FirstOrDefault(WorthChasing) is { } thief) player.Catch(thief);
            else if (market.ClientePagando is not null) player.ServeCustomer();
            else if (MostPressingTask(market) is { } task) player.AdvanceTask(task);
            else if (!done()) player.WalkTo(Supermarket.Till.Position, until: done);
        }, done, LongestShift, "the shift's work to be done");

        public void CloseShop()
        {
            player.SelectSlot(0);
            player.Click(player.Scene.The<MercadoFusibleScript>().Entity);
            if (player.game.market.Abierto) throw player.Failure("The fuse box will not close the shop");
        }

        /// <summary>Goes after a thief until he is caught or out of the shop.</summary>
        public void Catch(NPCLadronScript thief)
        {
            bool Within(float metres) => player.master.Entity.DistanceTo(thief.Entity) < metres;
            player.SelectSlot(0);
            player.Keep(() =>
            {
                player.WaitUntilFree(timeout: 120);
                if (player.game.ray.Target == thief.Entity) player.Click();
                else if (Within(1.8f)) player.TurnToward(thief.Entity.Position + Vector3.UnitY * 1.3f - player.Eyes);
                else player.WalkTo(thief.Entity.Position, within: 1.5f, until: () => !thief.CanBeCaught || Within(1.6f));
            }, () => !thief.CanBeCaught, timeout: 90);
        }

        /// <summary>Serves whoever holds the till, or next comes to it, until they leave.</summary>
        public void ServeCustomer() => player.ServeUntil(() => false);

        /// <summary>The same, but stops between two moves of the sale once something holds.</summary>
        public void ServeUntil(Func<bool> far)
        {
            var market = player.game.market;
            player.WaitUntil(() => market.ClientePagando is not null, timeout: 300);
            var customer = market.ClientePagando!;
            bool Gone() => market.ClientePagando != customer;
            player.WalkTo(Supermarket.Till.Position, until: Gone);
            try
            {
                player.Keep(() => player.NextMoveOfSale(customer), () => Gone() || far(), timeout: 300, "the sale to end");
            }
            catch (PlayerFailure) when (Gone())
            {
                // Their patience ran out, and took what she was reaching for with it.
            }
        }

        void NextMoveOfSale(NPCClienteScript customer)
        {
            var (market, inv) = (player.game.market, player.game.inv);
            player.WaitUntilFree(timeout: 120);
            Entity?[] things = [.. customer.Productos.Select(product => product.Entity), customer.DineroTarjeta, market.Cambio,
                market.ProductosEnBolsa];
            if (inv.currentObj is { } held && things.Contains(held))
            {
                player.Click(customer.Accepts(held) ? customer.Entity : market.Entity.AllBelow<TillDevice>()
                    .First(device => device.Accepts(held)).Entity);
            }
            else if (Array.Find(things, thing => thing is { IsGone: false } && IsToHand(thing)) is { } next) player.Take(next);
            else player.TurnToward(customer.Entity.Position + Vector3.UnitY * 1.4f - player.Eyes);
        }

        /// <summary>Takes a thing in hand, first putting down a finished task's tool if she has no room for it.</summary>
        internal void Take(Entity thing)
        {
            var inv = player.game.inv;
            if (inv.InvLleno && !inv.Slots.Contains(thing))
            {
                player.Equip(inv.Slots.FirstOrDefault(item => item!.TryGet<TaskTool>() is not null) ?? inv.Slots[^1]!);
                player.Drop();
            }
            player.Equip(thing);
        }
    }

    // The two that customers can walk into come first.
    static MarketTask? MostPressingTask(MarketController market) => market.markettareas.Drawn
        .Where(task => task.State == TaskState.Running).MaxBy(task => task.Chore == Chore.Charco || task.Chore == Chore.Insectos);

    static bool WorthChasing(NPCLadronScript thief) => thief is { CanBeCaught: true, ProductoRobado: null };

    static bool IsToHand(Entity thing) =>
        thing.Get<ObjetoScript>() is { EnInventario: true } or { PuedeSerRecogido: true, Entity.Active: true };
}
