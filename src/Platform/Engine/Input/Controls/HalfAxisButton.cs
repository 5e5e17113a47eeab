namespace Zorvane.Engine;

/// <summary>One side of a 32-bit number read as a button: a trigger, or a stick's "left" (sign -1).</summary>
internal sealed class HalfAxisButton(InputDevice device, string name, int position, float sign)
    : DeviceButton(device, name, position)
{
    internal override float ReadFrom(ReadOnlySpan<byte> state) => MathF.Max(0f, Deflection(state));

    internal override void WriteTo(Span<byte> state, float value)
    {
        // Letting go of one side must not also let go of the opposite side, which shares the number.
        if (value > 0f)
            StateBits.WriteNumber(state, Position, sign * value);
        else if (Deflection(state) > 0f)
            StateBits.WriteNumber(state, Position, 0f);
    }

    private float Deflection(ReadOnlySpan<byte> state) => sign * StateBits.ReadNumber(state, Position);
}
