namespace Brellwick.Tools.Playing;

/// <summary>Doing the supermarket's nine tasks.</summary>
public static class TaskSkills
{
    extension(AutoPlayer player)
    {
        public void DoTask(MarketTask task) =>
            player.Keep(() => player.AdvanceTask(task), () => task.State == TaskState.Done, timeout: 400);

        /// <summary>
        /// One errand of a task, short enough to keep no customer waiting long: fetching a tool, using it, or wringing the mop.
        /// </summary>
        public void AdvanceTask(MarketTask task, float until = 1)
        {
            var inv = player.game.inv;
            var tool = task.Tools.Where(tool => !tool.IsUsedUp).OrderByDescending(tool => tool.Obj.EnInventario).First().Entity;
            var target = task.Targets.First(target => target.NeedsWork);
            var fetching = !inv.Slots.Contains(tool);
            player.Take(tool);
            if (fetching) return;

            var bucket = (target as CharcoObjScript)?.Cubeta;
            if (bucket is { MopIsSoaked: true }) player.Click(bucket.Entity);
            else player.Work(target, task.Chore.Labour, () =>
                !target.NeedsWork || !inv.Holds(tool) || target.Progress >= until || bucket is { MopIsSoaked: true });
        }

        void Work(TaskTarget target, Labour labour, Func<bool> done)
        {
            player.AimAt(target.Entity);
            var clock = player.Clock;
            bool Over() => done() || !player.IsFree || player.Clock > clock + 15;
            if (labour is Labour.Click or Labour.Pump) player.Keep(() => player.Click(target.Entity), Over, timeout: 200);
            else if (labour == Labour.Hold) player.Hold(target.Entity, Over);
            else player.Scrub(target.Entity.Position, Over);
        }

        /// <summary>Steps to and fro at the edge of a patch of floor, with the click held and her eyes on its middle.</summary>
        void Scrub(Vector3 middle, Func<bool> done)
        {
            var ahead = 1;
            player.Set(Verb.Use, true);
            player.Keep(() =>
            {
                var distance = (middle - player.Position).Flat().Length();
                ahead = distance > 1.2f ? 1 : distance < 0.85f ? -1 : ahead;
                player.TurnToward(middle - player.Eyes);
                player.Move(0, ahead);
            }, done);
            player.Move(0, 0);
            player.Set(Verb.Use, false);
            player.Step();
        }
    }
}
