namespace Brellwick.Tools.Playing;

/// <summary>Walking into the kidnapper's ambushes, and going to the police afterwards.</summary>
public static class PlotSkills
{
    extension(AutoPlayer player)
    {
        /// <summary>Day 3, once the shop is closed: follows the scream, hears Maria out, is struck down and gets up again.</summary>
        public void VisitTheChurch()
        {
            player.HearMariaOut();
            player.StandUpTo(player.game.plot.SecuestradorD3.Entity);
            player.ComeRound();
        }

        public void HearMariaOut()
        {
            var maria = player.game.cast.MariaMuertaD3;
            player.WaitUntil(() => maria.Active, what: "the scream");
            player.WalkTo(Church.Aisle);
            player.TalkTo(maria);
        }

        /// <summary>Day 6, once the shop is closed: sees the body fall, is struck down and gets up again.</summary>
        public void FindDaniel()
        {
            player.MakeForTheBackDoor();
            player.StandUpTo(player.game.plot.secuestradorD6.Entity);
            player.ComeRound();
        }

        public void MakeForTheBackDoor()
        {
            var ambush = player.game.plot.DanielMuerteTriggerer.Get<DanielTriggerScript>();
            player.WaitUntil(() => ambush.Entity.Active, what: "the ambush at the lockers to be laid");
            player.WalkTo(Supermarket.BackDoor.Offset(0, 0, -0.6f).Position, until: () => ambush.Started);
        }

        /// <summary>Day 3 or 6, after coming round: walks into the station, answers its questions, and ends up free at home.</summary>
        public void GoToThePolice()
        {
            player.EnterThePoliceStation();
            player.Keep(AnswerAnyQuestion, () => player.IsFree && player.master.dondeEsta == MasterPlayer.Apartment, timeout: 240);

            void AnswerAnyQuestion()
            {
                if (player.CurrentTalk is not null) player.Converse();
            }
        }

        public void EnterThePoliceStation()
        {
            var plot = player.game.plot;
            player.WaitUntil(() => plot.AvisoPoliciaD3.Active || plot.PoliciaTriggererD6.Active, what: "the police to expect her");
            player.WalkTo(PoliceStation.Entrance.Offset(0, 0, -1).Position);
            player.WalkTo(PoliceStation.Reception.Position, until: () => !player.IsFree);
        }

        /// <summary>Day 8, once clocked in: stays by the till until the lights fail and she is struck down.</summary>
        public void WaitOutTheBlackout()
        {
            var trap = player.game.plot.secuestro;
            player.WalkTo(Supermarket.Till.Position, until: () => trap.comenzoSecuestro);
            player.WaitUntil(() => trap.comenzoSecuestro, timeout: player.game.market.minutosTrabajo, what: "the lights to fail");
            player.StandUpTo(trap.Secuestrador.Entity);
        }

        /// <summary>Turns to face him when he comes, and stands her ground until she is knocked out.</summary>
        public void StandUpTo(Entity kidnapper)
        {
            player.WaitUntil(() => kidnapper.Active, what: "the kidnapper");
            player.Keep(FaceHim, () => player.game.health.aturdido, what: "his blow");

            void FaceHim()
            {
                if (player.IsFree) player.TurnToward((kidnapper.Position - player.Position).Flat().Direction());
            }
        }

        void ComeRound()
        {
            player.WaitUntil(() => !player.game.health.aturdido, what: "Durira to come round");
            player.Step();
        }
    }
}
