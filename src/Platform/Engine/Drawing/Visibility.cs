namespace Zorvane.Engine;

/// <summary>Whether an object lies in the view of the camera on screen. What stands in front of it plays no part.</summary>
public sealed class Visibility(SceneObject watched)
{
    /// <summary>Of the sphere about the object that holds all its models, as they stand when this is made.</summary>
    private readonly float m_Radius = MeasureRadius(watched);

    public bool IsVisible { get; private set; }

    /// <returns>Whether <see cref="IsVisible"/> has changed.</returns>
    public bool Update()
    {
        bool wasVisible = IsVisible;
        IsVisible =
            Camera.OnScreen is { } camera
            && camera.VisibleLayers.Contains(watched.Layer)
            && camera.HasInView(watched.Transform.Position, m_Radius);
        return IsVisible != wasVisible;
    }

    private static float MeasureRadius(SceneObject root)
    {
        List<Model> models = [];
        root.GetAllInChildren(models);
        IEnumerable<Vector3> corners =
            from model in models
            from draw in model.BuildMeshes()
            from corner in draw.Mesh.Positions
            select model.Transform.PointToWorld(Vector3.Transform(corner, draw.Placement));
        return corners.Select(corner => Vector3.Distance(corner, root.Transform.Position)).DefaultIfEmpty().Max();
    }
}
