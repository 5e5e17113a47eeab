namespace Ruvok.Runtime.Ravurir;

/// <summary>Counts down after a skill, and shows what is left as a fill and a text.</summary>
[ParameterHelp("Fill", "A reference to a image component with image type set to filled")]
[ParameterHelp("Text", "The text element that displays the remaining cooldown")]
[ParameterHelp(
    "Format",
    "The number format used when displaying the cooldown as text.\n{0} → 12\n{0.0} or {1} → 12.3\n{0.00} or {2} → 12.34"
)]
[ParameterHelp("Duration", "The total time duration to finish the cooldown")]
[ParameterHelp("Time Mode", "The time scale that affects the duration of the cooldown")]
[ParameterHelp(
    "Is Manual",
    "Determines whether the cooldown is managed manually (via Instruction or scripting). If set to false, the cooldown starts automatically after casting."
)]
public sealed class SkillCooldown
{
    internal const string SECTION_HELP = "Section for configuring the cooldown";

    public enum TextType
    {
        Basic,
        Rich,
    }

    [Authored]
    private bool m_IsManual;

    [Authored]
    private UiImage? m_Fill;

    [Authored]
    private TextType m_TextType = TextType.Rich;

    [Authored]
    private BasicText? m_TextLegacy;

    [Authored]
    private RichText? m_TextRich;

    [Authored]
    private TextProperty m_Format = GetStringRavurirSkillCooldownNoDecimal.Create();

    [Authored, ShortForm]
    private NumberProperty m_Duration = new(5);

    [Authored]
    private TimeMode m_TimeMode;

    private readonly CooldownFormatter m_Formatter = new();
    private SelfTargetPair m_Args = new();
    private float m_CurrentDuration;

    public event Action? EventStart;

    /// <summary>Raised both when the cooldown runs out and when it is reset.</summary>
    public event Action? EventReset;

    public TimeMode TimeMode
    {
        get => m_TimeMode;
        set => m_TimeMode = value;
    }

    /// <summary>A manual cooldown starts only when forced.</summary>
    public bool IsManual
    {
        get => m_IsManual;
        set => m_IsManual = value;
    }

    /// <summary>Falls from 1 to 0.</summary>
    public float Ratio { get; set; }

    /// <summary>Seconds on <see cref="TimeMode"/>.</summary>
    public float Remaining { get; set; }

    public bool IsCooldown => Remaining != 0f;

    public void Setup(SelfTargetPair args)
    {
        m_Args = args;
        m_Fill.OrNull()?.IsFilled = true;
        Show();
    }

    /// <param name="force">Also starts a manual cooldown, and restarts a running one.</param>
    /// <param name="invoke">Whether to raise <see cref="EventStart"/>.</param>
    public void Start(bool force, bool invoke)
    {
        if ((!force && (m_IsManual || IsCooldown)) || ReadDuration() is not (> 0f and float duration))
            return;
        Remaining = m_CurrentDuration = duration;
        Ratio = 1f;
        Show();
        if (invoke)
            EventStart?.Invoke();
    }

    /// <param name="invoke">Whether to raise <see cref="EventReset"/>.</param>
    public void Reset(bool invoke)
    {
        if (!IsCooldown)
            return;
        Ratio = Remaining = 0f;
        Show();
        if (invoke)
            EventReset?.Invoke();
    }

    /// <summary>A duration that changes on the way keeps the fraction already done.</summary>
    public void Update()
    {
        if (!IsCooldown)
            return;
        float duration = ReadDuration();
        float remaining = (duration == m_CurrentDuration ? Remaining : Ratio * duration) - m_TimeMode.DeltaTime();
        m_CurrentDuration = duration;
        if (remaining > 0f)
        {
            Remaining = remaining;
            Ratio = remaining / duration;
            Show();
        }
        else
            Reset(invoke: true);
    }

    // An endless cooldown becomes a very long one, whose ratio is still a number.
    private float ReadDuration() => MathF.Min(m_Duration.GetSingle(m_Args), float.MaxValue);

    private void Show()
    {
        m_Fill.OrNull()?.FillAmount = Ratio;
        ReadOnlySpan<char> text = IsCooldown ? m_Formatter.Format(m_Format.Get(m_Args), Remaining) : "";
        if (m_TextType == TextType.Rich)
            m_TextRich.OrNull()?.SetCharacters(text);
        else if (m_TextLegacy.Exists() && !text.SequenceEqual(m_TextLegacy.Text))
            m_TextLegacy.Text = text.ToString();
    }
}
