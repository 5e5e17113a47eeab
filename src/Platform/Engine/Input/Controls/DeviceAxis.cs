/*
 * Passes a float to and from the four state bytes at its position through StateBits, without
 * clamping or scaling it.
 */
namespace Zorvane.Engine;

/// <summary>One 32-bit number.</summary>
internal sealed class DeviceAxis(InputDevice device, string name, int position)
    : DeviceControl<float>(device, name, position)
{
    internal override float ReadFrom(ReadOnlySpan<byte> state) => StateBits.ReadNumber(state, Position);

    internal override void WriteTo(Span<byte> state, float value) => StateBits.WriteNumber(state, Position, value);
}
