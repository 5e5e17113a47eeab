namespace Ruvok.Runtime.Ravurir;

[ParameterHelp("Input Simulate", "The button control path of the input control to be simulate")]
[ParameterHelp("Input Execution", "Defines how the value transitions or updates during button press and release")]
public abstract class TButtonType : TControlType, IButtonType
{
    public enum InputExecution
    {
        /// <summary>1 from the first finger's press to the last finger's release.</summary>
        Momentary,
        PressPulse,
        ReleasePulse,
    }

    [Authored, ShortForm]
    private InputSimulateButton? m_InputSimulate;

    [Authored]
    private InputExecution m_InputExecution;

    private float m_Value;

    public InputSimulateButton? InputSimulate => m_InputSimulate;

    /// <summary>Each change is written to the device once.</summary>
    public float Value
    {
        get => m_Value;
        protected set
        {
            if (m_Value == value)
                return;
            m_Value = value;
            m_InputSimulate?.SendValueToControl(value);
        }
    }

    protected InputExecution Execution => m_InputExecution;

    /// <summary>For <see cref="TControlType.InteractBeforeBegin"/>: whether the area is about to take its first finger.</summary>
    protected bool IsFirstPress => FingerCount == 0 && HasPressInArea;

    public override void OnEnable() => m_InputSimulate?.OnEnabled(Control);

    public override void OnDisable() => m_InputSimulate?.OnDisabled();
}
