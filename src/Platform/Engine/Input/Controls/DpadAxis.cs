namespace Zorvane.Engine;

/// <summary>
/// The x (0) or y (1) of a D-pad. It reads -1, 0 or 1, but is written as a fraction of the whole four-bit field:
/// 0.55 is 8 of 15, the "right" bit.
/// </summary>
internal sealed class DpadAxis(DeviceDpad dpad, string name, int axis)
    : DeviceControl<float>(dpad.Device, name, dpad.Position)
{
    private const int FULL_FIELD = 15;

    internal override float ReadFrom(ReadOnlySpan<byte> state) => dpad.ReadSteps(state)[axis];

    internal override void WriteTo(Span<byte> state, float value) =>
        dpad.WriteField(state, Math.Clamp((int)(value * FULL_FIELD), 0, FULL_FIELD));
}
