using System.Globalization;

namespace Zorvane.Runtime.Common;

/// <summary>How a plain value reads inside a title or a summary.</summary>
public static class EditorTexts
{
    public const string NONE = "(none)";

    /// <summary>The name of an object or asset, any other value in the invariant culture, or "(none)".</summary>
    public static string Of(object? value) =>
        value switch
        {
            null or EngineObject { IsDestroyed: true } => NONE,
            EngineObject present => present.Name,
            Vector3 vector => $"({Of(vector.X)}, {Of(vector.Y)}, {Of(vector.Z)})",
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? NONE,
        };
}
