namespace Zorvane.Engine;

public enum UiKeepClearRole
{
    /// <summary>A label over a world thing: moved aside, as little as it needs, from what is already there.</summary>
    Nudged,

    /// <summary>A part of the HUD: it stays where it is, and labels keep out of it.</summary>
    Fixed,
}
