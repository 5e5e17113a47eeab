/*
 * Overwrites the local scale of the object that the base class found, so its size in the world
 * still depends on its parents; the authored default is one.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetScale")]
[Category("Transforms/Set Scale")]
[Description("Sets the local scale of an object at once")]
[Icon(typeof(IconAxes), ThemeColor.Yellow)]
public sealed class InstructionSetScale : TInstructionOnObject
{
    [Authored]
    private DirectionProperty m_To = new(Vector3.One);

    public override string Title => $"Scale of {m_Object} = {m_To}";

    protected override void Apply(SceneObject found, SelfTargetPair pair) =>
        found.Transform.LocalScale = m_To.Get(pair);
}
