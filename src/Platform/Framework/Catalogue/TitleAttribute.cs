namespace Zorvane.Runtime.Common;

/// <summary>The name under which designers know a kind. Left out, it is the last step of the category.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TitleAttribute(string text) : Attribute
{
    public string Text => text;
}
