/*
 * Reports the fingers' rotation as a signed turn per update and a total angle since the last
 * restart. RestartTwist stores the present direction as both references; UpdateTwist compares the
 * new direction with each of them and sends the turn to a simulated axis.
 */
namespace Ruvok.Runtime.Ravurir;

// The fingers turning about each other, in degrees.
public sealed partial class ControlTypeGesturePad
{
    [Authored]
    private InputSimulateAxis? m_TwistInputSimulate;

    [Authored]
    private int m_TwistFingers = 2;

    [Authored]
    private float m_TwistThreshold = 0.1f;

    [Authored]
    private float m_TwistSensitivity = 1f;

    private bool m_CanTwist;
    private float m_InitTwist;
    private float m_LastTwist;

    /// <summary>Raised when <see cref="TwistDelta"/> changes.</summary>
    public event Action<float>? EventTwist;

    public InputSimulateAxis? TwistInputSimulate => m_TwistInputSimulate;
    public bool IsTwisting { get; private set; }

    /// <summary>The turn in this frame, counter-clockwise.</summary>
    public float TwistDelta { get; private set; }

    /// <summary>The turn since the fingers landed, clockwise, from 0 to 360.</summary>
    public float TwistAngle { get; private set; }

    public float TwistThreshold
    {
        get => m_TwistThreshold;
        set => m_TwistThreshold = value;
    }

    public float TwistSensitivity
    {
        get => m_TwistSensitivity;
        set => m_TwistSensitivity = value;
    }

    /// <summary>
    /// The direction of a span from the x axis, counter-clockwise, between -180 and 180: a span of
    /// (0, 5) gives 90.
    /// </summary>
    private float TwistMeasure => MeanOverPairs(span => MathF.Atan2(span.Y, span.X) * Scalars.RADIANS_TO_DEGREES);

    private void RestartTwist(bool resetsDevice)
    {
        m_CanTwist = HoldsExactly(m_TwistFingers);
        m_InitTwist = m_LastTwist = TwistMeasure;
        TwistDelta = TwistAngle = 0f;
        if (resetsDevice)
            m_TwistInputSimulate?.SendResetValueToControl();
    }

    private void UpdateTwist()
    {
        if (!m_CanTwist)
        {
            IsTwisting = false;
            return;
        }
        float angle = TwistMeasure;
        float turn = Scalars.AngleBetween(m_LastTwist, angle);
        m_LastTwist = angle;
        // Stays set once a turn has reached the threshold, so later and smaller turns are reported
        // as well.
        IsTwisting |= MathF.Abs(turn) >= m_TwistThreshold;
        // Reverses the sign and wraps: 30 degrees clockwise gives 390 and so 30, while 30
        // counter-clockwise gives 330. A full turn is back at 0.
        TwistAngle = IsTwisting ? (360f - Scalars.AngleBetween(m_InitTwist, angle)) % 360f : 0f;

        float delta = IsTwisting ? turn * m_TwistSensitivity : 0f;
        if (Scalars.Approximately(delta, TwistDelta))
            return;
        TwistDelta = delta;
        EventTwist?.Invoke(delta);
        // Read again, because a listener that ends the fingers resets it to 0.
        m_TwistInputSimulate?.SendValueToControl(TwistDelta);
    }
}
