namespace Ruvok.Runtime.Ravurir;

public sealed class InputSimulateButton(ControlPathButton? controlPath)
    : TPathInputSimulate<float, ControlPathButton>(controlPath ?? new ControlPathButtonConstantNone())
{
    public InputSimulateButton()
        : this(null) { }

    /// <summary>Two events in one update, so that readers see both a press and a release.</summary>
    public void SendPulseToControl()
    {
        SendValueToControl(1f);
        SendValueToControl(0f);
    }

    protected override float InputCollisionValue(float value)
    {
        float stored = ReadValueFromControl();
        return stored == 1f && value == 0f ? 0f : Scalars.Clamp01(stored + value);
    }
}
