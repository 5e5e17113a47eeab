namespace Zorvane.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct RoutineWait(float GameSeconds, bool IsEndOfFrame)
{
    public static RoutineWait NextFrame => default;

    /// <summary>After drawing: in this frame, unless the routine is running there already.</summary>
    public static RoutineWait EndOfFrame => new(0f, true);

    public static RoutineWait Seconds(float gameSeconds) => new(gameSeconds, false);
}
