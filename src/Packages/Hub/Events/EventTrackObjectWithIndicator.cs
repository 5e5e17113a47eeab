/// <summary>
/// Each update moves a UI image over a tracked object and fires the trigger while a second object
/// is nearer to it than the threshold. OnStart looks up both objects and the camera once and
/// creates the image; then OnUpdate or OnFixedUpdate, as m_FixedUpdate selects, calls TrackObject.
/// The distance test does not depend on the image, so the trigger also fires without a canvas or
/// camera, and goes on firing after the image is destroyed.
/// </summary>
[ContentName("TrackObject")]
[Title("Track Object with Indicator")]
[Category("Custom/Track Object with Indicator")]
[Description("Tracks an object and updates an on-screen indicator. Triggers event if within a certain distance")]
[Keywords("Track", "Indicator", "Follow", "Distance")]
[Icon(typeof(IconPin), ThemeColor.Green)]
public sealed class EventTrackObjectWithIndicator : EventUnit
{
    [Authored]
    private SceneObjectProperty m_ObjectToTrack = new();

    /// <summary>The one whose distance from the tracked object counts.</summary>
    [Authored]
    private SceneObjectProperty m_Object = new();

    [Authored]
    private Sprite? m_IndicatorSprite;

    [Authored]
    private Canvas? m_Canvas;

    [Authored]
    private float m_ImageWidth = 25f;

    [Authored]
    private float m_ImageHeight = 25f;

    /// <summary>Nearer than this many metres, the trigger is asked to run in every update.</summary>
    [Authored]
    private float m_DistanceThreshold = 5f;

    [Authored]
    private bool m_FixedUpdate;

    [Authored]
    private bool DestroyIndicatorOnTrigger = true;

    private UiImage? indicatorImage;
    private Camera? mainCamera;
    private SceneObject? target;
    private SceneObject? self;

    public void TrackObject()
    {
        if (!target.Exists())
            return;

        Vector3 place = target.Transform.Position;
        MoveIndicatorOver(place);
        // The limit itself is outside: with a threshold of 5, a distance of 5 does not fire and
        // 4.9 does.
        if (!self.Exists() || Vector3.Distance(self.Transform.Position, place) >= m_DistanceThreshold)
            return;

        Fire(self);
        if (!DestroyIndicatorOnTrigger)
            return;
        // With the field null, MoveIndicatorOver returns early in later updates, while the
        // distance test carries on.
        indicatorImage.OrNull()?.Destroy();
        indicatorImage = null;
    }

    protected override void OnStart()
    {
        (target, self, mainCamera) = (m_ObjectToTrack.Get(Pair), m_Object.Get(Pair), Camera.Main);
        if (!m_Canvas.Exists() || mainCamera is null)
            return;

        UiRect rect = UiRect.Create("Indicator", m_Canvas.Transform, new Vector2(m_ImageWidth, m_ImageHeight));
        indicatorImage = rect.SceneObject.Add<UiImage>();
        (indicatorImage.Sprite, indicatorImage.BlocksPointer) = (m_IndicatorSprite, false);
    }

    protected override void OnUpdate()
    {
        if (!m_FixedUpdate)
            TrackObject();
    }

    protected override void OnFixedUpdate()
    {
        if (m_FixedUpdate)
            TrackObject();
    }

    private void MoveIndicatorOver(Vector3 place)
    {
        if (!indicatorImage.Exists() || !m_Canvas.Exists() || !mainCamera.Exists())
            return;

        Vector3 onScreen = mainCamera.WorldToScreen(place);
        // A negative Z lies behind the camera, so the image is hidden there instead of being shown
        // at a misleading spot.
        indicatorImage.Enabled = onScreen.Z >= 0f;
        // If the conversion fails, the image keeps its last position.
        if (
            indicatorImage.Enabled
            && m_Canvas.Rect.TryScreenToLocal(onScreen.AsVector2(), m_Canvas.EventCamera, out Vector2 onCanvas)
        )
            indicatorImage.Rect.LocalPosition = new Vector3(onCanvas, 0f);
    }
}
