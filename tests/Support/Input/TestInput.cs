namespace Zorvane.Tests;

/// <summary>
/// The player's hands. Everything goes in through the same feeds as a window's events and arrives with the next frame.
/// Make one for each <see cref="TestWorld"/>; each device is plugged in when it is first used.
/// </summary>
public sealed class TestInput
{
    private Vector2 m_MousePosition;
    private long m_LastContactId;

    public DeviceFeed<KeyboardDevice> Keyboard =>
        field ??= new((KeyboardDevice)InputDevices.Add(KeyboardDevice.LAYOUT));

    public DeviceFeed<GamepadDevice> Gamepad =>
        field ??= new((GamepadDevice)InputDevices.Add(GamepadDevice.LAYOUT, "Test Gamepad", "Test Gamepad"));

    public MouseFeed Mouse => field ??= new MouseFeed();

    public TouchscreenDevice Touchscreen => field ??= (TouchscreenDevice)InputDevices.Add(TouchscreenDevice.LAYOUT);

    public void Press(KeyboardKey key) => Keyboard.Set(Keyboard.Device[key], true);

    public void Release(KeyboardKey key) => Keyboard.Set(Keyboard.Device[key], false);

    /// <summary>A press and a release within one frame.</summary>
    public void Tap(KeyboardKey key)
    {
        Press(key);
        Release(key);
    }

    public void Press(GamepadButtonCode button) => Gamepad.Set(Gamepad.Device[button], true);

    public void Release(GamepadButtonCode button) => Gamepad.Set(Gamepad.Device[button], false);

    /// <summary>A press and a release within one frame.</summary>
    public void Tap(GamepadButtonCode button)
    {
        Press(button);
        Release(button);
    }

    public void TiltLeftStick(float x, float y) => Gamepad.Set(Gamepad.Device.LeftStick, new Vector2(x, y));

    public void TiltRightStick(float x, float y) => Gamepad.Set(Gamepad.Device.RightStick, new Vector2(x, y));

    public void Press(MouseButtonCode button) => Mouse.SetButton(button, true, m_MousePosition);

    public void Release(MouseButtonCode button) => Mouse.SetButton(button, false, m_MousePosition);

    public void MoveMouse(float x, float y)
    {
        var position = new Vector2(x, y);
        Mouse.Move(position, position - m_MousePosition);
        m_MousePosition = position;
    }

    /// <summary>A quick click, which takes two frames to arrive: one for the press and one for the release.</summary>
    public void Click(float x, float y)
    {
        MoveMouse(x, y);
        Press(MouseButtonCode.Left);
        Release(MouseButtonCode.Left);
    }

    /// <summary>Puts a new finger down, in screen pixels from the bottom-left corner.</summary>
    public TestFinger Touch(float x, float y) => new(Touchscreen, ++m_LastContactId, new Vector2(x, y));
}
