/*
 * Rounds the number that another source gives, and is as stable as that source.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Round")]
[Category("Math/Round")]
[Description("The nearest whole number; halves go away from zero")]
[Icon(typeof(IconNumber), ThemeColor.Blue)]
public sealed class GetRounded : ValueSource<double>
{
    [Authored, ShortForm]
    private NumberProperty m_Value = new();

    public override string EditorText => $"Round({m_Value})";

    public override bool IsStable => m_Value.IsStable;

    /// <summary>
    /// 2.5 gives 3 and -2.5 gives -3; .NET's default mode would give 2 and -2.
    /// </summary>
    public override double Get(SelfTargetPair pair) => Math.Round(m_Value.Get(pair), MidpointRounding.AwayFromZero);
}
