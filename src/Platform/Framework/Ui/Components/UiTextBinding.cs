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

    private string? m_ShownPattern;
    private object?[] m_ShownValues = [];

    protected override void OnCreate() => m_ShownValues = new object?[m_Numbers.Length + m_Texts.Length];

    protected override void OnLateUpdate()
    {
        string pattern = m_Text.Get(SceneObject);
        bool hasChanged = pattern != m_ShownPattern;
        m_ShownPattern = pattern;
        for (int i = 0; i < m_Numbers.Length; i++)
            hasChanged |= Remember(i, m_Numbers[i].Get(SceneObject));
        for (int i = 0; i < m_Texts.Length; i++)
            hasChanged |= Remember(m_Numbers.Length + i, m_Texts[i].Get(SceneObject));

        if (hasChanged && SceneObject.Get<UiText>() is { } display)
            display.Text =
                m_ShownValues.Length == 0
                    ? pattern
                    : string.Format(CultureInfo.InvariantCulture, pattern, m_ShownValues);
    }

    private bool Remember<T>(int index, T value)
        where T : IEquatable<T>
    {
        if (m_ShownValues[index] is T shown && shown.Equals(value))
            return false;
        m_ShownValues[index] = value;
        return true;
    }
}
