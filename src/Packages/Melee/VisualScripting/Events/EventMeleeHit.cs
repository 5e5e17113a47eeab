namespace Zorvane.Runtime.Melee;

/// <summary>Fires as the blade arrives, so also for a blow that is then dodged or blocked. The attacker is the target.</summary>
[ContentName("OnMeleeHit")]
[Category("Melee/On Melee Hit")]
[Description("Executed when the Trigger receives a hit from a melee Skill")]
[Keywords("Active", "Disable", "Inactive")]
[Icon(typeof(IconReaction), ThemeColor.Red)]
public sealed class EventMeleeHit : EventUnit
{
    public static readonly NameId COMMAND_HIT = "on-melee-hit";

    public override bool RequiresCollider => true;

    protected override void OnCommand(Command command)
    {
        base.OnCommand(command);
        if (command.Name == COMMAND_HIT)
            Fire(command.Target);
    }
}
