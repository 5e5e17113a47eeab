namespace Zorvane.Runtime.Behavior;

/// <summary>The short form of a parameter: its name for one on self, else as in <c>"$Parameter:@Guard.hunger"</c>.</summary>
internal static class ParameterAddress
{
    public static (SceneObjectProperty Processor, StringId Name, string WrittenAt) Read(
        ContentNode node,
        ContentReader reader
    )
    {
        string address = node.AsText();
        int dot = address.LastIndexOf('.');
        return (
            dot < 0 ? SceneObjectProperty.Self() : reader.Read<SceneObjectProperty>(node.Argument(address[..dot])),
            address[(dot + 1)..],
            node.Place
        );
    }
}
