namespace Zorvane.Engine;

/// <summary>The standard controls from which device layouts are made, each with the children it brings.</summary>
public static class ControlLayouts
{
    /// <summary>One bit, or a number when given 32 bits.</summary>
    public const string BUTTON = "Button";
    public const string AXIS = "Axis";

    /// <summary>Two numbers, with the children "x" and "y".</summary>
    public const string VECTOR2 = "Vector2";

    /// <summary>Two numbers, with the children "x", "y" and the buttons "up", "down", "left" and "right".</summary>
    public const string STICK = "Stick";

    /// <inheritdoc cref="STICK"/>
    public const string DELTA = "Delta";

    /// <summary>Four bits, with the same children as a stick.</summary>
    public const string DPAD = "Dpad";

    private static readonly string[] s_Directions = ["up", "down", "left", "right"];

    internal static int SizeOf(string layout) =>
        layout switch
        {
            "" or BUTTON => 1,
            DPAD => s_Directions.Length,
            AXIS => StateBits.NUMBER_SIZE,
            VECTOR2 or STICK or DELTA => 2 * StateBits.NUMBER_SIZE,
            _ => throw new ArgumentException($"There is no control layout '{layout}'"),
        };

    /// <summary>Makes the control at <paramref name="index"/>, followed by its children.</summary>
    internal static DeviceControl[] Create(InputDevice device, IReadOnlyList<ControlPlacement> placements, int index)
    {
        ControlPlacement placement = placements[index];
        string name = placement.Name;
        int position = placement.Position;
        return placement.Layout switch
        {
            BUTTON when placement.SizeInBits == StateBits.NUMBER_SIZE =>
            [
                new HalfAxisButton(device, name, position, 1f),
            ],
            BUTTON => [new BitButton(device, name, position)],
            AXIS => [new DeviceAxis(device, name, position)],
            VECTOR2 => CreateTwoAxis(device, name, position),
            STICK or DELTA => [.. CreateTwoAxis(device, name, position), .. CreateHalves(device, name, position)],
            DPAD => CreateDpad(device, placement, placements.Skip(index + 1).TakeWhile(next => next.Layout == "")),
            _ => [],
        };
    }

    private static DeviceControl[] CreateTwoAxis(InputDevice device, string name, int position) =>
        [
            new DeviceTwoAxis(device, name, position),
            new DeviceAxis(device, name + "/x", position),
            new DeviceAxis(device, name + "/y", position + StateBits.NUMBER_SIZE),
        ];

    private static DeviceControl[] CreateHalves(InputDevice device, string name, int position) =>
        [
            new HalfAxisButton(device, name + "/up", position + StateBits.NUMBER_SIZE, 1f),
            new HalfAxisButton(device, name + "/down", position + StateBits.NUMBER_SIZE, -1f),
            new HalfAxisButton(device, name + "/left", position, -1f),
            new HalfAxisButton(device, name + "/right", position, 1f),
        ];

    private static DeviceControl[] CreateDpad(
        InputDevice device,
        ControlPlacement pad,
        IEnumerable<ControlPlacement> placed
    )
    {
        var directions = new BitButton[s_Directions.Length];
        for (int bit = 0; bit < directions.Length; bit++)
        {
            string name = $"{pad.Name}/{s_Directions[bit]}";
            int position = placed.FirstOrDefault(child => child.Name == name)?.Position ?? pad.Position + bit;
            directions[bit] = new BitButton(device, name, position);
        }

        var dpad = new DeviceDpad(device, pad.Name, pad.Position, directions);
        return [dpad, new DpadAxis(dpad, pad.Name + "/x", 0), new DpadAxis(dpad, pad.Name + "/y", 1), .. directions];
    }
}
