namespace Zorvane.Engine;

/// <summary>The device layouts by registered name. Letter case does not count.</summary>
public static class DeviceLayouts
{
    private static readonly Dictionary<string, (string Name, Func<DeviceLayout> Provide)> s_Layouts = new(
        StringComparer.OrdinalIgnoreCase
    );

    private static readonly Dictionary<string, InputDevice> s_Specimens = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers or replaces a layout. <paramref name="provide"/> is asked each time the layout is needed.</summary>
    public static void Register(string name, Func<DeviceLayout> provide)
    {
        s_Layouts[name] = (name, provide);
        s_Specimens.Clear();
    }

    public static DeviceLayout? Find(string name) =>
        s_Layouts.TryGetValue(name, out var entry) ? entry.Provide() : null;

    /// <summary>A device of the layout that is never plugged in, on which to see what controls the layout has.</summary>
    public static InputDevice? FindSpecimen(string name)
    {
        if (s_Specimens.TryGetValue(name, out InputDevice? specimen) || Find(name) is not { } layout)
            return specimen;

        specimen = s_Specimens[name] = new InputDevice();
        specimen.SetUp(layout, name, null, null);
        return specimen;
    }

    internal static DeviceLayout Require(string name, out string registeredName)
    {
        if (!s_Layouts.TryGetValue(name, out var entry))
            throw new ArgumentException($"There is no device layout '{name}'");

        registeredName = entry.Name;
        return entry.Provide();
    }

    internal static void Reset()
    {
        s_Layouts.Clear();
        Register(PointerDevice.POINTER_LAYOUT, PointerDevice.BuildPointerLayout);
        Register(MouseDevice.LAYOUT, MouseDevice.BuildLayout);
        Register(TouchscreenDevice.LAYOUT, TouchscreenDevice.BuildLayout);
        Register(KeyboardDevice.LAYOUT, KeyboardDevice.BuildLayout);
        Register(GamepadDevice.LAYOUT, GamepadDevice.BuildLayout);
    }
}
