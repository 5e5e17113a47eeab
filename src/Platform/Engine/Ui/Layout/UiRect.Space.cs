namespace Zorvane.Engine;

// Conversions between the screen, the world and a rectangle's plane. Without a camera the world is taken to be in
// screen pixels, as it is on an overlay canvas.
public sealed partial class UiRect
{
    /// <summary>Writes four corners, clockwise from the bottom-left, in local units.</summary>
    public void WriteLocalCorners(Span<Vector3> corners)
    {
        for (int i = 0; i < 4; i++)
            corners[i] = new Vector3(Bounds.Corner(i), 0f);
    }

    /// <summary>Writes four corners, clockwise from the bottom-left, in world space.</summary>
    public void WriteWorldCorners(Span<Vector3> corners)
    {
        WriteLocalCorners(corners);
        for (int i = 0; i < 4; i++)
            corners[i] = Transform.PointToWorld(corners[i]);
    }

    /// <summary>Fails when the plane is seen edge-on or lies behind the camera.</summary>
    public bool TryScreenToWorld(Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        Synchronize();
        var origin = new Vector3(screenPoint, 0f);
        var direction = Vector3.UnitZ;
        if (camera is not null)
        {
            origin = camera.Transform.Position;
            direction = camera.DirectionThrough(screenPoint);
        }

        var normal = Transform.Forward;
        float along = Vector3.Dot(Transform.Position - origin, normal) / Vector3.Dot(direction, normal);
        bool meets = float.IsFinite(along) && (camera is null || along >= 0f);
        worldPoint = meets ? origin + direction * along : Vector3.Zero;
        return meets;
    }

    /// <summary>The point of the plane under a screen position, in local units from the pivot.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        var scale = Transform.WorldScale;
        bool meets = TryScreenToWorld(screenPoint, camera, out var worldPoint) && scale.X != 0f && scale.Y != 0f;
        localPoint = meets ? Transform.PointToLocal(worldPoint).AsVector2() : Vector2.Zero;
        return meets;
    }

    public Vector2 LocalToScreen(Vector2 localPoint, Camera? camera)
    {
        Synchronize();
        var worldPoint = Transform.PointToWorld(new Vector3(localPoint, 0f));
        return (camera?.WorldToScreen(worldPoint) ?? worldPoint).AsVector2();
    }

    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        TryScreenToLocal(screenPoint, camera, out var localPoint) && Bounds.Contains(localPoint);

    /// <summary>The box around this rectangle and its active descendants, in the local units of a container.</summary>
    public UiBounds BoundsIn(Transform container)
    {
        var nothing = new UiBounds(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        return Include(Transform, container, nothing);
    }

    private static UiBounds Include(Transform node, Transform container, UiBounds bounds)
    {
        if (node.SceneObject.Get<UiRect>() is { } rect)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rect.WriteWorldCorners(corners);
            foreach (var corner in corners)
                bounds = bounds.Including(container.PointToLocal(corner).AsVector2());
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].SceneObject.IsActiveSelf)
                bounds = Include(node.Children[i], container, bounds);
        }
        return bounds;
    }
}
