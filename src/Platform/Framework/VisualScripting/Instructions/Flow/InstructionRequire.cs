/*
 * Stops the outermost list when a condition fails, so a Require inside a branch also skips
 * whatever follows that branch. With no conditions the run goes on.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Require")]
[Category("Visual Scripting/Require")]
[Description("Ends the whole run unless every condition passes")]
[Icon(typeof(IconQuestion), ThemeColor.Red)]
public sealed class InstructionRequire : ImmediateInstruction
{
    [Authored, ShortForm]
    private InlineConditionList m_If = new();

    public override string Title => $"Require: {m_If}";

    protected override void Apply(SelfTargetPair pair)
    {
        if (!m_If.Check(pair))
            Owner?.Outermost.Stop();
    }
}
