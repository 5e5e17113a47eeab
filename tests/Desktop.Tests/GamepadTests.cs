/*
 * Takes a virtual SDL joystick through the life of a real gamepad, from plugging in to unplugging
 * and back. The test changes the joystick on SDL's side, and Pump carries the resulting events to
 * the gamepad reader and steps the world. In the other direction, instructions started by Do reach
 * the motors, whose last strengths SDL reports through OnRumble into a static field.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zorvane.Desktop;
using static SDL.SDL3;

namespace Zorvane.Tests.DesktopTests;

public sealed unsafe class GamepadTests : IDisposable
{
    /// <summary>
    /// Static, because the native callback has no instance to write to.
    /// </summary>
    private static (ushort Low, ushort High) s_Motors;

    private readonly TestWorld m_World = new();
    private readonly DesktopGamepads m_Gamepads = new();

    public void Dispose()
    {
        m_Gamepads.Dispose();
        m_World.Dispose();
    }

    [Fact]
    public void A_gamepad_is_plugged_in_read_rumbled_remapped_and_unplugged()
    {
        // Clears events that are already waiting, so that the list of changes starts with the
        // plugging in.
        Pump();
        var changes = new List<DeviceChange>();
        InputDevices.EventChange += (_, change) => changes.Add(change);
        SDL_JoystickID id = Plug();
        GamepadDevice pad = GamepadDevice.Current!;
        SDL_Joystick* hands = SDL_GetJoystickFromID(id);

        SDL_SetJoystickVirtualButton(hands, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL's vertical axis points down, so its minimum is fully up. The 3000 on the other stick
        // is about 0.09 of the full way and must read as rest.
        SDL_SetJoystickVirtualAxis(hands, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(hands, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, 3000);
        Pump();
        Assert.True(pad[GamepadButtonCode.West].WentDown);
        Assert.Equal((Vector2.UnitY, Vector2.Zero), (pad.LeftStick.Value, pad.RightStick.Value));

        Do("""{ "$type": "Rumble", "selectedHapticMode": "Start", "lowFrequency": 1, "highFrequency": 0.5 }""");
        Pump();
        // Half strength is 0.5 * 65535 = 32767.5, cut to 32767.
        Assert.Equal((65535, 32767), s_Motors);
        Do("\"$Rumble:Pause\"");
        Pump();
        Assert.Equal(default, s_Motors);

        Do("\"$Vibrate\"");
        Pump();
        Assert.NotEqual(default, s_Motors);
        // The vibration has to end by itself within half a second, with no instruction to stop it.
        m_World.Run(0.5);
        Assert.Equal(default, s_Motors);

        // Swaps two buttons; the remapping alone must count as a change of configuration.
        SDL_SetGamepadMapping(id, $"0,{pad.DisplayName},a:b1,b:b0,");
        Pump();
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.False(pad.IsPresent);
        Plug();
        Assert.Equal(
            [
                DeviceChange.Added,
                DeviceChange.ConfigurationChanged,
                DeviceChange.Removed,
                DeviceChange.Disconnected,
                DeviceChange.Added,
                DeviceChange.Reconnected,
            ],
            changes
        );
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(IntPtr userData, ushort low, ushort high)
    {
        s_Motors = (low, high);
        return true;
    }

    private static void Do(string instruction) =>
        Content.Parse<InstructionList>(instruction).Start(new SelfTargetPair());

    private SDL_JoystickID Plug()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &OnRumble,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        Pump();
        return id;
    }

    private void Pump()
    {
        // Events go in before the step, so that the step already sees them.
        for (SDL_Event news; SDL_PollEvent(&news); )
            m_Gamepads.Handle(news);
        m_World.Step();
    }
}
