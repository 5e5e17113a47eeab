/*
 * Turns a finger's place into a stick motion and moves a surface, a handle and an arrow to show
 * it. A press places the surface when the stick is dynamic, drags pass an offset to Deflect, and
 * the last lift calls Reset. These steps set the targets, while OnUpdate moves the parts and turns
 * the arrow. A locked handle outlives the lift and is let go by the next press or through
 * IsLocked.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("AnalogStick")]
[Category("Analog Stick")]
[Description(
    "A control type that allows continuous motion in any direction. It consists of a surface area and a movable handle that can be dragged freely within a defined range"
)]
[ParameterHelp("Input Simulate", "The vector2 control path of the input control to be simulate")]
[ParameterHelp("Surface", "Section for configuring the analog stick surface")]
[ParameterHelp("Dynamic", "Whether to move the position of the surface towards the touched point on press")]
[ParameterHelp("Constrain", "Keeps a moved surface wholly inside the touchable area")]
[ParameterHelp("Reposition", "Whether to restore the original position of the surface once release")]
[ParameterHelp("Surface/Damping", "The smooth time of the surface's movement")]
[ParameterHelp("Handle", "Section for configuring the analog stick handle")]
[ParameterHelp("Relative", "Whether the handle's movement is relative to the initial touched point")]
[ParameterHelp("Sensitive", "Whether to immediately respond to user input upon pressed or only when dragging")]
[ParameterHelp(
    "Deadzone",
    "Whether to override the default deadzone. The values below the min are clamped to 0, while values above the max are clamped to 1"
)]
[ParameterHelp("Handle/Damping", "The smooth time of the handle: x while it is held, y while it recenters")]
[ParameterHelp("Arrow", "Section for configuring the analog stick arrow indicator")]
[ParameterHelp("Steps", "The number of discrete steps in the circular range that snap the arrow rotation movement")]
[ParameterHelp("Offset", "The angle offset in degree that adjusts the alignment of the steps")]
[ParameterHelp(
    "Threshold",
    "The threshold value to show the arrow indicator. When set to 0 the Arrow will always visible; otherwise, becomes hidden after being released."
)]
[Image(typeof(IconJoystick))]
public sealed partial class ControlTypeAnalogStick : TStickType
{
    private Vector3 m_SurfaceVelocity;
    private bool m_HandleLocked;

    /// <summary>A locked stick keeps its motion when the finger lifts, until the next press.</summary>
    public bool IsLocked
    {
        get => m_HandleLocked;
        set
        {
            // Unlocking resets here only with no finger down; otherwise InteractAfterEnd does it
            // at the last lift. The field is written before Reset, which keeps the motion while it
            // is true.
            bool isLetGo = m_HandleLocked && !value && FingerCount == 0;
            m_HandleLocked = value;
            if (isLetGo)
                Reset();
        }
    }

    public override void OnUpdate()
    {
        MoveSurface();
        MoveHandle(FingerCount != 0 ? m_HDamping.X : m_HDamping.Y);
        // When the threshold is met but the motion is zero, neither branch runs and the arrow
        // keeps its last angle.
        if (IsBelowArrowThreshold)
            HideArrow();
        else if (StickMotion != Vector2.Zero)
            PointArrow(SnapToSteps(MotionAngle));
    }

    public override void InteractAfterBegin(Touch touch)
    {
        // A press that the area did not take may still land on the surface, and the area is then
        // made to take it before the first-finger check.
        Vector2 point = PointInArea(touch);
        if (!HasPressInArea && FingerCount == 0 && m_SDynamic && CanGrabSurfaceAt(point))
            TouchableArea.ForceInteract(touch);
        if (!IsFirstFinger(touch))
            return;

        if (m_SDynamic)
        {
            // A locked handle lands under the finger, so the motion carries on from where it was.
            if (m_HandleLocked)
                point += PointInArea(Surface) - PointInArea(Handle);
            // With the surface at 0, the locked handle at 40 and the finger at 100, the target is
            // 60, so the next drag again measures 40 unless Constrain shifts it.
            SurfaceTarget = new Vector3(Constrain(point), 0f);
            MoveSurface();
        }
        m_HandleLocked = false;
    }

    public override void InteractAfterDrag(Touch touch)
    {
        if (!IsFirstFinger(touch) || (touch.Phase == FingerPhase.Stationary && !m_HSensitive))
            return;
        // The offset is taken from the target and not from the surface's present place, so surface
        // damping does not alter the motion.
        Deflect(
            m_HRelative ? touch.ScreenPosition - touch.StartScreenPosition : PointInArea(touch) - SurfaceTarget.XY()
        );
    }

    public override void InteractAfterEnd(Touch touch)
    {
        if (FingerCount == 0)
            Reset();
    }

    protected override void Reset()
    {
        if (!m_SDynamic || m_SReposition)
            SurfaceTarget = SurfaceOrigin;
        if (!m_HandleLocked)
            ClearMotion();
    }

    /// <summary>Between the two dead zones the motion passes as it is.</summary>
    protected override Vector2 Limit(Vector2 rawMotion) =>
        rawMotion.LengthSquared() > DeadzoneMax * DeadzoneMax ? Vector2.Normalize(rawMotion)
        : rawMotion.LengthSquared() < DeadzoneMin * DeadzoneMin ? Vector2.Zero
        : rawMotion;

    private void MoveSurface() => Approach(Surface, SurfaceTarget, ref m_SurfaceVelocity, m_SDamping);

    private Vector2 PointInArea(UiRect part) => Control.Transform.PointToLocal(part.Transform.Position).XY();

    /// <summary>A surface that was left hanging over the area's edge can still be taken there.</summary>
    private bool CanGrabSurfaceAt(Vector2 point)
    {
        (Vector2 area, Vector2 surface) = (Control.Rect.Size, Surface.Size);
        // Dividing by the half size turns the ellipse into a unit circle: on a surface of 200 by
        // 100, an offset of (80, 40) gives 1.28 and misses.
        return ((point - Surface.LocalPosition.XY()) / (surface / 2f)).LengthSquared() <= 1f
            && area.X * area.Y >= surface.X * surface.Y;
    }

    // In the control's own units, so that it also holds for a control that is turned.
    private Vector2 Constrain(Vector2 point)
    {
        UiBounds area = Control.Rect.Bounds;
        Vector2 surface = m_SConstrain ? Vector2.Abs(Surface.Size * Surface.Transform.LocalScale.XY()) : Vector2.Zero;
        // How far the centre may move each way: a surface 100 wide in an area 400 wide gets 150.
        // One larger than the area gets 0 and is centred; with constraining off, just the centre
        // is kept inside.
        Vector2 play = Vector2.Max((area.Size - surface) / 2f, Vector2.Zero);
        return Vector2.Clamp(point, area.Center - play, area.Center + play);
    }

    private float SnapToSteps(float angle)
    {
        if (m_ADirectionSteps <= 0)
            return angle;
        float step = 360f / m_ADirectionSteps;
        // Adding half a step before the floor picks the nearest step: with 8 steps, 50 degrees
        // becomes 45, or 55 with an offset of 10.
        return m_ADegreeOffset + step * MathF.Floor((angle + step / 2f - m_ADegreeOffset) / step);
    }
}
