namespace Zorvane.Engine;

/// <summary>The object gets a component of this kind too, if it has none.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute(Type kind) : Attribute
{
    public Type Kind { get; } = kind;
}
