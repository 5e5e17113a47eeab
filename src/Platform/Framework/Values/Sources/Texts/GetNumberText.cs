/*
 * Writes a number as text and keeps the last result, so an unchanged number is not formatted
 * again. With the default format, 2.50 becomes 2.5.
 */
using System.Globalization;

namespace Zorvane.Runtime.Common;

[ContentName("NumberText")]
[Category("Texts/Number")]
[Description("A number written in a .NET number format, such as 0, 0.00 or 0%")]
[Icon(typeof(IconText), ThemeColor.Yellow)]
public sealed class GetNumberText : ValueSource<string>
{
    [Authored, ShortForm]
    private NumberProperty m_Number = new();

    [Authored]
    private string m_Format = "0.##";

    // A label reads this every frame, and the number seldom changes.
    private double m_LastNumber;
    private string? m_LastText;

    public override string EditorText => m_Number.ToString();

    public override bool IsStable => m_Number.IsStable;

    public override string Get(SelfTargetPair pair)
    {
        double number = m_Number.Get(pair);
        // The text is tested too, because the stored number starts at 0 and a first read of 0
        // would seem unchanged.
        if (m_LastText is null || number != m_LastNumber)
            (m_LastNumber, m_LastText) = (number, number.ToString(m_Format, CultureInfo.InvariantCulture));
        return m_LastText;
    }
}
