/*
 * Settles a world direction, asks the character's dash to start, and opens invincibility once it
 * has. Depending on m_Wait, the operation then ends at once or lasts as long as the dash.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Dash")]
[Category("Characters/Motion/Dash")]
[Description("Makes a character dash if it is ready to; with no direction it dashes forwards")]
[Icon(typeof(IconDash), ThemeColor.Blue)]
public sealed class InstructionCharacterDash : CharacterInstruction
{
    [Authored]
    private DirectionProperty m_Direction = new();

    [Authored]
    private MoveSpace m_Space = MoveSpace.World;

    [Authored]
    private NumberProperty m_Speed = new(11);

    [Authored]
    private NumberProperty m_Duration = new(0.22);

    [Authored]
    private float m_Fade = 0.14f;

    [Authored]
    private float m_Gravity = 1f;

    /// <summary>Seconds of invincibility, granted only if the dash starts. They make it a dodge.</summary>
    [Authored]
    private NumberProperty m_Invincibility = new(0);

    [Authored]
    private bool m_Wait;

    public override string Title => $"Dash {m_Character} along {m_Direction}";

    protected override Operation Run(Character character, SelfTargetPair pair)
    {
        Vector3 direction = m_Direction.Get(pair);
        // A near-zero direction falls back to the character's forward, which is already in world
        // space. That is why the local conversion sits in the else branch: converting forward
        // again would turn it twice.
        if (Vectors.Approximately(direction, Vector3.Zero))
            direction = character.Transform.Forward;
        else if (m_Space == MoveSpace.Local)
            direction = character.Transform.DirectionToWorld(direction);

        Dash dash = character.Dash;
        // Start can refuse even when the dash is ready. In both cases the list goes on without
        // invincibility and without waiting.
        if (
            !dash.IsReady
            || !dash.Start(direction, m_Speed.GetSingle(pair), m_Gravity, m_Duration.GetSingle(pair), m_Fade)
        )
            return Operation.Completed;

        character.Combat.Invincibility.Open(m_Invincibility.GetSingle(pair));
        // The wait also ends when the character is disabled, so it does not hang on a dash that
        // may no longer advance.
        return m_Wait
            ? WaitWhile(
                static dashing => dashing.Character.IsActiveAndEnabled && dashing.Dash.IsDashing,
                (Character: character, Dash: dash)
            )
            : Operation.Completed;
    }
}
