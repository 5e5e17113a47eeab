using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>One local rotation for each <see cref="Bone"/>, stored in place.</summary>
[InlineArray(HumanoidRig.BONE_COUNT)]
public struct BoneRotations
{
    private Quaternion m_First;
}
