namespace Zorvane.Runtime.Common;

/// <summary>A theme slot or an explicit colour. Both convert to it, so one constructor gives an icon both forms.</summary>
public readonly record struct IconTint(Color Color)
{
    public static implicit operator IconTint(Color color) => new(color);

    public static implicit operator IconTint(ThemeColor slot) => new(slot.ToColor());
}
