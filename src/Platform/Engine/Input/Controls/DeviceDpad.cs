/*
 * Combines four BitButtons, in the order up, down, left, right, into one direction; opposite
 * buttons cancel out.
 */
namespace Zorvane.Engine;

/// <summary>Four bits (up, down, left, right) read as a direction of length 0 or 1.</summary>
internal sealed class DeviceDpad(InputDevice device, string name, int position, BitButton[] directions)
    : DeviceControl<Vector2>(device, name, position)
{
    /// <summary>Each axis as -1, 0 or 1.</summary>
    public Vector2 ReadSteps(ReadOnlySpan<byte> state) =>
        new(
            directions[3].ReadFrom(state) - directions[2].ReadFrom(state),
            directions[0].ReadFrom(state) - directions[1].ReadFrom(state)
        );

    public void WriteField(Span<byte> state, int field)
    {
        // Bit 0 is up and bit 3 is right, so field 8 presses right alone and releases the other
        // three.
        for (int bit = 0; bit < directions.Length; bit++)
            directions[bit].WriteTo(state, (field >> bit) & 1);
    }

    internal override Vector2 ReadFrom(ReadOnlySpan<byte> state)
    {
        Vector2 steps = ReadSteps(state);
        // Up and right give (1, 1), shortened to about (0.71, 0.71); zero is returned as it is
        // because normalizing it would give NaN.
        return steps == Vector2.Zero ? steps : Vector2.Normalize(steps);
    }

    internal override void WriteTo(Span<byte> state, Vector2 value)
    {
        directions[0].WriteTo(state, value.Y);
        directions[1].WriteTo(state, -value.Y);
        directions[2].WriteTo(state, -value.X);
        directions[3].WriteTo(state, value.X);
    }

    internal override bool IsAtDefaultIn(ReadOnlySpan<byte> state)
    {
        // Looks at the buttons, not the direction, because left and right held together read as
        // zero without being at default.
        foreach (BitButton direction in directions)
        {
            if (!direction.IsAtDefaultIn(state))
                return false;
        }
        return true;
    }
}
