/*
 * Inverts a flag read from another source, and is stable just when that source is. Left unset, it
 * reads as true.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Not")]
[Category("Logic/Not")]
[Description("The opposite of a flag")]
[Icon(typeof(IconSwitch), ThemeColor.Red)]
public sealed class GetBoolNot : ValueSource<bool>
{
    /// <summary>
    /// The default property holds a constant false, which the inversion turns into true.
    /// </summary>
    [Authored, ShortForm]
    private BoolProperty m_Value = new();

    public override string EditorText => $"not {m_Value}";

    public override bool IsStable => m_Value.IsStable;

    public override bool Get(SelfTargetPair pair) => !m_Value.Get(pair);
}
