namespace Zorvane.Runtime.Common;

/// <summary>Explains one parameter. A kind also shows the help of its base classes.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ParameterHelpAttribute(string name, string help) : Attribute
{
    public string Name => name;
    public string Help => help;
}
