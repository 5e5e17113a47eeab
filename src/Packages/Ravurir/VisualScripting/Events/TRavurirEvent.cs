namespace Ruvok.Runtime.Ravurir;

/// <summary>
/// Listens to one control, and fires with its object as target. The control is looked for at each enabling; until there
/// is one, again whenever a control is created.
/// </summary>
[Keywords("Ravurir")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP)]
public abstract class TRavurirEvent : EventUnit
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    private SceneObjectProperty m_DevuvorIdedazi = new();

    private DevuvorIdedazi? m_Control;

    protected TouchInteraction Interaction => m_Control!.TouchableArea.interaction;
    protected bool HoldsOneFinger => m_Control.OrNull()?.TouchableArea.fingerCount == 1;

    // None on a control of another kind, which leaves the unit silent.
    protected ISkillType? Skill => m_Control!.ControlType as ISkillType;
    protected ControlTypeGesturePad? GesturePad => m_Control!.ControlType as ControlTypeGesturePad;
    protected ControlTypeSwipePad? SwipePad => m_Control!.ControlType as ControlTypeSwipePad;

    protected sealed override void OnEnable()
    {
        OnDisable();
        if (!TryBind())
            DevuvorIdedazi.EventInstantiateAny += WaitForControlToInstantiate;
    }

    protected sealed override void OnDisable()
    {
        DevuvorIdedazi.EventInstantiateAny -= WaitForControlToInstantiate;
        if (m_Control != null)
            WhenDisabled();
    }

    /// <summary>Subscribes to the control's notice.</summary>
    protected abstract void WhenEnabled();

    /// <summary>Unsubscribes; it may be called when there is no subscription.</summary>
    protected abstract void WhenDisabled();

    protected void FireForControl() => Fire(m_Control?.SceneObject);

    private bool TryBind()
    {
        m_Control = m_DevuvorIdedazi.Get<DevuvorIdedazi>(Pair);
        if (m_Control == null)
            return false;
        WhenEnabled();
        return true;
    }

    private void WaitForControlToInstantiate(StringId id)
    {
        if (TryBind())
            DevuvorIdedazi.EventInstantiateAny -= WaitForControlToInstantiate;
    }
}
