namespace Zorvane.Runtime.Common;

/// <summary>The colour slots of the editor theme. The numbers are stored, so the order is fixed.</summary>
public enum ThemeColor
{
    Background,
    NormalText,
    LightText,
    White,
    Black,
    Light,
    Gray,
    Dark,
    Red,
    Green,
    Blue,
    Yellow,
    Purple,
    Pink,
    Teal,
}
