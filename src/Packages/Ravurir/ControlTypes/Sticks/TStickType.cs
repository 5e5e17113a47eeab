/*
 * Turns a finger's offset from the surface's centre into a motion, sends it to an optional input
 * simulator and moves the handle and arrow to match. OnCreate has to run first, since it makes the
 * missing parts and records where the surface rests. A derived stick calls Deflect or ClearMotion,
 * which store the raw and the limited motion, then MoveHandle, PointArrow or HideArrow to show it.
 * StickMotion changes at once, while the drawn parts may still be catching up.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>A handle on a surface, with an optional arrow. Smoothing runs on real time and is only for the eye.</summary>
[ParameterHelp("Padding", "Defines the padding or margin around the surface area")]
[ParameterHelp("Axis", "Defines the axis of movement for the handle (e.g., X, Y, or both)")]
[ParameterHelp("Origin", "The origin direction from which the arrow rotates")]
[ParameterHelp("Arrow/Damping", "The smooth time of the arrow's rotation")]
public abstract class TStickType : TControlType, IStickType
{
    public enum ArrowDirection
    {
        Top,
        Right,
        Down,
        Left,
    }

    public enum HandleAxis
    {
        BothXY,
        XOnly,
        YOnly,
    }

    private const float SHORTEST_ARROW_MOTION_SQUARED = 0.0001f;

    [Authored, ShortForm]
    private InputSimulateVector2? m_InputSimulate;

    [Authored]
    private UiRect? m_Surface;

    [Authored]
    private UiRect? m_Handle;

    [Authored]
    private UiRect? m_Arrow;

    [Authored]
    private float m_SPadding;

    [Authored]
    private HandleAxis m_HAxis;

    [Authored]
    private ArrowDirection m_AOrigin;

    [Authored]
    private float m_AThreshold = 0.28f;

    [Authored]
    private float m_ADamping = 0.02f;

    private Vector2 m_SurfaceOrigin;
    private Vector3 m_SurfaceTargetPos;
    /// <summary>
    /// SmoothDamp reads and rewrites this speed, so it has to last from one call to the next.
    /// </summary>
    private Vector3 m_HandleVelocity;
    private Vector2 m_HandleTargetPos;
    private Vector2 m_HandleTargetRawPos;
    private float m_ArrowVelocity;

    public InputSimulateVector2? InputSimulate => m_InputSimulate;
    public UiRect Surface => m_Surface!;
    public UiRect Handle => m_Handle!;
    public UiRect? Arrow => m_Arrow.OrNull();
    /// <summary>
    /// Padding comes off the whole width and height: 200 with a padding of 20 leaves 180, or 10 a
    /// side.
    /// </summary>
    public Vector2 SurfaceSize => Surface.Size - new Vector2(m_SPadding);
    public Vector2 StickSize => SurfaceSize - Handle.Size;
    public Vector2 StickMotion => m_HandleTargetPos;
    public Vector2 StickRawMotion => m_HandleTargetRawPos;

    public HandleAxis Axis
    {
        get => m_HAxis;
        set => m_HAxis = value;
    }

    /// <summary>The motion below which the arrow is hidden.</summary>
    public float ArrowThreshold
    {
        get => m_AThreshold;
        set => m_AThreshold = value;
    }

    public float ArrowDamping
    {
        get => m_ADamping;
        set => m_ADamping = value;
    }

    /// <summary>Where the arrow points when it is not turned.</summary>
    public Vector2 ArrowOrigin =>
        m_AOrigin switch
        {
            ArrowDirection.Top => Vector2.UnitY,
            ArrowDirection.Right => Vector2.UnitX,
            ArrowDirection.Down => new Vector2(0f, -1f),
            ArrowDirection.Left => new Vector2(-1f, 0f),
            _ => throw new ArgumentOutOfRangeException(
                nameof(ArrowOrigin),
                m_AOrigin,
                "There is no such arrow direction"
            ),
        };

    /// <summary>Where the surface is heading, in the local units of the control.</summary>
    protected Vector3 SurfaceTarget
    {
        get => m_SurfaceTargetPos;
        set => m_SurfaceTargetPos = value;
    }

    protected Vector3 SurfaceOrigin => new(m_SurfaceOrigin, 0f);

    /// <summary>Degrees counter-clockwise from the arrow's origin to the motion.</summary>
    protected float MotionAngle => Vectors.SignedAngle(ArrowOrigin, StickMotion);

    /// <summary>
    /// Compares squared lengths. With 0.28 the limit is 0.0784, so a motion of 0.27 (0.0729) is
    /// below it; with 0.005 the limit is raised to 0.0001. A threshold of zero or less makes this
    /// false, even at rest.
    /// </summary>
    protected bool IsBelowArrowThreshold =>
        m_AThreshold > 0f
        && (float)Math.Round(StickMotion.LengthSquared(), 6)
            < MathF.Max(m_AThreshold * m_AThreshold, SHORTEST_ARROW_MOTION_SQUARED);

    /// <summary>
    /// Undoes the scaling in Deflect: a motion of 1 in a room of 110 puts the handle 55 from the
    /// centre.
    /// </summary>
    private Vector3 HandleTarget => new(StickMotion * StickSize * 0.5f, 0f);

    public override void OnEnable() => m_InputSimulate?.OnEnabled(Control);

    /// <summary>
    /// Reset comes before the positions are written, because they are read from targets that it may
    /// change. The parts jump there without smoothing.
    /// </summary>
    public override void OnDisable()
    {
        m_InputSimulate?.OnDisabled();
        Reset();
        Handle.LocalPosition = HandleTarget;
        Surface.LocalPosition = m_SurfaceTargetPos;
        HideArrow();
    }

    protected override void OnCreate()
    {
        m_Surface = m_Surface.OrNull() ?? CreatePart("Surface", Control.Transform, 200f);
        m_Handle = m_Handle.OrNull() ?? CreatePart("Handle", m_Surface.Transform, 90f);
        m_Handle.Transform.SetParent(m_Surface.Transform);
        m_Handle.PinTo(new Vector2(0.5f));
        m_SurfaceOrigin = m_Surface.LocalPosition.XY();
        m_SurfaceTargetPos = SurfaceOrigin;

        if (Arrow is not { } arrow)
            return;
        // With its pivot on the surface's centre, turning the arrow carries it round the rim.
        Vector2 size = arrow.Size;
        // Moves the pivot by the distance to the surface, in units of the arrow's size: for an
        // arrow 20 high with a pivot of 0.5 and the surface's centre 100 below it, 0.5 - 100 / 20
        // = -4.5.
        Vector2 pivot = arrow.Pivot + arrow.Transform.PointToLocal(m_Surface.Transform.Position).XY() / size;
        // A side of zero makes the division above infinite or NaN, so that axis falls back to the
        // middle.
        arrow.Pivot = new Vector2(size.X == 0f ? 0.5f : pivot.X, size.Y == 0f ? 0.5f : pivot.Y);
        arrow.LocalPosition = Vector3.Zero;
    }

    /// <summary>Puts the stick to rest.</summary>
    protected abstract void Reset();

    /// <summary>The motion that a raw motion stands for.</summary>
    protected abstract Vector2 Limit(Vector2 rawMotion);

    /// <summary>Sets and sends the motion for a finger that is this far from the surface's centre.</summary>
    protected void Deflect(Vector2 offset)
    {
        Vector2 size = StickSize;
        // Half the room counts as 1: with 110, an offset of 55 gives 1 and 110 gives 2. A locked
        // axis is zeroed before Limit, so it cannot add to the motion's length, and an axis
        // without room gives 0 instead of a division by zero.
        m_HandleTargetRawPos = new Vector2(
            m_HAxis == HandleAxis.YOnly || size.X == 0f ? 0f : 2f * offset.X / size.X,
            m_HAxis == HandleAxis.XOnly || size.Y == 0f ? 0f : 2f * offset.Y / size.Y
        );
        m_HandleTargetPos = Limit(m_HandleTargetRawPos);
        m_InputSimulate?.SendValueToControl(m_HandleTargetPos);
    }

    protected void ClearMotion()
    {
        m_HandleTargetPos = m_HandleTargetRawPos = Vector2.Zero;
        m_InputSimulate?.SendResetValueToControl();
    }

    protected void MoveHandle(float smoothTime) => Approach(Handle, HandleTarget, ref m_HandleVelocity, smoothTime);

    protected void HideArrow() => Arrow?.SceneObject.SetActive(false);

    /// <summary>An arrow that was hidden appears at the exact angle.</summary>
    protected void PointArrow(float angle)
    {
        if (Arrow is not { } arrow)
            return;
        if (arrow.SceneObject.IsActiveSelf)
        {
            float current = arrow.Transform.LocalEulerAngles.Z;
            // Aims at the current angle plus the difference, so a difference of 20 from 350 gives
            // 370 and the damping does not run back to 10.
            float target = current + Scalars.AngleBetween(current, angle);
            angle = Scalars.SmoothDamp(current, target, ref m_ArrowVelocity, m_ADamping, FrameClock.RealDeltaTime);
        }
        // The angle is set before the arrow is shown, so a hidden arrow does not appear at its old
        // one.
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        arrow.SceneObject.SetActive(true);
    }

    protected static void Approach(UiRect part, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        if (!Vectors.Approximately(part.LocalPosition, target))
            part.LocalPosition = Vectors.SmoothDamp(
                part.LocalPosition,
                target,
                ref velocity,
                smoothTime,
                FrameClock.RealDeltaTime
            );
    }
}
