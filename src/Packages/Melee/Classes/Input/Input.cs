namespace Zorvane.Runtime.Melee;

/// <summary>Holds one charge key and one tap until the state machine is ready for them, so an early press is not lost.</summary>
public sealed class Input
{
    public const float BUFFER_WINDOW = 0.5f;

    private readonly MeleeStance m_MeleeStance;
    private readonly InputControl m_InputCharge;
    private readonly InputControl m_InputExecute;

    public Input(MeleeStance stance)
    {
        m_MeleeStance = stance;
        m_InputCharge = new InputControl(stance, this);
        m_InputExecute = new InputControl(stance, this);
    }

    /// <summary>Seconds for which a key stays usable after it was handed in.</summary>
    public float BufferWindow { get; set; } = BUFFER_WINDOW;

    public bool HasChargeInQueue => m_InputCharge.HasInQueue;

    public bool HasExecuteInQueue => m_InputExecute.HasInQueue;

    /// <summary>The charge key consumed last.</summary>
    public MeleeKey ChargeKey => m_InputCharge.ConsumeKey;

    /// <summary>The tap consumed last.</summary>
    public MeleeKey ExecuteKey => m_InputExecute.ConsumeKey;

    public int ChargeActiveFrame => m_InputCharge.ActiveFrame;

    public int ExecuteActiveFrame => m_InputExecute.ActiveFrame;

    public float TimeBetweenExecutions => m_InputExecute.ElapseBetweenInputs;

    /// <summary>Raised when a key is handed in, where the two "use" notices are raised when it is consumed.</summary>
    public event Action<MeleeKey>? EventInputCharge;
    public event Action<MeleeKey>? EventInputExecute;
    public event Action<MeleeKey>? EventUseCharge;
    public event Action<MeleeKey>? EventUseExecute;

    public void InputCharge(MeleeKey key)
    {
        m_InputCharge.Input(key);
        EventInputCharge?.Invoke(key);
    }

    public void InputExecute(MeleeKey key)
    {
        m_InputExecute.Input(key);
        EventInputExecute?.Invoke(key);
    }

    public bool ConsumeCharge()
    {
        if (!m_InputCharge.Consume())
            return false;

        EventUseCharge?.Invoke(ChargeKey);
        return true;
    }

    /// <param name="chargeDuration">Seconds since a charge key was last consumed; -1 when there was no tap.</param>
    public bool ConsumeExecute(out float chargeDuration)
    {
        chargeDuration = -1f;
        if (!m_InputExecute.Consume())
            return false;

        chargeDuration = m_MeleeStance.Character.Time - m_InputCharge.ConsumeTime;
        EventUseExecute?.Invoke(ExecuteKey);
        return true;
    }

    public void Cancel()
    {
        m_InputCharge.Cancel();
        m_InputExecute.Cancel();
    }
}
