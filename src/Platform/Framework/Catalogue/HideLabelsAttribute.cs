namespace Zorvane.Runtime.Common;

/// <summary>Marks a kind whose fields explain themselves and are shown without labels.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HideLabelsAttribute(bool hidden = true) : Attribute
{
    public bool IsHidden => hidden;
}
