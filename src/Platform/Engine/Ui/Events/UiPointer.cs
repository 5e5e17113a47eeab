namespace Zorvane.Engine;

/// <summary>A place on the screen to cast at, made once and reused.</summary>
public sealed class UiPointer
{
    /// <summary>Pixels from the bottom-left corner of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The widget that this pointer pressed and has not let go of.</summary>
    internal UiWidget? Held { get; set; }

    internal PointerNotifier Notifier => field ??= new();
}
