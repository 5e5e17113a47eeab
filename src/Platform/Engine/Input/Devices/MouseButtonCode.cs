namespace Zorvane.Engine;

public enum MouseButtonCode
{
    Left,
    Right,
    Middle,
    Forward,
    Back,
}
