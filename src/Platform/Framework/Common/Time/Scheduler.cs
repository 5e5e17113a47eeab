namespace Zorvane.Runtime.Common;

public static class Scheduler
{
    /// <summary>Runs the action every so many seconds, first after one interval, for as long as its owner exists.</summary>
    public static void Repeat(EngineObject owner, Action action, float seconds, TimeMode mode) =>
        Run(owner, action, seconds, mode).Forget(owner);

    private static async Task Run(EngineObject owner, Action action, float seconds, TimeMode mode)
    {
        float due = mode.Now() + seconds;
        while (true)
        {
            await TaskQueue.NextFrame();
            if (owner.IsDestroyed)
                return;
            if (mode.Now() < due)
                continue;
            due = mode.Now() + seconds;
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Failure(failure, owner);
            }
        }
    }
}
