/*
 * Holds text and saves it unchanged, so spaces and line breaks need no escaping here.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Text")]
[Category("Values/Text")]
[Icon(typeof(IconText), ThemeColor.Yellow)]
public sealed class ValueText(string value) : VariableValue<string>(value)
{
    public static readonly StringId TYPE_ID = "text";

    public ValueText()
        : this("") { }

    public override StringId TypeId => TYPE_ID;

    public override bool CanSave => true;

    /// <summary>
    /// Null is exported as empty text and so comes back as that.
    /// </summary>
    public override string Export() => Value ?? "";

    public override bool TryImport(string text)
    {
        Value = text;
        return true;
    }
}
