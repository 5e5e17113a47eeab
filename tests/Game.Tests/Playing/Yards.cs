namespace Zorvane.Tests.GameTests;

/// <summary>The yards, by the names they are opened with, as cases of the tests that go through each.</summary>
public static class Yards
{
    private static readonly string[] s_All =
    [
        "yards/behavior",
        "yards/character",
        "yards/engine",
        "yards/extensions",
        "yards/interface",
        "yards/melee",
        "yards/perception",
        "yards/services",
        "yards/touch",
        "yards/traversal",
    ];

    /// <summary>The level and every yard.</summary>
    public static TheoryData<string> AndTheLevel => new(["keep/level", .. s_All]);

    /// <summary>Every yard but the touch yard, where the mouse is a finger.</summary>
    public static TheoryData<string> WithAMouse => new(s_All.Where(yard => yard != "yards/touch"));
}
