namespace Zorvane.Engine;

/// <summary>The moments of a frame at which a whole service, rather than one component, does its work.</summary>
public enum FrameStep
{
    Input,

    /// <summary>After the components' updates of each fixed step.</summary>
    Physics,

    /// <summary>After the per-frame updates and before the task queue.</summary>
    AfterUpdate,
    Animation,

    /// <summary>After the late updates.</summary>
    BeforeDrawing,
    Drawing,

    /// <summary>After the end-of-frame routines and before destruction.</summary>
    EndOfFrame,
}
