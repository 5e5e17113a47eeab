namespace Zorvane.Engine;

/// <summary>The identity under which a contact is held. There is one to a slot, and later contacts use it again.</summary>
public sealed class Finger
{
    internal Finger(int index) => Index = index;

    public int Index { get; }

    /// <summary>The touch listed in this frame, the one that has just ended included; else the empty touch.</summary>
    public Touch CurrentTouch => IsInUse ? LastTouch : default;

    /// <summary>The last touch known, which outlives the contact.</summary>
    public Touch LastTouch { get; internal set; }

    public Vector2 ScreenPosition => LastTouch.ScreenPosition;

    internal bool IsInUse { get; set; }

    internal long ContactId { get; set; }

    public override string ToString() => $"Finger {Index}";
}
