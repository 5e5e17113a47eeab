/*
 * Reports the fingers' spreading or closing as a change per update and a scale since the last
 * restart. RestartPinch stores the mean squared span as both references, and UpdatePinch divides
 * the present one by each of them.
 */
namespace Ruvok.Runtime.Ravurir;

// The fingers spreading or closing, measured by their squared distance.
public sealed partial class ControlTypeGesturePad
{
    [Authored]
    private InputSimulateAxis? m_PinchInputSimulate;

    [Authored]
    private int m_PinchFingers = 2;

    [Authored]
    private float m_PinchThreshold = 0.1f;

    [Authored]
    private float m_PinchSensitivity = 1f;

    private bool m_CanPinch;
    private float m_InitPinch;
    private float m_LastPinch;

    /// <summary>Raised when <see cref="PinchDelta"/> changes.</summary>
    public event Action<float>? EventPinch;

    public InputSimulateAxis? PinchInputSimulate => m_PinchInputSimulate;
    public bool IsPinching { get; private set; }

    /// <summary>The relative change in this frame; positive while the fingers spread.</summary>
    public float PinchDelta { get; private set; }

    /// <summary>The change since the fingers landed: 4 at twice their distance.</summary>
    public float PinchScale { get; private set; } = 1f;

    public float PinchThreshold
    {
        get => m_PinchThreshold;
        set => m_PinchThreshold = value;
    }

    public float PinchSensitivity
    {
        get => m_PinchSensitivity;
        set => m_PinchSensitivity = value;
    }

    private float PinchMeasure => MeanOverPairs(span => span.LengthSquared());

    private void RestartPinch(bool resetsDevice)
    {
        m_CanPinch = HoldsExactly(m_PinchFingers);
        // Fewer than two fingers measure 0, which UpdatePinch checks for before each division.
        m_InitPinch = m_LastPinch = PinchMeasure;
        (PinchDelta, PinchScale) = (0f, 1f);
        if (resetsDevice)
            m_PinchInputSimulate?.SendResetValueToControl();
    }

    private void UpdatePinch()
    {
        if (!m_CanPinch)
        {
            IsPinching = false;
            return;
        }
        float measure = PinchMeasure;
        // Squaring enlarges the ratio: fingers going from 100 to 110 apart measure 10000 and
        // 12100, a change of 0.21.
        float change = m_LastPinch == 0f ? 0f : measure / m_LastPinch - 1f;
        m_LastPinch = measure;
        IsPinching |= MathF.Abs(change) >= m_PinchThreshold;
        // The sensitivity does not apply here. The scale stays at 1 until the pinch starts, then
        // also includes the movement made before the threshold was reached.
        PinchScale = IsPinching && m_InitPinch != 0f ? measure / m_InitPinch : 1f;

        float delta = IsPinching ? change * m_PinchSensitivity : 0f;
        if (Scalars.Approximately(delta, PinchDelta))
            return;
        PinchDelta = delta;
        EventPinch?.Invoke(delta);
        // The property is sent, not the local value, because a listener that ends the fingers
        // resets it to 0.
        m_PinchInputSimulate?.SendValueToControl(PinchDelta);
    }
}
