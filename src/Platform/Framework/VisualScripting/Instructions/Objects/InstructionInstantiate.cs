/*
 * Copies a template object into the scene and hands the copy to an output for later steps. Without
 * a template the step ends early, and the output is not written.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Instantiate")]
[Category("Objects/Instantiate")]
[Description("Makes a copy of a template or of an object")]
[Icon(typeof(IconCopy), ThemeColor.Blue, typeof(PlusOverlay))]
public sealed class InstructionInstantiate : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Template = new();

    /// <summary>What the location leaves open is taken from the template.</summary>
    [Authored]
    private LocationProperty m_At = new(new GetSelfLocation());

    [Authored]
    private SceneObjectProperty m_Parent = new();

    [Authored]
    private SceneObjectOutput m_Store = new();

    public override string Title => $"Instantiate {m_Template} at {m_At}";

    protected override void Apply(SelfTargetPair pair)
    {
        if (m_Template.Get(pair) is not { } template)
            return;

        Location at = m_At.Get(pair);
        // Position and rotation fall back separately, so a location that gives only a position
        // still takes the template's rotation.
        Vector3 position = at.PositionFor(template) ?? template.Transform.Position;
        Quaternion rotation = at.RotationFor(template) ?? template.Transform.Rotation;
        // A parent property that yields nothing passes null as the parent.
        m_Store.Set(template.Copy(position, rotation, m_Parent.Get(pair)?.Transform), pair);
    }
}
