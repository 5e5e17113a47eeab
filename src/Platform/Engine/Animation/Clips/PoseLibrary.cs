namespace Zorvane.Engine;

/// <summary>Named poses that several clips share. A pose may start from one listed before it.</summary>
public sealed class PoseLibrary : DataAsset, IAfterLoad
{
    [Authored]
    private KeyPose[] m_Poses = [];

    internal Dictionary<string, PartialPose> Named { get; private set; } = [];

    public void OnAfterLoad()
    {
        Named = [];
        foreach (KeyPose pose in m_Poses)
        {
            if (pose.Name is null || !Named.TryAdd(pose.Name, pose.Resolve(Named)))
                throw new ContentException("Every pose of a library needs a name of its own.");
        }
    }
}
