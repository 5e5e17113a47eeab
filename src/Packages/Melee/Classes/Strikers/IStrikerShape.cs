namespace Zorvane.Runtime.Melee;

/// <summary>A volume that rides on a transform and reports what it passes through.</summary>
public interface IStrikerShape
{
    void Start(Transform transform);

    /// <param name="transform">None when it has been destroyed since the start.</param>
    void Stop(Transform? transform);

    /// <summary>Sweeps from the last pose to the present one in that many steps, and lists each object met once.</summary>
    List<StrikeOutput> Collect(Transform transform, LayerMask layerMask, int predictions);

    void OnDrawGizmos(Transform transform);
}
