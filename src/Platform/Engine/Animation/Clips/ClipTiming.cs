namespace Zorvane.Engine;

/// <summary>What a clip says about all its keys together.</summary>
internal readonly record struct ClipTiming(float Length, bool IsLooping, bool IsSymmetric, Vector3 Travel)
{
    /// <summary>The keys' own root with the even travel up to this time added.</summary>
    public RootMotion WithTravel(RootMotion root, float time) =>
        Length > 0f ? root with { Translation = root.Translation + Travel * (time / Length) } : root;
}
