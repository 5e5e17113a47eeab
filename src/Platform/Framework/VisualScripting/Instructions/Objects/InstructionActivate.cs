/*
 * Sets the active state of the object that the base class found. The flag is read at each run and
 * is true unless authored otherwise, so one step can switch both ways.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Activate")]
[Category("Objects/Activate")]
[Description("Switches an object on, or on and off by a flag")]
[Icon(typeof(IconBlock), ThemeColor.Green, typeof(TickOverlay))]
public sealed class InstructionActivate : TInstructionOnObject
{
    [Authored]
    private BoolProperty m_Active = new(true);

    public override string Title => $"{m_Object} Active = {m_Active}";

    protected override void Apply(SceneObject found, SelfTargetPair pair) => found.SetActive(m_Active.Get(pair));
}
