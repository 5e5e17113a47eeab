namespace Zorvane.Engine;

/// <summary>
/// Put on a part of a label that keeps clear: while the part shows, the label is placed before the other labels, so
/// that it keeps to its own thing and the others make way for it, as the bars of the foe the player is locked on to do
/// in a crowd.
/// </summary>
[Requires(typeof(UiRect))]
public sealed class UiKeepClearFirst : Component
{
    private UiKeepClear? m_Label;

    protected override void OnEnable()
    {
        m_Label = SceneObject.GetInParents<UiKeepClear>(includeInactive: true);
        if (m_Label is not null)
            m_Label.FirstParts++;
    }

    protected override void OnDisable()
    {
        if (m_Label is not null)
            m_Label.FirstParts--;
        m_Label = null;
    }
}
