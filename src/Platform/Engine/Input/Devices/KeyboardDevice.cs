namespace Zorvane.Engine;

/// <summary>One bit to a key, at the key's number.</summary>
public sealed class KeyboardDevice : InputDevice
{
    public const string LAYOUT = "Keyboard";

    private static readonly string[] s_KeyNames = [.. Enum.GetValues<KeyboardKey>().Select(MakeName)];

    /// <summary>Every key's control name, by key number: 0, which is no key, has the empty name.</summary>
    public static IReadOnlyList<string> KeyNames { get; } = s_KeyNames.AsReadOnly();

    public static KeyboardDevice? Current => InputDevices.Current<KeyboardDevice>();

    /// <summary>The keyboard under the player's hands, even while a touch control feeds a virtual one.</summary>
    public static KeyboardDevice? Hardware => InputDevices.Current<KeyboardDevice>(hardwareOnly: true);

    public DeviceButton this[KeyboardKey key] => RequireControl<DeviceButton>(NameOf(key));

    /// <summary>The key's control name, such as "leftshift" or "1"; empty for a number that is no key.</summary>
    public static string NameOf(KeyboardKey key) => s_KeyNames.ElementAtOrDefault((int)key) ?? "";

    internal static DeviceLayout BuildLayout()
    {
        DeviceLayoutBuilder builder = new DeviceLayoutBuilder(LAYOUT, "Keyboard", "ZKEY").OfClass<KeyboardDevice>();
        for (int code = 1; code < s_KeyNames.Length; code++)
            builder.Add(s_KeyNames[code], ControlLayouts.BUTTON, code / 8, code % 8);
        return builder.Build();
    }

    private static string MakeName(KeyboardKey key) =>
        key switch
        {
            KeyboardKey.None => "",
            KeyboardKey.IMESelected => nameof(KeyboardKey.IMESelected),
            >= KeyboardKey.Digit1 and <= KeyboardKey.Digit0 => key.ToString()[^1..],
            _ => key.ToString().ToLowerInvariant(),
        };
}
