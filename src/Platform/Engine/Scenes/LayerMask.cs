namespace Zorvane.Engine;

/// <summary>Bit n stands for layer n. Written as that number, as one layer's name, or as a list of layers.</summary>
[WrittenAs(typeof(Form))]
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(-1);

    /// <summary>Every layer but <see cref="Layers.IGNORE_RAYS"/>.</summary>
    public static LayerMask Default => new(~(1 << Layers.IGNORE_RAYS));

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public override string ToString() => $"{Bits}";

    private sealed class Form : ContentForm<LayerMask>
    {
        public override LayerMask Read(ContentNode node, ContentReader reader) =>
            node.Kind switch
            {
                NodeKind.Number => node.AsInteger(),
                NodeKind.Text => Of(Layers.Read(node)),
                _ => node.AsList().Aggregate(0, (bits, layer) => bits | 1 << Layers.Read(layer)),
            };

        public override System.Text.Json.Nodes.JsonNode Write(LayerMask value, ContentWriter writer) => value.Bits;
    }
}
