/*
 * Applies Moves to a TestWorld, so that made-up and recorded play take the same path. The
 * constructor builds the world with its own storage, sound output and seed, and hooks the
 * interface list to the drawing step. Make then sends each Move to the test input, the engine or
 * the scene. Only a Frame move steps the world, so a caller must follow the others with one for
 * the game to run on. After it, Interface and Speakers show that frame.
 */
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>Does for a world what the desktop program does: passes on the player's moves, lists what to draw, and mixes the sound.</summary>
public sealed class Sitting : IDisposable
{
    private readonly TestInput m_Hands = new();
    /// <summary>
    /// The fingers now on the screen by their code; an entry lives from the first Finger move to
    /// the lift or cancel.
    /// </summary>
    private readonly Dictionary<int, TestFinger> m_Fingers = [];

    public Sitting(ScratchFolder dataFolder, int seed, Action<TestWorld>? prepare = null)
    {
        // The callback sets Speakers, as they need the clock of the world being started. The
        // caller's prepare runs last, once storage, sound and seed are set.
        World = new TestWorld(start =>
        {
            Speakers = new TestSpeakers(start.Time);
            start.Host.ProvideLocalClients(dataFolder.Database).Provide<ISoundOutput>(Speakers).Seed = (ulong)seed;
            prepare?.Invoke(start);
        });
        EngineLoop.Subscribe(FrameStep.Drawing, Interface.Rebuild);
    }

    public TestWorld World { get; }

    public UiDrawList Interface { get; } = new();

    /// <summary>Holds the sound of the last frame.</summary>
    public TestSpeakers Speakers { get; private set; } = null!;

    public void Dispose() => World.Dispose();

    public void Make(Move move)
    {
        (MoveKind kind, int code, float x, float y, float z, string scene) = move;
        // Only keys, buttons, focus and background use this; for the other kinds X is a number in
        // its own right.
        bool isOn = x != 0;
        switch (kind)
        {
            case MoveKind.Frame:
                // Cleared before the step, or the sound of earlier frames would pile up.
                Speakers.Heard.Clear();
                World.FrameTime = x;
                World.Step();
                break;
            case MoveKind.Key:
                m_Hands.Keyboard.Set(m_Hands.Keyboard.Device[(KeyboardKey)code], isOn);
                break;
            case MoveKind.GamepadButton:
                m_Hands.Gamepad.Set(m_Hands.Gamepad.Device[(GamepadButtonCode)code], isOn);
                break;
            // Code 0 is the left stick; any other code falls to the right one below.
            case MoveKind.Stick when code == 0:
                m_Hands.TiltLeftStick(x, y);
                break;
            case MoveKind.Stick:
                m_Hands.TiltRightStick(x, y);
                break;
            case MoveKind.MouseButton when isOn:
                m_Hands.Press((MouseButtonCode)code);
                break;
            case MoveKind.MouseButton:
                m_Hands.Release((MouseButtonCode)code);
                break;
            case MoveKind.MouseMove:
                m_Hands.MoveMouse(x, y);
                break;
            case MoveKind.Scroll:
                m_Hands.Mouse.Scroll(new Vector2(x, y));
                break;
            case MoveKind.Finger:
                // A code with no finger yet gives null and so touches down; a known one moves. Two
                // Finger moves with code 2 are thus one touch and one drag.
                m_Fingers[code] = m_Fingers.GetValueOrDefault(code)?.MoveTo(x, y) ?? m_Hands.Touch(x, y);
                break;
            // Remove tests and forgets in one go, so the next Finger move with this code is a new
            // touch. With no such finger down, no case matches and nothing happens.
            case MoveKind.FingerLift when m_Fingers.Remove(code, out TestFinger? finger):
                finger.Lift();
                break;
            case MoveKind.FingerCancel when m_Fingers.Remove(code, out TestFinger? finger):
                finger.Cancel();
                break;
            case MoveKind.Resize:
                Screen.Resize((int)x, (int)y);
                break;
            case MoveKind.Focus:
                EngineLoop.SetFocus(isOn);
                break;
            case MoveKind.Background:
                EngineLoop.SetPaused(isOn);
                break;
            case MoveKind.LoadScene:
                Scenes.Load(scene);
                break;
            case MoveKind.Teleport:
                // Does nothing when the scene has no player.
                Character.Player?.Driver.Teleport(new Vector3(x, y, z));
                break;
        }
    }
}
