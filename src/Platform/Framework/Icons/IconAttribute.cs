namespace Zorvane.Runtime.Common;

/// <summary>Names the icon of a catalogue entry. A package may derive from it to supply a colour of its own.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public class IconAttribute : Attribute
{
    public IconAttribute(Type kind, ThemeColor color, Type? overlay = null)
        : this(kind, color.ToColor(), overlay) { }

    protected IconAttribute(Type kind, Color color, Type? overlay)
    {
        (Kind, Color, Overlay) = (kind, color, overlay);
    }

    public Type Kind { get; }
    public Color Color { get; }

    /// <summary>The kind of the mark in the icon's corner: an <see cref="OverlayMark"/> or any other icon.</summary>
    public Type? Overlay { get; }

    public Icon CreateIcon() => Create(Kind, Color, Overlay == null ? null : Create(Overlay, OverlayMark.COLOR, null));

    private static Icon Create(Type kind, IconTint tint, Icon? overlay) =>
        (Icon)Activator.CreateInstance(kind, kind.IsSubclassOf(typeof(OverlayMark)) ? [] : [tint, overlay])!;
}
