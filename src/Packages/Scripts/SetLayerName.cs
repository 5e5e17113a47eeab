/// <summary>At start, moves the direct children of each listed transform to a layer.</summary>
public sealed class SetLayerName : Component
{
    [Authored]
    public List<Transform?> Parent = [];

    /// <summary>The name of the layer, not of this component.</summary>
    [Authored]
    public new string Name = "";

    protected override void OnStart()
    {
        if (Parent.Count == 0)
            return;

        int layer = Layers.IndexOf(Name);
        if (layer < 0)
        {
            Log.Warning($"There is no layer called '{Name}'.", this);
            return;
        }

        foreach (Transform child in Parent.SelectMany(parent => parent.OrNull()?.Children ?? []))
            child.SceneObject.Layer = layer;
    }
}
