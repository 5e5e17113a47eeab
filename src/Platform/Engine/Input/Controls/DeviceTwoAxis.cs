/*
 * Reads and writes a vector as two adjacent floats through StateBits; at position 64, x starts at
 * byte 8 and y, 32 bits on, at byte 12.
 */
namespace Zorvane.Engine;

/// <summary>Two 32-bit numbers, x then y.</summary>
internal sealed class DeviceTwoAxis(InputDevice device, string name, int position)
    : DeviceControl<Vector2>(device, name, position)
{
    internal override Vector2 ReadFrom(ReadOnlySpan<byte> state) =>
        new(StateBits.ReadNumber(state, Position), StateBits.ReadNumber(state, Position + StateBits.NUMBER_SIZE));

    internal override void WriteTo(Span<byte> state, Vector2 value)
    {
        StateBits.WriteNumber(state, Position, value.X);
        StateBits.WriteNumber(state, Position + StateBits.NUMBER_SIZE, value.Y);
    }
}
