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
}
