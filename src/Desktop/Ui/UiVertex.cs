namespace Zorvane.Desktop;

/// <summary>Six groups of four numbers, in the order of the shader's inputs.</summary>
internal struct UiVertex
{
    public const int GROUPS = 6;

    public Vector4 ClipPosition;

    /// <summary>Premultiplied, as is the border's.</summary>
    public Vector4 Color;
    public Vector4 BorderColor;

    /// <summary>Texture coordinates, or a panel's pixels from its centre; then a panel's half size.</summary>
    public Vector4 Place;

    /// <summary>A panel's corner radius and border width, and one over the width of its edge.</summary>
    public Vector4 Edge;

    /// <summary>Pixels inside each of the two lines that cut a filled image, and 1 when either is enough.</summary>
    public Vector4 Cut;
}
