namespace Zorvane.Tests.GameTests;

/// <summary>Each is named as its on-screen button is.</summary>
public enum HeroMove
{
    Strike,
    Heavy,
    Block,
    Dodge,
    Sneak,
    Potion,
}
