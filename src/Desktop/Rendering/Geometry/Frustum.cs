namespace Zorvane.Desktop;

/// <summary>The six planes that bound what a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] m_Planes = new Vector4[6];

    public void Set(in Matrix4x4 worldToClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            m_Planes[2 * axis] = columns.W + columns[axis];
            m_Planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May also say yes for a box just outside a corner.</summary>
    public bool Touches(Extent box)
    {
        var centre = new Vector4(box.Centre, 1f);
        var half = new Vector4(box.HalfSize, 0f);
        foreach (Vector4 plane in m_Planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0f)
                return false;
        }
        return true;
    }
}
