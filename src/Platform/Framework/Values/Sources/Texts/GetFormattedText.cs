/*
 * Fills a format with texts from other properties and remembers the last result. After loading,
 * the format is checked against the count of values. Each read then compares the parts with those
 * of the last read and formats again only after a change.
 */
using System.Globalization;
using System.Text;

namespace Zorvane.Runtime.Common;

[ContentName("Format")]
[Category("Texts/Format")]
[Description("A text with {0}, {1} and so on replaced by other texts")]
[Icon(typeof(IconText), ThemeColor.Yellow)]
public sealed class GetFormattedText : ValueSource<string>, IAfterLoad
{
    [Authored]
    private string m_Format = "";

    [Authored]
    private TextProperty[] m_Values = [];

    // A label reads this every frame, and the parts seldom change.
    private string[]? m_LastParts;
    /// <summary>
    /// Null means that the text must be built again.
    /// </summary>
    private string? m_LastText;

    public override string EditorText => m_Format;

    public override string Get(SelfTargetPair pair)
    {
        m_LastParts ??= new string[m_Values.Length];
        for (int i = 0; i < m_Values.Length; i++)
        {
            string part = m_Values[i].Get(pair);
            // The slots start as null and a part never is, so the first read fills each one.
            if (part != m_LastParts[i])
                (m_LastParts[i], m_LastText) = (part, null);
        }

        return m_LastText ??= string.Format(CultureInfo.InvariantCulture, m_Format, m_LastParts);
    }

    void IAfterLoad.OnAfterLoad()
    {
        try
        {
            // This is the highest index plus one: "{0} of {2}" needs 3 values. Spare values are
            // allowed.
            int needed = CompositeFormat.Parse(m_Format).MinimumArgumentCount;
            if (needed > m_Values.Length)
                throw new ContentException(
                    $"The format \"{m_Format}\" needs {needed} values but has {m_Values.Length}."
                );
        }
        catch (FormatException)
        {
            throw new ContentException($"The format \"{m_Format}\" has a stray brace; write {{{{ or }}}} to show one.");
        }
    }
}
