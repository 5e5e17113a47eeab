namespace Zorvane.Engine;

/// <summary>Named colours for the parts of every model at or below this object, so that one template can wear many.</summary>
[OnePerObject]
public sealed class Palette : Component
{
    [Authored]
    private Dictionary<string, Color> m_Paints = [];

    /// <summary>White, which changes nothing, for a name that the palette lacks.</summary>
    public Color this[string paint] => m_Paints.GetValueOrDefault(paint, Color.White);
}
