namespace Ruvok.Runtime.Ravurir;

/// <summary>The package's own colours in the catalogue.</summary>
public static class Theme
{
    public static Color MainColor => new(1f, 252f / 255f, 181f / 255f);
    public static Color LightColor => MainColor;
    public static Color DarkColor => new(0.75f, 0.741f, 0.532f);
}
