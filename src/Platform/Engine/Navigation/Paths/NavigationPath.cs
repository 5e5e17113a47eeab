using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>A way from a start to an end. Its legs are straight when seen from above, and follow the ground in height.</summary>
public sealed class NavigationPath
{
    private readonly List<PathCorner> m_Corners = [];

    public PathStatus Status { get; internal set; }

    /// <summary>The start, every bend, both ends of every link, and the end.</summary>
    public ReadOnlySpan<PathCorner> Corners => CollectionsMarshal.AsSpan(m_Corners);

    /// <summary>Metres from corner to corner.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < m_Corners.Count; i++)
                length += Vector3.Distance(m_Corners[i - 1].Position, m_Corners[i].Position);
            return length;
        }
    }

    public void Clear()
    {
        m_Corners.Clear();
        Status = PathStatus.None;
    }

    internal void Prepend(PathCorner corner) => m_Corners.Insert(0, corner);
}
