namespace Zorvane.Engine;

public enum LightKind
{
    Spot,
    Directional,
    Point,

    /// <summary>A glowing panel, drawn as a light that fills the half of space before it.</summary>
    Area,

    /// <summary>A round <see cref="Area"/>.</summary>
    Disc,
}
