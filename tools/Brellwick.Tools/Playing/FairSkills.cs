namespace Brellwick.Tools.Playing;

/// <summary>Playing the fair's games and cashing in their points.</summary>
public static class FairSkills
{
    const int Redeem = 1, Play = 2;
    const float Gravity = 9.81f, HardThrow = 0.95f, ShortLob = 0.23f, LongLob = 0.3f, ShortLobReach = 3.3f, SettleSeconds = 0.7f;

    extension(AutoPlayer player)
    {
        /// <summary>Walks up, pays, plays a whole game as well as it can, and returns the points won.</summary>
        public int PlayAt(FairStall stall)
        {
            var before = player.game.feria.PuntosFeria;
            player.BuyGame(stall);
            while (!stall.IsSpent) player.TakeTurn(stall);
            player.WaitUntilFree();
            return player.game.feria.PuntosFeria - before;
        }

        /// <summary>Pays, and waits for the end of the countdown.</summary>
        public void BuyGame(FairStall stall)
        {
            player.TalkTo(stall.Keeper.Entity, Play);
            if (player.game.feria.Playing != stall) throw player.Failure($"{stall.Keeper.Entity} sold her no game");
            player.WaitUntil(() => player.master.mouse.CamActive);
        }

        public void CashInPoints(FairStall stall) => player.TalkTo(stall.Keeper.Entity, Redeem);

        /// <summary>Has a ball, a ring or the rifle in hand, ready for use, without moving her feet.</summary>
        public FairPiece TakeUp(FairStall stall)
        {
            var piece = Array.Find(stall.Pieces, piece => piece.obj.EnInventario) ?? stall.Pieces.First(piece => !piece.IsSpent);
            if (!piece.obj.EnInventario)
            {
                player.LookAt(() => piece.obj.col.Placed.Centre, within: 0.5f);
                player.Click();
            }

            player.WaitUntil(() => player.game.inv.Holds(piece.Entity) && !player.master.Interactuando && !player.game.inv.Tool!.IsBusy);
            return piece;
        }

        /// <summary>One throw or shot, at the nearest target that is worth so much.</summary>
        public void TakeTurn(FairStall stall, int worth = 50)
        {
            player.TakeUp(stall);
            if (stall.Puntuadores.Count == 0) player.ShootAt(stall, worth);
            else
            {
                var zone = stall.Puntuadores.Where(zone => zone.puntosAgregar == worth)
                    .MinBy(zone => zone.Entity.DistanceTo(player.master.Entity))!;
                var power = zone.FastestCatch > ObjetoLanzableScript.TopSpeed ? HardThrow
                    : Vector3.Distance(zone.Entity.Position, player.Eyes) < ShortLobReach ? ShortLob : LongLob;
                player.ThrowAt(zone.Entity, power, Expected(stall, power));
            }

            player.Wait(SettleSeconds);
        }

        void ShootAt(FairStall stall, int worth)
        {
            var animals = stall.Entity.AllBelow<DisparoPuntuadorScript>().Where(animal => animal.puntos == worth).ToArray();
            DisparoPuntuadorScript? Ahead() => Array.Find(animals, animal =>
                !animal.disparoOnce && MathF.Abs(animal.Entity.LocalPosition.X) < 0.8f
                    && !player.Scene.Physics.Line(player.Eyes, Heart(animal), out _));

            player.WaitUntil(() => Ahead() is not null);
            var mark = Ahead()!;
            player.LookAt(() => Heart(mark), within: 1);
            player.Click();
        }

        /// <summary>Winds up while leading the target, on the arc that the throw will take.</summary>
        void ThrowAt(Entity target, float power, float expected)
        {
            var (thrown, seenAt) = ((ObjetoLanzableScript)player.game.inv.Tool!, target.Position);
            Vector3 Aim()
            {
                var velocity = (target.Position - seenAt) / player.StepTime;
                var (mark, speed) = (seenAt = target.Position, expected * ObjetoLanzableScript.TopSpeed);
                for (var i = 0; i < 6; i++)
                {
                    var flight = (Vector3.Distance(player.Eyes, mark) - player.master.frenteCamara.LocalPosition.Z) / speed;
                    mark = target.Position + velocity * flight + Vector3.UnitY * (Gravity * flight * flight / 2);
                }

                return mark - player.Eyes;
            }

            var windUpAt = player.Clock + SettleSeconds;
            player.Keep(() => player.TurnToward(Aim()), () => player.Clock >= windUpAt);
            player.Set(Verb.Use, true);
            player.Keep(() => player.TurnToward(Aim()), () => thrown.lanzarFuerza >= power);
            player.Set(Verb.Use, false);
            player.WaitUntil(() => thrown.lanzado);
        }
    }

    /// <summary>She always lets go a little late; the last such throw tells her by how much.</summary>
    static float Expected(FairStall stall, float power) => stall.Pieces.Where(piece => piece.IsSpent)
        .Select(piece => piece.Entity.Get<ObjetoLanzableScript>().potenciaLance)
        .LastOrDefault(thrown => thrown >= power && thrown < power * 1.3f, power);

    static Vector3 Heart(DisparoPuntuadorScript animal) => animal.Entity.Get<Collider>().Placed.Centre;
}
