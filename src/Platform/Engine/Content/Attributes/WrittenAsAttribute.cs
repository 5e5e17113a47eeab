namespace Zorvane.Engine;

/// <summary>Gives a type a written form of its own, through a <see cref="ContentForm{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class WrittenAsAttribute(Type form) : Attribute
{
    public Type Form { get; } = form;
}
