namespace Zorvane.Engine;

/// <summary>An added link, with its ends in world space.</summary>
/// <param name="right">Gives the width its direction when the link leads straight up or down.</param>
internal sealed class OffMeshLink(OffMeshLinkRecord record, Vector3 right)
{
    public OffMeshLinkRecord Record { get; } = record;
    public EngineObject? Owner { get; set; }
    public bool IsActive { get; set; } = true;
    public bool IsRemoved { get; set; }

    /// <summary>From one side of the link to the other.</summary>
    public Vector3 Across
    {
        get
        {
            Vector3 level = Vector3.Cross(Vectors.Up, Record.End - Record.Start);
            return (level.Length() > 0.01f ? level.Normalized() : right) * MathF.Abs(Record.Width);
        }
    }

    /// <summary>An arrow from the link's whole width to its end.</summary>
    public void DrawDebug()
    {
        var color = new Color(1f, 0.4f, 1f, IsActive ? 1f : 0.3f);
        Vector3 half = Across * 0.5f;
        DebugDraw.Line(Record.Start - half, Record.Start + half, color);
        DebugDraw.Line(Record.Start - half, Record.End, color);
        DebugDraw.Line(Record.Start + half, Record.End, color);
        DebugDraw.Octahedron(Record.End, 0.15f, color);
        if (Record.IsBidirectional)
            DebugDraw.Octahedron(Record.Start, 0.15f, color);
    }
}
