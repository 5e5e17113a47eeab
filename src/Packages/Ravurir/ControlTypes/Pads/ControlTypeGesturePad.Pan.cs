/*
 * Reports the movement of the fingers' centroid as a property, an event and a simulated Vector2
 * input. RestartPan checks the number of fingers and takes a new starting point; UpdatePan then
 * measures each step from the one before. IsPanning stays set after the first step that reaches
 * the threshold, until an update finds that the finger count no longer fits.
 */
namespace Ruvok.Runtime.Ravurir;

// The fingers' centroid moving, in reference pixels.
public sealed partial class ControlTypeGesturePad
{
    [Authored]
    private InputSimulateVector2? m_PanInputSimulate;

    [Authored]
    private int m_PanFingers = 1;

    [Authored]
    private float m_PanThreshold = 1.5f;

    [Authored]
    private Vector2 m_PanSensitivity = Vector2.One;

    private bool m_CanPan;
    private Vector2 m_LastPan;

    /// <summary>Raised when <see cref="PanDelta"/> changes, so a hand that stops gives one last zero.</summary>
    public event Action<Vector2>? EventPan;

    public InputSimulateVector2? PanInputSimulate => m_PanInputSimulate;
    public bool IsPanning { get; private set; }
    public Vector2 PanDelta { get; private set; }

    public float PanThreshold
    {
        get => m_PanThreshold;
        set => m_PanThreshold = value;
    }

    public Vector2 PanSensitivity
    {
        get => m_PanSensitivity;
        set => m_PanSensitivity = value;
    }

    private void RestartPan(bool resetsDevice)
    {
        m_CanPan = HoldsExactly(m_PanFingers);
        // A finger landing or leaving shifts the centroid, and starting from the new one keeps
        // that shift out of the pan.
        m_LastPan = TouchableArea.fingersCentroid;
        PanDelta = Vector2.Zero;
        if (resetsDevice)
            m_PanInputSimulate?.SendResetValueToControl();
    }

    private void UpdatePan()
    {
        if (!m_CanPan)
        {
            IsPanning = false;
            return;
        }
        Vector2 centroid = TouchableArea.fingersCentroid;
        Vector2 change = (centroid - m_LastPan) * ScaleFactor;
        m_LastPan = centroid;
        // Both sides are squared: with a threshold of 1.5, a step of (1, 1) gives 2 against 2.25
        // and does not start the pan.
        IsPanning |= change.LengthSquared() >= m_PanThreshold * m_PanThreshold;

        Vector2 delta = IsPanning ? change * m_PanSensitivity : Vector2.Zero;
        if (Vectors.Approximately(delta, PanDelta))
            return;
        PanDelta = delta;
        EventPan?.Invoke(delta);

        // Read again, because a listener that ends the fingers clears it.
        m_PanInputSimulate?.SendValueToControl(PanDelta);
    }
}
