/*
 * Keeps a NameId in content as its bare text; reading interns it through the implicit conversion
 * from string.
 */
using System.Text.Json.Nodes;

namespace Zorvane.Runtime.Common;

internal sealed class NameIdForm : ContentForm<NameId>
{
    public override NameId Read(ContentNode node, ContentReader reader) => node.AsText();

    public override JsonNode Write(NameId value, ContentWriter writer) => value.Text;
}
