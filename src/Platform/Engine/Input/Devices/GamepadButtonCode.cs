namespace Zorvane.Engine;

/// <summary>The face buttons are named by compass point, because their labels differ between makers.</summary>
public enum GamepadButtonCode
{
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    North,
    East,
    South,
    West,
    LeftStickPress,
    RightStickPress,
    LeftShoulder,
    RightShoulder,
    Start,
    Select,
    LeftTrigger = 32,
    RightTrigger = 33,
}
