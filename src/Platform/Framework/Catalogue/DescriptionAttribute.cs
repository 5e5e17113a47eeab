/*
 * Carries the text behind CatalogueEntry.Description, which subclasses inherit.
 */
namespace Zorvane.Runtime.Common;

[AttributeUsage(AttributeTargets.Class)]
public sealed class DescriptionAttribute(string text) : Attribute
{
    public string Text => text;
}
