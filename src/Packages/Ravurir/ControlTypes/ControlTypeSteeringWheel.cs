/*
 * Turns a wheel by dragging a finger round it and sends the motion to a simulated axis. The touch
 * callbacks move only m_TargetAngle: a drag adds the finger's change of angle, and the last
 * release sets it to 0 if recentering is on. OnUpdate snaps that target, eases m_CurrentAngle
 * towards it, and derives the motion, the drawn rotation and the sent value from the result.
 * OnCreate must come first, since it supplies the wheel and its authored angle.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Angles are degrees, positive clockwise; lengths are local units of the control.</summary>
[ContentName("SteeringWheel")]
[Category("Steering Wheel")]
[Description(
    "A control type that offers continuous motion in a single direction, featuring a wheel that can be tilted or rotated by dragging it in the desired direction"
)]
[ParameterHelp("Input Simulate", "The axis control path of the input control to be simulate")]
[ParameterHelp("Time Mode", "The time scale that affects the rotation of Steering Wheel")]
[ParameterHelp("Wheel", "Section for configuring the Steering Wheel")]
[ParameterHelp("Deadzone", "The radius where dragging of the Steering Wheel are ignored")]
[ParameterHelp("Steer", "Section for managing the steering behavior")]
[ParameterHelp("Snap Angle", "The angle at which the Steering Wheel snaps to the nearest fixed angle")]
[ParameterHelp("Max Angle", "The maximum angle the Steering Wheel can rotate in either direction")]
[ParameterHelp("Sensitivity", "Adjusts how responsive the Steering Wheel rotates to user dragging")]
[ParameterHelp(
    "Steer/Damping",
    "The smoothness of the Steering Wheel's rotation during steering. The greater the value, the smoother it will be"
)]
[ParameterHelp("Lift", "Section for adjusting how the Steering Wheel reacts when released")]
[ParameterHelp("Recenter", "Whether to restore the original rotation of the Steering Wheel")]
[ParameterHelp(
    "Lift/Damping",
    "The smoothness of the Steering Wheel's rotation during recenter. The greater the value, the smoother it will be"
)]
[Image(typeof(IconSteerWheel))]
public sealed class ControlTypeSteeringWheel : TControlType
{
    // Within this many degrees the angle is put exactly on the target, which ends the easing and
    // the sending.
    private const float SETTLING_ANGLE = 0.01f;

    [Authored, ShortForm]
    private InputSimulateAxis? m_InputSimulate;

    [Authored]
    private TimeMode m_TimeMode;

    [Authored]
    private UiRect? m_Wheel;

    [Authored]
    private float m_Deadzone = 20f;

    [Authored]
    private bool m_CanSnap;

    [Authored]
    private float m_SnapAngle = 45f;

    [Authored]
    private bool m_HasMaxAngle = true;

    [Authored]
    private float m_MaxAngle = 720f;

    [Authored]
    private float m_Sensitivity = 1f;

    [Authored]
    private float m_SteerDamping = 0.05f;

    [Authored]
    private bool m_Recenter = true;

    [Authored]
    private float m_LiftDamping = 0.2f;

    // Centre of the wheel in the coordinates of PointInArea, taken when the first finger begins
    // its grip.
    private Vector2 m_WheelPosition;
    // Kept unsnapped so that small drags add up: with a snap angle of 45, a target of 20 shows 0
    // and 25 shows 45.
    private float m_TargetAngle;
    private float m_CurrentAngle;
    private float m_PreviousAngle;
    private float m_SteerMotion;
    private float m_SteerAngle;
    private float m_OriginAngle;
    private float m_DampVelocity;

    public InputSimulateAxis? InputSimulate => m_InputSimulate;
    public UiRect Wheel => m_Wheel!;

    /// <summary>-1 to 1 between the two maximum angles; without a maximum, one degree is full motion.</summary>
    public float SteerMotion => m_SteerMotion;

    /// <summary>How the wheel is drawn, the turn it was authored with included.</summary>
    public float SteerAngle => m_SteerAngle;

    // The lift damping applies only while the wheel recenters with no finger down; a released
    // wheel that keeps its turn still uses the steering damping.
    public float SmoothTime => FingerCount == 0 && m_Recenter ? m_LiftDamping : m_SteerDamping;

    public bool HasMaxAngle
    {
        get => m_HasMaxAngle;
        set => m_HasMaxAngle = value;
    }

    // A new value rescales SteerMotion at the next update, while the target is clamped to it only
    // by a drag.
    public float MaxAngle
    {
        get => m_MaxAngle;
        set => m_MaxAngle = value;
    }

    public bool CanSnap
    {
        get => m_CanSnap;
        set => m_CanSnap = value;
    }

    public float SnapAngle
    {
        get => m_SnapAngle;
        set => m_SnapAngle = value;
    }

    public float Deadzone
    {
        get => m_Deadzone;
        set => m_Deadzone = value;
    }

    public float Sensitivity
    {
        get => m_Sensitivity;
        set => m_Sensitivity = value;
    }

    /// <summary>Switching it on sends the wheel back at once, even while it is held.</summary>
    public bool Recenter
    {
        get => m_Recenter;
        set
        {
            // Setting true again changes nothing, so it does not disturb a drag.
            if (value && !m_Recenter)
                m_TargetAngle = 0f;
            m_Recenter = value;
        }
    }

    public override void OnEnable() => m_InputSimulate?.OnEnabled(Control);

    public override void OnDisable() => m_InputSimulate?.OnDisabled();

    public override void OnUpdate()
    {
        // A snap angle of 0 means no snapping, which also avoids a division by zero. Halves round
        // to the even multiple: at 45, a target of 22.5 gives 0 and 67.5 gives 90.
        float target =
            m_CanSnap && m_SnapAngle != 0f ? m_SnapAngle * MathF.Round(m_TargetAngle / m_SnapAngle) : m_TargetAngle;
        // Taken before the angle moves, so the frame that lands on the target still sends its
        // value.
        bool isTurning = m_CurrentAngle != target;
        m_CurrentAngle =
            MathF.Abs(target - m_CurrentAngle) > SETTLING_ANGLE
                ? Scalars.SmoothDamp(m_CurrentAngle, target, ref m_DampVelocity, SmoothTime, m_TimeMode.DeltaTime())
                : target;

        // With a maximum of 720, an angle of -180 gives -0.25. A maximum of 0 gives 0 instead of a
        // division by zero.
        m_SteerMotion =
            !m_HasMaxAngle ? Scalars.Clamp(m_CurrentAngle, -1f, 1f)
            : m_MaxAngle != 0f ? m_CurrentAngle / m_MaxAngle
            : 0f;
        // Euler z grows counter-clockwise, hence the opposite signs: a wheel authored at z 30 has
        // a SteerAngle of -30 at rest and is written back as 30.
        m_SteerAngle = m_CurrentAngle - m_OriginAngle;
        Wheel.Transform.LocalEulerAngles = new Vector3(0f, 0f, -m_SteerAngle);
        if (isTurning)
            m_InputSimulate?.SendValueToControl(m_SteerMotion);
    }

    /// <summary>A new grip carries on from the angle that is shown.</summary>
    public override void InteractAfterBegin(Touch touch)
    {
        if (!IsFirstFinger(touch))
            return;
        m_WheelPosition =
            Wheel.Transform.Parent == Control.Transform
                ? Wheel.LocalPosition.XY()
                : TouchableArea.PointToPointInArea(Wheel.Transform.Position.XY());
        m_TargetAngle = m_CurrentAngle;
        // The starting reference, so that the first drag adds only the movement since the touch
        // began.
        m_PreviousAngle = AngleFromTop(PointInArea(touch) - m_WheelPosition);
    }

    // At sensitivity 1, a clockwise finger going from 30 to 40 on the right half adds 10, and one
    // going from 170 to 160 on the left half adds 10 too.
    public override void InteractAfterDrag(Touch touch)
    {
        if (!IsFirstFinger(touch))
            return;
        Vector2 spoke = PointInArea(touch) - m_WheelPosition;
        float angle = AngleFromTop(spoke);

        // The angle has no sign: a clockwise finger makes it grow on the right half and shrink on the left.
        if (spoke.LengthSquared() >= m_Deadzone * m_Deadzone)
            m_TargetAngle += spoke.X > 0f ? angle - m_PreviousAngle : m_PreviousAngle - angle;
        // Clamping the stored target keeps no overshoot, so turning back from the maximum acts at
        // once.
        if (m_HasMaxAngle)
            m_TargetAngle = Scalars.Clamp(m_TargetAngle, -m_MaxAngle, m_MaxAngle);
        // Updated inside the deadzone too, so a finger leaving it adds only its last step and not
        // the whole turn made within.
        m_PreviousAngle = angle;
    }

    public override void InteractBeforeEnd(Touch touch)
    {
        // The ending finger is still counted here, so this holds for the last one only.
        if (FingerCount <= 1 && m_Recenter)
            m_TargetAngle = 0f;
    }

    protected override void OnCreate()
    {
        m_Wheel = m_Wheel.OrNull() ?? CreatePart("Wheel", Control.Transform, 100f);
        // Read before OnUpdate first overwrites the rotation; later it would include the steering.
        m_OriginAngle = m_Wheel.Transform.LocalEulerAngles.Z;
    }

    // Scaling the angle scales each difference taken from it: at a sensitivity of 2, a finger
    // moving 10 degrees turns the wheel by 20.
    private float AngleFromTop(Vector2 spoke) => Vectors.Angle(Vector2.UnitY, spoke) * m_Sensitivity;
}
