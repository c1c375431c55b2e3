namespace Brellwick.Tools.Playing;

/// <summary>Taking on the club's dancers.</summary>
public static class DanceSkills
{
    const float LongerThanAnyTrack = 240;

    extension(AutoPlayer player)
    {
        /// <summary>The one who stands in the club tonight, if any does.</summary>
        public BailarinScript? Challenger => player.game.club.Challengers.FirstOrDefault(challenger => challenger.Entity.Active);

        /// <summary>Goes to the club, accepts tonight's challenge and dances it to the verdict.</summary>
        public void DanceContest(Func<float>? lateness = null)
        {
            player.AcceptChallenge();
            player.Dance(lateness);
            player.WaitUntilFree();
        }

        /// <summary>Returns as the music starts.</summary>
        public void AcceptChallenge()
        {
            player.WalkTo(Club.Challenger.Offset(0, 0, 1.5f));
            player.TalkTo(player.Challenger?.Entity ?? throw player.Failure("Nobody is left to beat"), 1);
            player.WaitUntil(() => player.game.club.comenzoJuego);
        }

        /// <summary>Answers the arrows until the track ends.</summary>
        /// <param name="lateness">Asked once for each arrow: by how many seconds to miss its moment.</param>
        public void Dance(Func<float>? lateness = null, Func<bool>? until = null)
        {
            var club = player.game.club;
            var (watched, late) = (default(ClubArrowScript), 0f);
            var pressing = false;
            player.Keep(() =>
            {
                var next = club.RhythmParent.arrowsList is [var first, ..] ? first : null;
                if (next != watched) (watched, late) = (next, lateness?.Invoke() ?? 0);
                pressing = !pressing && next?.X / RhythmPanel.Speed + 1.5f * player.StepTime >= late;
                player.Point(pressing ? next!.direccion : null);
            }, () => !club.comenzoJuego || until?.Invoke() == true, LongerThanAnyTrack);
            player.Point(null);
        }

        public void Point(Direction? way) => player.Move(
            way switch { Direction.Right => 1, Direction.Left => -1, _ => 0 },
            way switch { Direction.Up => 1, Direction.Down => -1, _ => 0 });
    }
}
