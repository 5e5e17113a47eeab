/*
 * Decides whether a stroke's angle falls in one authored range and pulses a simulated button for
 * it. SwipeDirections drives it: Enable and Disable bracket the button's use, IsWithinBounds tests
 * the angle, and SimulateInputButton follows a match. The finger count is kept here but compared
 * by the caller.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>A range of stroke directions with its own id and button.</summary>
[ParameterHelp("Input Simulate", "The button control path for simulating input on swipe")]
[ParameterHelp("Required Fingers", "The number of fingers required to perform a given swipe direction")]
[ParameterHelp("Swipe ID", "A unique identifier for distinguishing different swipes")]
[ParameterHelp("Angle", "Defines the direction of the swipe based on angle")]
[ParameterHelp("Arc", "Specifies the angular range around the swipe angle")]
public sealed class SwipeDirection(
    string id,
    float angle,
    float arc,
    int fingers,
    ControlPathButton? controlPath = null
)
{
    public const int ANY_FINGERS = -1;

    [Authored]
    private InputSimulateButton m_InputSimulate = new(controlPath);

    [Authored]
    private int m_Fingers = fingers;

    [Authored]
    private StringId m_Id = id;

    [Authored]
    private float m_Angle = angle;

    [Authored]
    private float m_Arc = arc;

    public SwipeDirection()
        : this("", 0f, 0f, 0) { }

    public string Id => m_Id.Text;
    public int Hash => m_Id.Hash;

    /// <summary>Degrees clockwise from up.</summary>
    public float Angle => m_Angle;

    /// <summary>The whole width of the range in degrees; 0 and 360 both take every stroke.</summary>
    public float Arc => m_Arc;

    public int Fingers => m_Fingers;
    public InputSimulateButton InputSimulate => m_InputSimulate;

    public void Enable(DevuvorIdedazi control) => m_InputSimulate.OnEnabled(control);

    public void Disable() => m_InputSimulate.OnDisabled();

    /// <param name="angle">Degrees clockwise from up.</param>
    public bool IsWithinBounds(float angle)
    {
        float stroke = (360f - angle) % 360f;
        float middle = (360f - m_Angle) % 360f;
        float halfArc = MathF.Abs(m_Arc) * 0.5f;
        // Both ends are brought back below 360, so a range across up has low above high: angle 0
        // with arc 90 gives low 315 and high 45.
        float low = (middle - halfArc + 360f) % 360f;
        float high = (middle + halfArc) % 360f;
        // A wrapped range needs only one of the two tests to hold. Arcs of 0 and 360 make low
        // equal high, which lands here too and lets every stroke through.
        return low < high ? stroke >= low && stroke <= high : stroke >= low || stroke <= high;
    }

    public void SimulateInputButton()
    {
        // Press and reset go out in one call, so the button is not left held after a stroke.
        m_InputSimulate.SendValueToControl(1f);
        m_InputSimulate.SendResetValueToControl();
    }
}
