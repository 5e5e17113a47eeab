/*
 * Carries one example text; CatalogueEntry.Examples gathers a kind's several.
 */
namespace Zorvane.Runtime.Common;

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ExampleAttribute(string text) : Attribute
{
    public string Text => text;
}
