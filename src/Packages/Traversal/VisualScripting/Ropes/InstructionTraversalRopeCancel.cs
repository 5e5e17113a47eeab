/*
 * Ends a rope in the authored way: Apply finds the Rope component, maps m_CancelMode to one of its
 * two stop methods and calls it. The mode's name also opens the title, so renaming a CancelMode
 * member changes the shown text.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("CancelRope")]
[Title("Cancel Rope")]
[Category("Traversal/Rope/Cancel Rope")]
[Description("Cancels a Rope component being thrown")]
[Keywords("Grapple", "Hook", "Reel", "Stop")]
[Version(0, 1, 1)]
[ParameterHelp("Rope", "The object with the Rope component")]
[ParameterHelp("Cancel Mode", "Whether the rope is reeled in or gone at once")]
[Icon(typeof(IconTraverseRope), ThemeColor.Yellow, typeof(CrossOverlay))]
public sealed class InstructionTraversalRopeCancel : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Rope = GetPlayer.Create();

    [Authored]
    private CancelMode m_CancelMode = CancelMode.Reel;

    public enum CancelMode
    {
        Reel = 0,
        Stop = 1,
    }

    public override string Title => $"{m_CancelMode} Rope {m_Rope}";

    protected override void Apply(SelfTargetPair pair)
    {
        // An object without a Rope is passed over silently, before the mode is looked at.
        if (m_Rope.Get<Rope>(pair) is not { } rope)
            return;
        // The switch only selects the method; a value outside the enum throws before anything is
        // called on the rope.
        Action cancel = m_CancelMode switch
        {
            CancelMode.Reel => rope.StopWithReel,
            CancelMode.Stop => rope.Stop,
            _ => throw new ArgumentOutOfRangeException(nameof(CancelMode), m_CancelMode, null),
        };
        cancel();
    }
}
