namespace Zorvane.Engine;

/// <summary>The part of the body that a gesture or a state may move.</summary>
public sealed class BodyMask : DataAsset, IAfterLoad
{
    /// <summary>These bones, each with all that hangs from it.</summary>
    [Authored]
    private Bone[] m_Include = [];

    /// <summary>Branches cut out of the included ones.</summary>
    [Authored]
    private Bone[] m_Exclude = [];

    private int m_Bits;

    internal bool CoversLegs => Contains(Bone.Hips) && Contains(Bone.LeftFoot) && Contains(Bone.RightFoot);

    public bool Contains(Bone bone) => (m_Bits & (1 << (int)bone)) != 0;

    public void OnAfterLoad()
    {
        m_Bits = 0;
        foreach (Bone bone in Enum.GetValues<Bone>())
        {
            bool isInherited = bone.Parent() is { } parent && Contains(parent);
            if ((isInherited || m_Include.Contains(bone)) && !m_Exclude.Contains(bone))
                m_Bits |= 1 << (int)bone;
        }
    }
}
