/*
 * Changes the parent of the object that the base class found while keeping its world pose; a
 * parent property that yields nothing passes null as the parent.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetParent")]
[Category("Transforms/Set Parent")]
[Description("Hangs an object under another, or under none, where it stands")]
[Icon(typeof(IconLayers), ThemeColor.Yellow)]
public sealed class InstructionSetParent : TInstructionOnObject
{
    [Authored]
    private SceneObjectProperty m_Parent = new();

    public override string Title => $"Parent of {m_Object} = {m_Parent}";

    protected override void Apply(SceneObject found, SelfTargetPair pair) =>
        found.Transform.SetParent(m_Parent.Get(pair)?.Transform, keepWorldPose: true);
}
