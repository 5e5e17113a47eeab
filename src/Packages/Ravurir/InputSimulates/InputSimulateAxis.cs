/*
 * Adds the new value to the one already written this update, so simulators sharing an axis sum up.
 */
namespace Ruvok.Runtime.Ravurir;

public sealed class InputSimulateAxis(ControlPathAxis? controlPath)
    : TPathInputSimulate<float, ControlPathAxis>(controlPath ?? new ControlPathAxisConstantNone())
{
    public InputSimulateAxis()
        : this(null) { }

    protected override float InputCollisionValue(float value) => ReadValueFromControl() + value;
}
