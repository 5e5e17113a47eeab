/*
 * Gives each slot of the theme its fixed colour through a single extension method, which icon
 * attributes and tints call when they are handed a slot instead of an explicit colour.
 */
namespace Zorvane.Runtime.Common;

/// <summary>The colours behind the theme's slots, chosen to read well on its dark background.</summary>
public static class ThemePalette
{
    /// <summary>
    /// A slot added to the enum needs an arm here as well. Without one it throws on first use, as
    /// does a number cast to the enum that names no slot.
    /// </summary>
    public static Color ToColor(this ThemeColor slot) =>
        slot switch
        {
            ThemeColor.Background => Color.FromRgb(0x23262e),
            ThemeColor.NormalText => Color.FromRgb(0xe8eaf0),
            ThemeColor.LightText => Color.FromRgb(0xb4bac8),
            ThemeColor.White => Color.FromRgb(0xffffff),
            ThemeColor.Black => Color.FromRgb(0x000000),
            ThemeColor.Light => Color.FromRgb(0xd5d8e0),
            ThemeColor.Gray => Color.FromRgb(0x8b919e),
            ThemeColor.Dark => Color.FromRgb(0x3a3f4b),
            ThemeColor.Red => Color.FromRgb(0xf0706a),
            ThemeColor.Green => Color.FromRgb(0x86d67c),
            ThemeColor.Blue => Color.FromRgb(0x6cb2f5),
            ThemeColor.Yellow => Color.FromRgb(0xf3cd5f),
            ThemeColor.Purple => Color.FromRgb(0xb295f2),
            ThemeColor.Pink => Color.FromRgb(0xf291c8),
            ThemeColor.Teal => Color.FromRgb(0x5fd6c8),
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };
}
