namespace Ruvok.Runtime.Ravurir;

/// <summary>Names an icon, in the package's main colour unless a colour of the theme is given.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ImageAttribute : IconAttribute
{
    public ImageAttribute(Type kind, ThemeColor color, Type? overlay = null)
        : base(kind, color, overlay) { }

    public ImageAttribute(Type kind, Type? overlay = null)
        : base(kind, Theme.MainColor, overlay) { }
}
