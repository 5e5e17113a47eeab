/*
 * Runs a small state machine around a ribbon. OnCreate must come first, since the edge points are
 * read through the striker. OnStart takes the character and skill and sets the trail running,
 * OnStop begins the fade, and OnUpdate refreshes the arc and mesh, submits the ribbon and ends the
 * fade. The skill is kept after the stop, so its overrides still hold while the ribbon fades.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>The ribbon that an edge of a weapon leaves behind while it strikes, and that then shrinks and fades.</summary>
public sealed class Trail
{
    public const int DEFAULT_QUADS = 32;
    public const float DEFAULT_LENGTH = 2f;
    public const float MIN_LENGTH = 0.001f;
    public const float FADE_TIME = 0.15f;

    private const float GIZMOS_EDGE_RADIUS = 0.02f;
    private static readonly Color GIZMOS_TRAIL_COLOR = Color.Green;
    private static readonly Color GIZMOS_EDGE_COLOR = Color.Yellow;

    private readonly TrailArc m_TrailArc;
    private readonly TrailMesh m_TrailMesh;

    /// <summary>One end of the edge, in the striker's own space.</summary>
    [Authored]
    private Vector3 m_PointA = new(0.25f, 0f, 0f);

    [Authored]
    private Vector3 m_PointB = new(-0.25f, 0f, 0f);

    [Authored]
    private int m_Quads = DEFAULT_QUADS;

    /// <summary>Metres of the edge's path that are shown at most.</summary>
    [Authored]
    private float m_Length = DEFAULT_LENGTH;

    [Authored]
    private Material? m_Material;

    private Striker m_Striker = null!;
    private Character? m_Character;
    private Skill? m_Skill;
    private State m_State = State.Inactive;
    /// <summary>
    /// Moment on Clock when the fade began. With a duration of 0.15, visibility 0.05 seconds later
    /// is 1 - 0.05 / 0.15, about 0.67.
    /// </summary>
    private float m_FadeTime;
    private float m_FadeDuration;

    /// <summary>
    /// The helpers receive a trail that has no striker yet, so the edges cannot be read until
    /// OnCreate.
    /// </summary>
    public Trail()
    {
        m_TrailArc = new TrailArc(this);
        m_TrailMesh = new TrailMesh(this);
    }

    public enum State
    {
        Inactive,
        Running,
        Fading,
    }

    public Vector3 EdgeA => m_Striker.Transform.PointToWorld(m_PointA);

    public Vector3 EdgeB => m_Striker.Transform.PointToWorld(m_PointB);

    public bool IsActive => m_Skill?.Trail.IsActive ?? true;

    /// <summary>
    /// The skill's count wins only when its override is on; a negative result becomes zero.
    /// </summary>
    public int Quads => Math.Max(m_Skill?.Trail is { HasQuads: true } trail ? trail.Quads : m_Quads, 0);

    /// <summary>
    /// The floor keeps the length above zero whichever source it comes from.
    /// </summary>
    public float Length => MathF.Max(m_Skill?.Trail is { HasLength: true } trail ? trail.Length : m_Length, MIN_LENGTH);

    /// <summary>
    /// An override that is on but holds no material does not fall back to the trail's own; OnUpdate
    /// then draws nothing.
    /// </summary>
    public Material? Material => m_Skill?.Trail is { HasMaterial: true } trail ? trail.Material : m_Material;

    /// <summary>The share of its length and of its opacity that the ribbon has left.</summary>
    public float Visibility =>
        m_State switch
        {
            State.Inactive => 0f,
            State.Running => 1f,
            State.Fading => Scalars.Clamp01(1f - (Clock - m_FadeTime) / m_FadeDuration),
            _ => throw new ArgumentOutOfRangeException(nameof(m_State)),
        };

    /// <summary>The ribbon's ribs, from its tail to the edge.</summary>
    public IReadOnlyList<TrailSegment> Segments => m_TrailArc.Output;

    /// <summary>
    /// The character's own time drives the fade, so it follows that character's clock; frame time
    /// serves until a character is known.
    /// </summary>
    private float Clock => m_Character?.Time ?? FrameClock.Time;

    internal void OnCreate(Striker striker) => m_Striker = striker;

    /// <summary>
    /// Drops a run or fade that was cut short before the trail was enabled again.
    /// </summary>
    internal void OnEnable() => m_State = State.Inactive;

    internal void OnStart(Character character, Skill skill)
    {
        (m_Character, m_Skill) = (character, skill);
        m_TrailArc.OnStart();
        // Reads the skill assigned just above, so a skill that switches its trails off does not
        // set this one running.
        if (IsActive)
            m_State = State.Running;
    }

    internal void OnStop()
    {
        // Only a running trail starts to fade, so a second stop does not restart the fade.
        if (m_State == State.Running)
            (m_State, m_FadeTime, m_FadeDuration) = (State.Fading, Clock, FADE_TIME);
    }

    internal void OnUpdate()
    {
        if (m_State == State.Inactive)
            return;

        // The arc goes first, because Segments exposes its output and later readers should see
        // this frame's ribs.
        m_TrailArc.OnUpdate();
        m_TrailMesh.OnUpdate();
        // The faded colour is a copy, so the material keeps its own: an alpha of 0.8 at half
        // visibility is submitted as 0.4.
        if (Material is { } material)
            FrameMeshes.Submit(m_TrailMesh.Mesh, material, material.Color with { A = material.Color.A * Visibility });

        // Checked after the submission, so the ribbon is submitted once more at zero opacity
        // before the trail goes inactive.
        if (m_State == State.Fading && Clock - m_FadeTime >= m_FadeDuration)
            m_State = State.Inactive;
    }

    internal void OnDrawGizmos()
    {
        DebugDraw.Line(EdgeA, EdgeB, GIZMOS_EDGE_COLOR);
        DebugDraw.Octahedron(EdgeA, GIZMOS_EDGE_RADIUS, GIZMOS_EDGE_COLOR, subdivisions: 3);
        DebugDraw.Octahedron(EdgeB, GIZMOS_EDGE_RADIUS, GIZMOS_EDGE_COLOR, subdivisions: 3);

        // An inactive trail shows only its edge, though the arc may still hold ribs.
        for (int i = 0; m_State != State.Inactive && i < Segments.Count; i++)
        {
            DebugDraw.Line(Segments[i].A, Segments[i].B, GIZMOS_TRAIL_COLOR);
            // The first rib has no earlier one to be joined to.
            if (i == 0)
                continue;

            DebugDraw.Line(Segments[i - 1].A, Segments[i].A, GIZMOS_TRAIL_COLOR);
            DebugDraw.Line(Segments[i - 1].B, Segments[i].B, GIZMOS_TRAIL_COLOR);
        }
    }
}
