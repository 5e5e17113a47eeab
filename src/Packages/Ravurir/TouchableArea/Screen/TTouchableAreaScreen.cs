namespace Ruvok.Runtime.Ravurir;

/// <summary>A part of the screen, wherever the control itself lies.</summary>
public abstract class TTouchableAreaScreen : TTouchableArea
{
    protected static UiBounds WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Where halves and quarters meet, in whole pixels.</summary>
    protected static Vector2 Middle => new(Screen.Width / 2, Screen.Height / 2);

    public sealed override bool ContainsPoint(Vector2 screenPoint) =>
        WholeScreen.Contains(screenPoint) && Includes(screenPoint.X >= Middle.X, screenPoint.Y > Middle.Y);

    public sealed override void DrawGizmos(DevuvorIdedazi control)
    {
        UiBounds part = new(Middle, Middle);
        for (int corner = 0; corner < 4; corner++)
        {
            if (ContainsPoint(WholeScreen.Corner(corner)))
                part = part.Including(WholeScreen.Corner(corner));
        }
        part = part.Grown(-1f);
        for (int corner = 0; corner < 4; corner++)
            DrawBrokenLine(part.Corner(corner), part.Corner((corner + 1) % 4), GetGizmosColor(control));
    }

    /// <summary>Whether this quarter of the screen belongs to the area.</summary>
    protected abstract bool Includes(bool isRight, bool isTop);
}
