/*
 * Describes a bounded strip in local space and starts a character's traversal of it. Enter passes
 * the strip, its motion, the character and the transition to Carry, and the motion's own Enter
 * then does the moving. The authored settings are exposed through properties, while ClampInBounds,
 * PushingOutA and PushingOutB say where a character may be and whether it presses against an end.
 * Those three take local coordinates, so a world position must go through the Transform first.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>
/// A strip along which a character moves freely: a ladder, a ledge, a beam or, with a width, a wall. It runs along local
/// z and lies in the local xz plane.
/// </summary>
[ComponentMenu("Zorvane/Traversal/Traverse Interactive")]
public sealed partial class TraverseInteractive : Traverse
{
    /// <summary>The share of a move that must point over an end to count as pushing against it.</summary>
    private const float MIN_PUSH = 0.1f;

    /// <summary>
    /// Without a motion Enter completes at once and CalculateStartPosition gives the world origin.
    /// </summary>
    [Authored]
    private MotionInteractive? m_Motion;

    /// <summary>
    /// The local z of end A. Keep it at or below m_PositionB, because ClampInBounds passes the two
    /// as lower and upper bound.
    /// </summary>
    [Authored]
    private float m_PositionA = -2f;

    [Authored]
    private float m_PositionB = 2f;

    /// <summary>
    /// The full width, centred on local x = 0: a width of 2 allows x from -1 to 1, and zero keeps
    /// the character on the line.
    /// </summary>
    [Authored]
    private float m_Width;

    [Authored]
    private CharacterRotationMode m_RotationMode = CharacterRotationMode.Fixed;

    [Authored]
    private CharacterRotationIdle m_RotationIdle = CharacterRotationIdle.DoNotChange;

    /// <summary>Euler degrees of the fixed facing, relative to the strip.</summary>
    [Authored]
    private Vector3 m_Rotation;

    [Authored]
    private bool m_ExitOnEdgeA;

    [Authored]
    private bool m_ExitOnEdgeB;

    [Authored]
    private Traverse? m_ContinueA;

    [Authored]
    private Traverse? m_ContinueB;

    [Authored]
    private List<Connection> m_Connections = [];

    public override MotionBase? Motion => m_Motion;
    public MotionInteractive? MotionInteractive => m_Motion;
    public float PositionA => m_PositionA;
    public float PositionB => m_PositionB;
    public float Width => m_Width;
    public CharacterRotationMode RotationMode => m_RotationMode;
    public CharacterRotationIdle RotationIdle => m_RotationIdle;
    public Vector3 RotationValue => m_Rotation;
    public bool ExitOnEdgeA => m_ExitOnEdgeA;
    public bool ExitOnEdgeB => m_ExitOnEdgeB;
    public Traverse? ContinueA => m_ContinueA.OrNull();
    public Traverse? ContinueB => m_ContinueB.OrNull();
    /// <summary>
    /// Hands out the list itself, so a caller that changes it changes the strip's connections.
    /// </summary>
    public List<Connection> Connections => m_Connections;

    /// <summary>The whole traversal; it ends when the character has left the strip.</summary>
    public Operation Enter(Character? character, InteractiveTransitionData transition) =>
        character.Exists() && m_Motion is { } motion
            ? Carry(
                character,
                (Strip: this, Motion: motion, Character: character, Transition: transition),
                static (entry, pair, token) =>
                    Entered(entry.Motion.Enter(entry.Strip, entry.Character, pair, entry.Transition, token))
            )
            : Operation.Completed;

    /// <summary>
    /// Gives Carry the result that it expects from a routine, since the motion's Enter yields none.
    /// It is true however the motion ended, unless that threw, in which case the exception passes
    /// on through the await.
    /// </summary>
    private static async Operation<bool> Entered(Operation entering)
    {
        await entering;
        return true;
    }

    /// <summary>
    /// Clamps the anchor point in local space and turns the result back to world space. With no
    /// width and ends at -2 and 2, an anchor at local (0.5, 1, 3) starts at local (0, 0, 2).
    /// </summary>
    public override Vector3 CalculateStartPosition(Character character) =>
        m_Motion is null
            ? Vector3.Zero
            : Transform.PointToWorld(ClampInBounds(Transform.PointToLocal(m_Motion.CharacterPosition(character))));

    public Vector3 ClampInBounds(Vector3 localPosition) =>
        new(
            Scalars.Clamp(localPosition.X, -m_Width / 2f, m_Width / 2f),
            0f,
            Scalars.Clamp(localPosition.Z, m_PositionA, m_PositionB)
        );

    /// <summary>
    /// The position must lie on the end, as ClampInBounds leaves it; one well beyond does not
    /// count. A direction with z of -0.05 runs almost along the edge and is no push, while -0.5 is.
    /// </summary>
    public bool PushingOutA(Vector3 currentLocalPosition, Vector3 direction) =>
        direction.Z < -MIN_PUSH && Scalars.Approximately(currentLocalPosition.Z, m_PositionA);

    public bool PushingOutB(Vector3 currentLocalPosition, Vector3 direction) =>
        direction.Z > MIN_PUSH && Scalars.Approximately(currentLocalPosition.Z, m_PositionB);

    protected override void OnGizmos()
    {
        var a = new Vector3(0f, 0f, m_PositionA);
        var b = new Vector3(0f, 0f, m_PositionB);
        Vector3 middle = (a + b) / 2f;
        TraverseDrawing.Way(Transform, a, b, m_Width);
        if (m_RotationMode == CharacterRotationMode.Fixed)
            TraverseDrawing.Facing(Transform, middle, m_Rotation);
        foreach (Connection connection in m_Connections)
        {
            // Entries still empty in the authored list are skipped.
            if (connection?.Traverse is { } neighbour)
                DebugDraw.Line(
                    Transform.PointToWorld(middle),
                    neighbour.Transform.Position,
                    ThemeColor.Yellow.ToColor()
                );
        }
    }
}
