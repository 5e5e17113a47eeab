/*
 * Keeps started routines in one list: Start runs the first step at once, and Resume advances those
 * that are due in the order they started, then drops the stopped ones.
 */
namespace Zorvane.Engine;

internal static class Routines
{
    private static readonly List<Routine> s_Running = [];

    public static void Reset() => s_Running.Clear();

    public static Routine Start(Component owner, IEnumerator<RoutineWait> steps)
    {
        Routine routine = new(owner, steps);
        if (!owner.SceneObject.IsActive)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll made within that step finds it.
        s_Running.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>
    /// Only marks them: removing entries here would shift the indices of a Resume that is under
    /// way.
    /// </summary>
    public static void StopAll(Component owner)
    {
        foreach (Routine routine in s_Running)
        {
            if (routine.BelongsTo(owner))
                routine.Stop();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        // The count is fixed first, so a routine started by one of these steps is not visited in
        // this pass.
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            if (s_Running[i].IsDue(atEndOfFrame))
                s_Running[i].Advance();
        }
        s_Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
