namespace Ruvok.Runtime.Ravurir;

/// <summary>Decides, by another control's area, whether the place where a finger lifts calls the skill off.</summary>
[ParameterHelp(
    "Is Inverted",
    "If true, cancellation is triggered outside the Cancel Area. If false, it is triggered inside the area."
)]
public sealed class SkillCancellation(DevuvorIdedazi? cancelArea, bool isInverted)
{
    internal const string SECTION_HELP = "Section for configuring the skill cancellation";

    internal const string CANCEL_AREA_HELP =
        "A reference to a Ravurir Control component. Interactions such as press, release, etc. of a Cancel Area will also trigger regardless if its interactable or not ";

    [Authored]
    private bool m_IsInverted = isInverted;

    [Authored, ShortForm]
    private DevuvorIdedazi? m_CancelArea = cancelArea;

    private DevuvorIdedazi? m_Control;

    public SkillCancellation()
        : this(isInverted: false) { }

    public SkillCancellation(bool isInverted)
        : this(null, isInverted) { }

    /// <summary>The finger that the cancel area was made to take, for as long as it holds it.</summary>
    internal Finger? SentFinger
    {
        get => field != null && Area?.ContainsFinger(field) == true ? field : null;
        private set;
    }

    private TTouchableArea? Area => m_CancelArea.OrNull()?.TouchableArea;

    public void Setup(DevuvorIdedazi? control)
    {
        if (control.Exists() && m_CancelArea.Exists() && m_CancelArea != control)
            m_Control = control;
    }

    /// <summary>Whether a release at this screen point cancels; never without a cancel area.</summary>
    public bool IsWithinArea(Vector2 screenPoint) =>
        Area is { } area && area.ContainsPoint(screenPoint) != m_IsInverted;

    /// <summary>Has the cancel area take the finger, interactable or not, so that its press can make it show itself.</summary>
    public void SendCancelPress(Touch touch)
    {
        if (Area is not { } area || area.ContainsFinger(touch.Finger))
            return;
        ReleaseSentFinger();
        SentFinger = touch.Finger;
        area.ForceInteract(touch);
    }

    public void SendCancelRelease(Touch touch)
    {
        if (Area is not { } area || !area.ContainsFinger(touch.Finger))
            return;
        SentFinger = null;
        if (m_CancelArea!.Interactable)
        {
            // Its type has been hearing this finger's drags, so it must hear the end as well.
            m_CancelArea.EndInteract(touch);
            return;
        }
        area.InteractBeforeEnd(touch);
        area.InteractAfterEnd(touch);
    }

    internal void ReleaseSentFinger()
    {
        if (SentFinger is { } finger)
            SendCancelRelease(Area!.TouchOf(finger));
    }

    /// <summary>Releases the sent finger once its touch is over, unless the owner still has that end to handle.</summary>
    internal void ReleaseIfLifted()
    {
        if (SentFinger is not { } finger || m_Control?.TouchableArea.ContainsFinger(finger) == true)
            return;
        if (finger.CurrentTouch.HasEnded || Area!.IsLost(finger))
            ReleaseSentFinger();
    }
}
