/*
 * Places the character at a location's position and rotation, either of which may be missing and
 * is then left as it is.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Teleport")]
[Category("Characters/Motion/Teleport")]
[Description("Puts a character's feet at a location at once")]
[Icon(typeof(IconPin), ThemeColor.Blue)]
public sealed class InstructionCharacterTeleport : ImmediateCharacterInstruction
{
    [Authored]
    private LocationProperty m_Location = new();

    public override string Title => $"Teleport {m_Character} to {m_Location}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        Location location = m_Location.Get(pair);
        // Read before the move, because a rotation worked out relative to the character could
        // differ once it stands elsewhere.
        Quaternion? rotation = location.RotationFor(character.SceneObject);
        if (location.PositionFor(character.SceneObject) is { } position)
            character.Driver.Teleport(position);
        if (rotation.HasValue)
            character.Driver.SetRotation(rotation.Value);
    }
}
