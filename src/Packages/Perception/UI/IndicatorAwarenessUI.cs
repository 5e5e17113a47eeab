namespace Zorvane.Runtime.Perception;

/// <summary>Puts a marker over each perceiver near a target, showing how aware of that target it is.</summary>
[UpdatePriority(UpdateOrder.PERCEPTION_WIDGETS)]
[ComponentMenu("Zorvane/UI/Perception/Indicator Awareness UI")]
[Icon(typeof(IconAwareness), ThemeColor.LightText)]
public sealed class IndicatorAwarenessUI : Component
{
    private static readonly List<Perception> ListPerceptions = [];

    [Authored]
    private SceneObjectProperty m_Camera = GetMainCamera.Create();

    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    /// <summary>Metres from the target.</summary>
    [Authored]
    private NumberProperty m_Radius = new(15);

    [Authored]
    private ColorProperty m_ColorNone = new(Color.White);

    [Authored]
    private ColorProperty m_ColorSuspicious = new(Color.Yellow);

    [Authored]
    private ColorProperty m_ColorAlert = new(Color.Yellow);

    [Authored]
    private ColorProperty m_ColorAware = new(Color.Red);

    /// <summary>The template of one marker. Without it the indicator does nothing.</summary>
    [Authored]
    private SceneObject? m_Prefab;

    /// <summary>Holds nothing but the markers. Keep its pivot in the middle.</summary>
    [Authored]
    private UiRect? m_Content;

    /// <summary>Keeps markers that would leave the container at its edge, instead of hiding them.</summary>
    [Authored]
    private bool m_KeepInBounds;

    /// <summary>Tested with the indicator's target as self and each perceiver as target.</summary>
    [Authored]
    private InlineConditionList m_Filter = new();

    private readonly SelfTargetPair m_ArgsComponent = new();
    private readonly SelfTargetPair m_ArgsTarget = new();
    private readonly Comparison<Perception> m_ByDistance;
    private Camera? m_CameraCache;
    private Canvas? m_Canvas;
    private UiBounds m_ContentCorners;

    public IndicatorAwarenessUI() => m_ByDistance = SortByDistance;

    /// <summary>Nearest to the camera first; equally near perceivers keep their order from frame to frame.</summary>
    public int SortByDistance(Perception a, Perception b)
    {
        Vector3 eye = m_CameraCache?.Transform.Position ?? Vector3.Zero;
        return (Vector3.DistanceSquared(eye, a.Transform.Position), a.InstanceId).CompareTo(
            (Vector3.DistanceSquared(eye, b.Transform.Position), b.InstanceId)
        );
    }

    protected override void OnCreate()
    {
        m_ArgsComponent.Self = m_ArgsComponent.Target = SceneObject;
        m_Canvas = Canvas.Above(m_Content?.Transform);
    }

