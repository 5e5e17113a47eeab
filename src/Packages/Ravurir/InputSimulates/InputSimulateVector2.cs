/*
 * Adds the new vector to the one already written this update, component by component, so
 * simulators sharing a path sum up.
 */
namespace Ruvok.Runtime.Ravurir;

public sealed class InputSimulateVector2(ControlPathVector2? controlPath)
    : TPathInputSimulate<Vector2, ControlPathVector2>(controlPath ?? new ControlPathVector2ConstantNone())
{
    public InputSimulateVector2()
        : this(null) { }

    protected override Vector2 InputCollisionValue(Vector2 value) => ReadValueFromControl() + value;
}
