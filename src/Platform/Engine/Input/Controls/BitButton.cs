/*
 * Stores a press as a single bit, so a written value is first rounded to pressed or not and reads
 * back as 0 or 1.
 */
namespace Zorvane.Engine;

/// <summary>A button of one bit, 1 while pressed.</summary>
internal sealed class BitButton(InputDevice device, string name, int position) : DeviceButton(device, name, position)
{
    internal override float ReadFrom(ReadOnlySpan<byte> state) => StateBits.ReadBit(state, Position) ? 1f : 0f;

    internal override void WriteTo(Span<byte> state, float value) =>
        StateBits.WriteBit(state, Position, InputDefaults.CountsAsPressed(value));
}
