namespace Zorvane.Engine;

/// <summary>What a shape does to the shapes drawn before it.</summary>
internal enum ShapeBlend
{
    Paint,

    /// <summary>Erases what lies inside it.</summary>
    Cut,

    /// <summary>Erases what lies outside it.</summary>
    Keep,
}
