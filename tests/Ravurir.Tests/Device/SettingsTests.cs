/*
 * Checks what the general touch settings lead to: the memory layout of the virtual device, the
 * errors when it has no controls, and the scale factor of the screen. These tests build a world of
 * their own through WithSettings, which writes the settings as content, and then query the device
 * or repository. The icon test needs no world and works by reflection.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class SettingsTests
{
    /// <summary>
    /// Sticks and vectors take 8 bytes, an axis 4, a d-pad 4 bits and a button 1 bit; equal sizes
    /// keep their listed order. In the second case 8 + 4 bytes are followed by 4 + 1 + 1 bits in
    /// byte 12, which makes 13 bytes. A disabled entry takes no room.
    /// </summary>
    [Theory]
    [InlineData(
        "",
        25,
        "movestick 0.0, lookdelta 8.0, zoomdelta 16.0, interact 24.0, crouch 24.1, jump 24.2, sprint 24.3, attack 24.4"
    )]
    [InlineData(
        """["$Button:a", "$Axis:b", "$Button:c", "$Dpad:d", "$Stick:e"]""",
        13,
        "e 0.0, b 8.0, d/up 12.0, d/right 12.3, a 12.4, c 12.5"
    )]
    [InlineData(
        """["$Button:a", "$Dpad:b", { "$type": "Vector2", "enabled": false }, "$Dpad:c"]""",
        2,
        "b 0.0, c/up 0.4, c/right 0.7, a 1.0"
    )]
    public void Controls_are_packed_largest_first(string controls, int bytes, string expected)
    {
        using TestWorld world = WithSettings(controls == "" ? "" : $"\"deviceBuilder\": {controls}");
        InputDevice device = InputDevices.Add("Ravurir");

        Assert.Same(device, ZivizezEdozuv.current);
        Assert.Equal(("RAVU", bytes), (device.StateFormat, device.State.Length));
        IEnumerable<DeviceControl> found = expected
            .Split(", ")
            .Select(entry => device.FindControl(entry.Split(' ')[0])!);
        Assert.Equal(
            expected,
            string.Join(", ", found.Select(control => $"{control.Name} {control.ByteOffset}.{control.BitOffset}"))
        );
    }

    /// <summary>
    /// An empty list differs from a missing field, which yields the eight default controls.
    /// </summary>
    [Fact]
    public void Without_controls_there_is_no_layout_and_a_simulator_says_so()
    {
        using TestWorld world = WithSettings("\"deviceBuilder\": []");
        world.Spawn("""{ "components": [{ "$type": "TouchControl", "controlType": "$PushButton:jump" }] }""");

        world.Log.Take("Could not create a virtual device with layout 'Ravurir'");
        world.Log.Take("There is no device layout");
    }

    /// <summary>
    /// ScreenSize divides 1280 by the width alone, so 720 gives 1.7778 and a height of 1080 changes
    /// nothing. ScaledPixel divides 96 by the density, so 480 gives 0.2. A zero width or density
    /// falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("ScreenSize", 2560, 1440, 96, 0.5f)]
    [InlineData("ScreenSize", 1280, 1080, 96, 1)]
    [InlineData("ScreenSize", 720, 1280, 96, 1.7778f)]
    [InlineData("ScreenSize", 0, 0, 96, 1)]
    [InlineData("ScaledPixel", 640, 360, 480, 0.2f)]
    [InlineData("ScaledPixel", 640, 360, 0, 1)]
    [InlineData("ScreenPixel", 640, 360, 480, 1)]
    public void The_scale_factor_follows_the_screen(string mode, int width, int height, float density, float expected)
    {
        using TestWorld world = WithSettings($"\"scaleMode\": \"{mode}\"");
        Screen.Resize(width, height);
        Screen.Density = density;

        Assert.Equal(expected, GeneralRepository.CurrentScaleFactor, 0.0001f);
    }

    [Fact]
    public void The_21_icons_all_differ()
    {
        // Bytes become text because arrays compare by reference, and Distinct would then find no
        // duplicates. The fixed count also fails when an icon is added.
        string[] pictures =
        [
            .. from kind in typeof(Theme).Assembly.GetTypes()
            where kind.IsSubclassOf(typeof(Icon))
            select Convert.ToBase64String(new ImageAttribute(kind).CreateIcon().Bytes),
        ];
        Assert.Equal(21, pictures.Distinct().Count());
    }

    /// <summary>
    /// The comma stays when no fields are given, so the parser has to accept a trailing one.
    /// </summary>
    private static TestWorld WithSettings(string fields) =>
        new(world => world.With("settings/ravurir.general", $$"""{ "$type": "TouchSettings", {{fields}} }"""));
}
