/*
 * Selects which action Sitting.Make performs and how it reads a Move's fields.
 */
namespace Zorvane.Tests.Faults;

public enum MoveKind
{
    Frame,
    Key,
    GamepadButton,
    Stick,
    MouseButton,
    MouseMove,
    Scroll,
    Finger,
    FingerLift,
    FingerCancel,
    Resize,
    Focus,
    Background,
    LoadScene,
    Teleport,
}
