using System.Globalization;

namespace Zorvane.Runtime.Common;

/// <summary>Keeps the text on its object in step with properties. It writes, and allocates, only when one changes.</summary>
[ComponentMenu("Zorvane/UI/Text Binding")]
[Requires(typeof(UiText))]
public sealed class UiTextBinding : Component
{
    /// <summary>With numbers or texts, a pattern such as "Speed {0:0.0}"; the texts are counted after the numbers.</summary>
    [Authored, ShortForm]
    private TextProperty m_Text = new("{0}");

    [Authored]
    private NumberProperty[] m_Numbers = [];

    [Authored]
    private TextProperty[] m_Texts = [];

    private readonly PatternWriter m_Writer = new();
    private string? m_ShownPattern;
    private double[] m_ShownNumbers = [];
    private string?[] m_ShownTexts = [];
    private bool m_HasShown;

    protected override void OnCreate()
    {
        m_ShownNumbers = new double[m_Numbers.Length];
        m_ShownTexts = new string?[m_Texts.Length];
    }

    protected override void OnLateUpdate()
    {
        string pattern = m_Text.Get(SceneObject);
        bool hasChanged = pattern != m_ShownPattern || !m_HasShown;
        (m_ShownPattern, m_HasShown) = (pattern, true);
        for (int i = 0; i < m_Numbers.Length; i++)
            hasChanged |= Remember(ref m_ShownNumbers[i], m_Numbers[i].Get(SceneObject));
        for (int i = 0; i < m_Texts.Length; i++)
            hasChanged |= Remember(ref m_ShownTexts[i], m_Texts[i].Get(SceneObject));

        if (hasChanged && SceneObject.Get<UiText>() is { } display)
            Show(pattern, display);
    }

    /// <summary>A rich text takes the characters as they are; a basic one a new string, when its text differs.</summary>
    private void Show(string pattern, UiText display)
    {
        if (m_ShownNumbers.Length + m_ShownTexts.Length == 0)
            display.Text = pattern;
        else if (!m_Writer.TryWrite(pattern, m_ShownNumbers, m_ShownTexts))
            display.Text = string.Format(
                CultureInfo.InvariantCulture,
                pattern,
                [.. m_ShownNumbers.Select(number => (object)number), .. m_ShownTexts]
            );
        else if (display is RichText rich)
            rich.SetCharacters(m_Writer.Written);
        else if (!m_Writer.Written.SequenceEqual(display.Text))
            display.Text = new string(m_Writer.Written);
    }

    // Equals, so that a value that is not a number counts as unchanged, as it did when the values were kept boxed.
    private static bool Remember<T>(ref T? shown, T? value)
    {
        if (EqualityComparer<T>.Default.Equals(shown, value))
            return false;
        shown = value;
        return true;
    }
}
