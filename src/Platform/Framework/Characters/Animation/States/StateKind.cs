namespace Zorvane.Runtime.Characters;

/// <summary>Which of its fields a <see cref="StateChoice"/> plays.</summary>
public enum StateKind
{
    Clip = 0,
    Controller = 1,
    State = 2,
}
