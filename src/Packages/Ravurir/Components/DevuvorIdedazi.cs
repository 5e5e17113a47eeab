namespace Ruvok.Runtime.Ravurir;

/// <summary>An on-screen touch control: an area that decides which fingers are its own, and a type that gives them meaning.</summary>
[ContentName("TouchControl")]
[ComponentMenu("Zorvane/UI/Ravurir Control")]
[Image(typeof(IconRavurir))]
public sealed partial class DevuvorIdedazi : UiElement
{
    [Authored]
    private bool m_Interactable = true;

    [Authored]
    private UniqueId m_UniqueID = new();

    [Authored]
    private TTouchableArea? m_TouchableArea = new TouchableAreaTransformRect();

    [Authored]
    private TControlType? m_ControlType = new ControlTypeDefaultNone();

    private bool m_IsInitialized;

    /// <summary>Switching it off ends the fingers that the control holds.</summary>
    public bool Interactable
    {
        get => m_Interactable && IsActiveAndEnabled;
        set
        {
            if (m_Interactable && !value)
                ForceEndInteractAll();
            m_Interactable = value;
        }
    }

    public TControlType ControlType => Initialized().m_ControlType!;
    public TTouchableArea TouchableArea => Initialized().m_TouchableArea!;
    public string UniqueID => m_UniqueID.Text;

    /// <summary>The pair with which area and type read their properties; the control's own object on both sides.</summary>
    public SelfTargetPair Args
    {
        get => field ??= new SelfTargetPair(SceneObject);
        set;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnterRegistry();
        Initialized();
        EventInstantiateAny?.Invoke(m_UniqueID);
    }

    protected override void OnEnable()
    {
        RavurirManager.Register(this);
        ControlType.OnEnable();
    }

    protected override void OnStart() => ControlType.OnStart();

    protected override void OnUpdate()
    {
        EndLostFingers();
        ControlType.OnUpdate();
        TouchableArea.Update();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            ForceEndInteractAll();
    }

    protected override void OnDisable()
    {
        ForceEndInteractAll();
        ControlType.OnDisable();
        RavurirManager.Unregister(this);
    }

    protected override void OnDestroy()
    {
        ControlType.OnDestroy();
        LeaveRegistry();
    }

    protected override void OnDrawDebug()
    {
        TouchableArea.DrawGizmos(this);
        ControlType.DrawGizmos(Transform);
    }

    /// <summary>At creation, or sooner when others need a control that has so far been hidden, such as a cancel area.</summary>
    private DevuvorIdedazi Initialized()
    {
        if (m_IsInitialized)
            return this;
        m_IsInitialized = true;
        m_TouchableArea ??= new TouchableAreaTransformRect();
        m_ControlType ??= new ControlTypeDefaultNone();
        m_TouchableArea.Initialize(this);
        m_ControlType.Initialize(this);
        return this;
    }
}
