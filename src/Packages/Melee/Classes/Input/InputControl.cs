namespace Zorvane.Runtime.Melee;

/// <summary>One pending key of one kind. Times are seconds on the character's clock.</summary>
public sealed class InputControl(MeleeStance stance, Input input)
{
    private const int NEVER = -1;

    private readonly MeleeStance m_MeleeStance = stance;
    private readonly Input m_Input = input;
    private readonly Key m_InputKey = new();
    private readonly Key m_ConsumeKey = new();

    private float m_InputTime = NEVER;
    private float m_ConsumeTime = NEVER;

    /// <summary>The frame in which a key was last consumed.</summary>
    public int ActiveFrame { get; private set; } = NEVER;

    /// <summary>Between the last two keys handed in. A first key counts from -1, so it is never too soon.</summary>
    public float ElapseBetweenInputs { get; private set; } = NEVER;

    public bool HasInQueue => m_InputKey.HasKey && Now - m_InputTime <= m_Input.BufferWindow;

    public MeleeKey ConsumeKey => m_ConsumeKey.Value;

    public float ConsumeTime => m_ConsumeTime >= 0f ? m_ConsumeTime : NEVER;

    private float Now => m_MeleeStance.Character.Time;

    public void Input(MeleeKey key)
    {
        m_InputKey.Set(key);
        ElapseBetweenInputs = Now - m_InputTime;
        m_InputTime = Now;
    }

    /// <summary>Takes the pending key however old it is: ask <see cref="HasInQueue"/> first.</summary>
    public bool Consume()
    {
        if (!m_InputKey.HasKey)
            return false;

        m_ConsumeKey.Set(m_InputKey.Value);
        m_InputKey.Unset();
        m_ConsumeTime = Now;
        ActiveFrame = FrameClock.Frame;
        return true;
    }

    public void Cancel()
    {
        m_InputKey.Unset();
        m_ConsumeKey.Unset();
        m_InputTime = m_ConsumeTime = NEVER;
    }
}
