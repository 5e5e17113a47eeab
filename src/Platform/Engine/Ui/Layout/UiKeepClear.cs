namespace Zorvane.Engine;

/// <summary>
/// Keeps what this object draws clear of what others that keep clear draw, on the screen: a label over a world thing
/// is nudged out of the way of the HUD's parts and of the labels that were there before it. The nudge is for the
/// picture only: it is put on just before drawing and taken off again when the next frame begins, so what runs in the
/// frame sees the object where the scene put it.
/// </summary>
[OnePerObject]
public sealed class UiKeepClear : UiElement
{
    [Authored, ShortForm]
    public UiKeepClearRole Role { get; set; }

    /// <summary>The nudge as it is drawn, in screen pixels; it eases towards <see cref="Target"/>.</summary>
    public Vector2 Offset { get; internal set; }

    /// <summary>The nudge that clears everything placed before this one, in screen pixels.</summary>
    public Vector2 Target { get; internal set; }

    internal Vector2 TargetBefore { get; set; }

    /// <summary>When this label came into view; of two that meet, the later one moves.</summary>
    internal long Rank { get; set; }

    internal bool WasSeen { get; set; }

    /// <summary>How many of its parts that show ask for it to be placed before the other labels.</summary>
    internal int FirstParts { get; set; }

    /// <summary>The middle of the rectangle, before any nudge, as of the latest pass.</summary>
    internal Vector2 BaseCenter { get; set; }

    private Vector3 m_BaseLocal;
    private Vector3 m_NudgedLocal;
    private bool m_IsNudged;

    /// <summary>Moves the object so that what it draws shows <paramref name="offset"/> pixels from its place.</summary>
    internal void PutOn(Vector2 offset, Camera? camera)
    {
        TakeOff();
        if (offset.LengthSquared() < 1e-4f)
            return;

        var place = Transform.Position;
        var onScreen = camera?.WorldToScreen(place).AsVector2() ?? place.AsVector2();
        if (!Rect.TryScreenToWorld(onScreen + offset, camera, out var nudged))
            return;

        var parent = Transform.Parent;
        var added = parent is null ? nudged - place : parent.PointToLocal(nudged) - parent.PointToLocal(place);
        m_BaseLocal = Transform.LocalPosition;
        Transform.LocalPosition = m_NudgedLocal = m_BaseLocal + added;
        m_IsNudged = true;
    }

    /// <summary>Puts the object back where the scene put it.</summary>
    internal void TakeOff()
    {
        if (!m_IsNudged)
            return;
        m_IsNudged = false;

        // Whatever put it somewhere else since meant that place.
        if (Transform.LocalPosition == m_NudgedLocal)
            Transform.LocalPosition = m_BaseLocal;
    }

    /// <summary>Hands over what it knows of its place, for a list that reuses its children for other things.</summary>
    internal void SwapPlaceWith(UiKeepClear other)
    {
        (Offset, other.Offset) = (other.Offset, Offset);
        (Target, other.Target) = (other.Target, Target);
        (TargetBefore, other.TargetBefore) = (other.TargetBefore, TargetBefore);
        (Rank, other.Rank) = (other.Rank, Rank);
        (BaseCenter, other.BaseCenter) = (other.BaseCenter, BaseCenter);
    }

    protected override void OnEnable() => UiKeepClearPass.Add(this);

    protected override void OnDisable()
    {
        TakeOff();
        WasSeen = false;
        UiKeepClearPass.Remove(this);
    }
}
