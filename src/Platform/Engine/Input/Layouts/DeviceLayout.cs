namespace Zorvane.Engine;

/// <summary>The plan of a kind of device. Made by a <see cref="DeviceLayoutBuilder"/>.</summary>
public sealed class DeviceLayout
{
    internal DeviceLayout() { }

    /// <summary>The builder's name. Devices report the name under which the layout was registered.</summary>
    public required string Name { get; init; }

    public required string DisplayName { get; init; }

    /// <summary>A four-character code.</summary>
    public required string StateFormat { get; init; }

    /// <summary>The registered names of the layouts that this one is directly based on.</summary>
    public required IReadOnlyList<string> BaseLayouts { get; init; }

    public required IReadOnlyList<ControlPlacement> Controls { get; init; }

    public required Func<InputDevice> CreateDevice { get; init; }

    /// <summary>Up to the end of the last control, without padding.</summary>
    public int SizeInBytes => Controls.Max(control => (int?)(control.Position + control.SizeInBits + 7) / 8) ?? 0;
}
