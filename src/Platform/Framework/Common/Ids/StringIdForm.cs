/*
 * Reads an id's text as it stands but writes it sanitized, so "a b" is saved as "a-b".
 */
using System.Text.Json.Nodes;

namespace Zorvane.Runtime.Common;

internal sealed class StringIdForm : ContentForm<StringId>
{
    public override StringId Read(ContentNode node, ContentReader reader) => node.AsText();

    public override JsonNode Write(StringId value, ContentWriter writer) => value.Sanitized().Text;
}
