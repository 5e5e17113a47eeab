/*
 * Moves a character from its current interactive to a connected one that lies in a given direction
 * on the screen. Apply reads the direction, and a zero one is dealt with as m_NoDirection says;
 * otherwise the interactive is asked for a candidate, and Switch starts the change or falls back
 * on m_NoConnections. Both fallbacks can end in a jump.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("TryConnectDirection")]
[Title("Try Traverse to Direction")]
[Category("Traversal/Connections/Try Traverse to Direction")]
[Description("Attempts to switch from its current Interactive to another based on the direction in screen space")]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[ParameterHelp("Camera", "The camera on whose screen the direction lies")]
[ParameterHelp("Direction", "Where to look for a connection")]
[ParameterHelp("Swizzle", "Which two parts of the direction are right and up on the screen")]
[ParameterHelp("No Direction", "What to do when the direction is zero")]
[ParameterHelp("No Connections", "What to do when no connection lies that way")]
[ParameterHelp("Skip Transition", "Whether the exit clip of the current interactive is left out")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Green, typeof(ArrowRightOverlay))]
public sealed class InstructionTraversalTryConnectDirection : TInstructionTraversalStance
{
    [Authored]
    private SceneObjectProperty m_Camera = GetMainCamera.Create();

    [Authored]
    private DirectionProperty m_Direction = GetDirectionLocalInput.Create();

    [Authored]
    private Swizzle m_Swizzle = Swizzle.XZ;

    [Authored]
    private NoDirection m_NoDirection = NoDirection.PickNone;

    [Authored]
    private NoConnections m_NoConnections = NoConnections.Nothing;

    [Authored]
    private bool m_SkipTransition;

    public enum Swizzle
    {
        XY = 0,
        XZ = 1,
    }

    public enum NoDirection
    {
        /// <summary>
        /// The character stays where it is.
        /// </summary>
        PickNone = 0,
        /// <summary>
        /// Asks for a candidate all the same, with a zero direction.
        /// </summary>
        PickClosest = 1,
        TryJump = 2,
    }

    public enum NoConnections
    {
        Nothing = 0,
        TryJump = 1,
    }

    public override string Title => $"Try switch Traverse connection on {m_Character}";

    /// <summary>
    /// Read only once no candidate was found, so an undefined value throws at that point and not
    /// before.
    /// </summary>
    private bool JumpsWithoutConnection =>
        m_NoConnections switch
        {
            NoConnections.Nothing => false,
            NoConnections.TryJump => true,
            _ => throw new ArgumentOutOfRangeException(nameof(NoConnections), m_NoConnections, null),
        };

    protected override void Apply(TraversalStance stance, SelfTargetPair pair)
    {
        // Needs a camera and a settled traverse that is a TraverseInteractive; on any other kind,
        // or on none, nothing happens, not even a jump.
        if (m_Camera.Get<Camera>(pair) is not { } camera || stance.SettledTraverse is not TraverseInteractive strip)
            return;

        Vector2 direction = ReadDirection(pair).Normalized();
        // A direction that is not zero counts as PickClosest, so m_NoDirection matters for zero
        // alone.
        switch (direction == Vector2.Zero ? m_NoDirection : NoDirection.PickClosest)
        {
            case NoDirection.PickNone:
                break;
            case NoDirection.TryJump:
                stance.TryJump();
                break;
            case NoDirection.PickClosest:
                Switch(stance, strip, strip.GetCandidateConnection(stance.Character, camera, direction));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(NoDirection), m_NoDirection, null);
        }
    }

    private void Switch(TraversalStance stance, TraverseInteractive strip, Traverse? next)
    {
        // The change is started but not awaited, so the instruction ends before the character has
        // arrived.
        if (next is not null)
            Traverse.ChangeTo(strip, next, stance.Character, m_SkipTransition).Forget(next);
        else if (JumpsWithoutConnection)
            stance.TryJump();
    }

    /// <summary>
    /// Drops the part that the swizzle leaves out: (0, 0, 2) becomes (0, 2) by XZ but (0, 0) by XY,
    /// which then counts as no direction.
    /// </summary>
    private Vector2 ReadDirection(SelfTargetPair pair)
    {
        Vector3 direction = m_Direction.Get(pair);
        return m_Swizzle switch
        {
            Swizzle.XY => direction.XY(),
            Swizzle.XZ => new Vector2(direction.X, direction.Z),
            _ => throw new ArgumentOutOfRangeException(nameof(Swizzle), m_Swizzle, null),
        };
    }
}