    protected override void OnLateUpdate()
    {
        if (!m_Canvas.Exists() || !m_Content.Exists() || !m_Prefab.Exists())
            return;
        m_CameraCache = m_Camera.Get<Camera>(m_ArgsComponent);
        if (m_CameraCache is null)
            return;

        SceneObject? target = m_ArgsTarget.Self = m_Target.Get(m_ArgsComponent);
        FindPerceivers(target);
        UiList.Rebuild(m_Content, m_Prefab, ListPerceptions.Count);
        m_ContentCorners = m_Content.Bounds;

        for (int i = 0; i < ListPerceptions.Count; i++)
        {
            SceneObject marker = m_Content.Transform.Children[i].SceneObject;
            Vector2 screenPoint = ScreenPointOf(ListPerceptions[i], m_CameraCache);
            if (!m_Content.TryScreenToLocal(screenPoint, m_Canvas.EventCamera, out Vector2 localPoint))
            {
                marker.SetActive(false);
                continue;
            }

            bool onScreen = Place(marker.GetOrAdd<UiRect>(), m_Content.Transform, localPoint);
            if (marker.Get<IndicatorAwarenessItemUI>() is { } item)
            {
                float awareness = ListPerceptions[i].GetTracker(target)?.Awareness ?? 0f;
                float rotation = Vectors.SignedAngle(Vector2.UnitY, screenPoint - m_CameraCache.PixelSize / 2f);
                item.Refresh(awareness, ColorOf(Tracker.GetStage(awareness)).Get(m_ArgsComponent), onScreen, rotation);
            }
            marker.SetActive(m_KeepInBounds || onScreen);
        }
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => ListPerceptions.Clear();

    private static Vector2 ScreenPointOf(Perception perception, Camera camera)
    {
        Vector3 point = perception.SceneObject.Get<Character>()?.Crown ?? perception.Transform.Position;
        Vector3 projected = camera.WorldToScreen(point);
        if (projected.Z > 0f)
            return Vector2.Clamp(projected.XY(), Vector2.Zero, camera.PixelSize);
        return EdgeToward(camera.Transform.DirectionToLocal(point - camera.Transform.Position).XY(), camera.PixelSize);
    }

    /// <summary>
    /// Where a point behind the camera is marked: never on the screen, but at its edge, the way its mirror image in front
    /// lies from the centre, so that the pointer tells which way to turn. That image alone falls near the centre, over
    /// the player, for a perceiver straight behind. One level with the lens and straight behind is marked at the bottom.
    /// </summary>
    /// <param name="way">The point's offset across the view, in the camera's own frame.</param>
    private static Vector2 EdgeToward(Vector2 way, Vector2 pixelSize)
    {
        Vector2 centre = pixelSize / 2f;
        if (way.LengthSquared() < 1e-8f)
            way = -Vector2.UnitY;
        float reach = MathF.Min(
            way.X == 0f ? float.PositiveInfinity : centre.X / MathF.Abs(way.X),
            way.Y == 0f ? float.PositiveInfinity : centre.Y / MathF.Abs(way.Y)
        );
        return Vector2.Clamp(centre + way * reach, Vector2.Zero, pixelSize);
    }

    private void FindPerceivers(SceneObject? target)
    {
        ListPerceptions.Clear();
        if (target is null)
            return;
        SpatialHashPerception.Find(
            target.Transform.Position,
            m_Radius.GetSingle(m_ArgsComponent),
            ListPerceptions,
            except: target.Get<Perception>()
        );
        for (int i = ListPerceptions.Count - 1; i >= 0; i--)
        {
            m_ArgsTarget.Target = ListPerceptions[i].SceneObject;
            if (!m_Filter.Check(m_ArgsTarget))
                ListPerceptions.RemoveAt(i);
        }
        ListPerceptions.Sort(m_ByDistance);
    }

    /// <returns>Whether the marker lies wholly inside the container at that point.</returns>
    private bool Place(UiRect marker, Transform container, Vector2 point)
    {
        marker.PinTo(new Vector2(0.5f));
        marker.AnchoredPosition = point;
        UiBounds bounds = marker.BoundsIn(container);
        Vector2 pushUp = Vector2.Max(m_ContentCorners.Minimum - bounds.Minimum, Vector2.Zero);
        Vector2 pushDown = Vector2.Min(m_ContentCorners.Maximum - bounds.Maximum, Vector2.Zero);
        // A marker too large to fit keeps its right and bottom edges inside.
        if (m_KeepInBounds)
            marker.AnchoredPosition += new Vector2(
                pushDown.X < 0f ? pushDown.X : pushUp.X,
                pushUp.Y > 0f ? pushUp.Y : pushDown.Y
            );
        return pushUp == Vector2.Zero && pushDown == Vector2.Zero;
    }

    private ColorProperty ColorOf(AwareStage stage) =>
        stage switch
        {
            AwareStage.None => m_ColorNone,
            AwareStage.Suspicious => m_ColorSuspicious,
            AwareStage.Alert => m_ColorAlert,
            _ => m_ColorAware,
        };
}
