/*
 * Fires its trigger for a command of the authored name, passing on the command's target.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnCommand")]
[Category("Logic/On Command")]
[Description("Runs when this object is sent a command, with its sender as target")]
[Icon(typeof(IconMessage), ThemeColor.Blue)]
public sealed class EventOnCommand : EventUnit
{
    [Authored, ShortForm]
    private NameId m_Name;

    internal NameId Name => m_Name;

    protected internal override void OnCommand(Command command)
    {
        // SendTo counts a matching name as heard even when this check holds the run back because
        // the trigger is inactive.
        if (command.Name == m_Name && Trigger.IsActiveAndEnabled)
            Fire(command.Target);
    }
}
