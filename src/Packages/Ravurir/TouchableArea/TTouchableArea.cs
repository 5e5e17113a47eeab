/*
 * Base of the touch areas: a subclass supplies the shape through ContainsPoint, while this class
 * keeps the settings, converts points and tests whether something covers the control. Initialize
 * has to run before the rest, because the raycast, the corners and Args read the control and
 * rectangle that it stores. A normal press must pass both ContainsPoint and IsRaycastHit; dragging
 * in or out asks the shape alone.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Decides which fingers belong to a control, and drives its interaction. Positions are screen pixels.</summary>
[Title("Touchable Area")]
[ParameterHelp(
    "Raycast",
    "Determines if a raycast will perform at the touched point to detect if another graphic element obstructs the interaction. Use a Layer Mask to filter objects affected by the raycast"
)]
[ParameterHelp(
    "Auto Press",
    "If enabled, automatically perform press to a finger that enters the defined area. You can also choose whether fingers already used by another Ravurir Control are allowed to trigger this behavior"
)]
[ParameterHelp("Auto Release", "If enabled, automatically perform release to a finger that leaves the defined area")]
[ParameterHelp("Multi Touch", "Allows multiple fingers to interact with the control at the same time")]
[ParameterHelp("Interaction Config", "Section for overriding the default interaction configuration")]
[ParameterHelp(
    "↳ Tap Time",
    "<indent=1.2em>The time (in seconds) within which a press and release has to occur for it to be registered as a tap. When toggled, uses a specified custom tap time; otherwise, uses the default"
)]
[ParameterHelp(
    "↳ Slow Tap Time",
    "<indent=1.2em>The minimum duration required of a press-and-release interaction to evaluate to a slow-tap-interaction. When toggled, uses a specified custom slow tap time; otherwise, uses the default"
)]
[ParameterHelp(
    "↳ Multi Tap Delay Time",
    "<indent=1.2em>The maximum duration that may pass between taps in order to evaluate to a multi-tap-interactionWhen toggled, uses a specified custom multi tap delay time; otherwise, uses the default"
)]
[ParameterHelp(
    "↳ Hold Time",
    "<indent=1.2em>The minimum duration required of a press-and-release interaction to evaluate to a hold-interaction. When toggled, uses a specified custom hold time; otherwise, uses the default"
)]
[ParameterHelp(
    "↳ Hold Radius",
    "<indent=1.2em>The maximum radius that a touch contact may be moved from its origin to evaluate to a hold-interaction."
)]
public abstract partial class TTouchableArea
{
    // Whether a finger that another control holds may press this one by sliding in.
    public enum AutoPressOption : byte
    {
        DisallowSharedFinger,
        AllowSharedFinger,
    }

    // When off, IsRaycastHit accepts every point without casting.
    [Authored]
    private bool m_Raycast = true;

    // Graphics on other layers are looked through and cannot block a press.
    [Authored]
    private LayerMask m_LayerMask = LayerMask.Of(Layers.UI);

    [Authored]
    private bool m_AutoPress;

    // Read only while m_AutoPress is on. Starts as DisallowSharedFinger, the zero value.
    [Authored]
    private AutoPressOption m_AutoPressOption;

    [Authored]
    private bool m_AutoRelease;

    // When off, a normal press fails while a finger is held, but ForceInteract still adds one.
    [Authored]
    private bool m_MultiTouch = true;

    [Authored]
    private TouchInteraction m_Interaction = new();

    private readonly Vector3[] m_Corners = new Vector3[4];
    private Canvas? m_UICanvas;
    private UiRect m_UITransform = null!;
    private DevuvorIdedazi m_Control = null!;
    // Made at the first raycast and then reused, as is the result list, so later presses need no
    // new ones.
    private UiPointer? m_PointerEventData;
    private List<UiHit>? m_RaycastResults;

    public bool CanRaycast
    {
        get => m_Raycast;
        set => m_Raycast = value;
    }

    public LayerMask RaycastLayerMask
    {
        get => m_LayerMask;
        set => m_LayerMask = value;
    }

    public UiRect uiTransform => m_UITransform;
    public Canvas? uiCanvas => m_UICanvas.OrNull();
    public TouchInteraction interaction => m_Interaction;

    /// <summary>Only a canvas that stands in the world converts points with a camera.</summary>
    public Camera? uiCamera => uiCanvas is { Mode: CanvasMode.World } canvas ? canvas.EventCamera : null;

    /// <summary>Clockwise from the bottom-left, in the same array every time.</summary>
    public Vector3[] worldCorners
    {
        get
        {
            // Overwrites what an earlier read returned, so a caller that keeps corners has to copy
            // them.
            m_UITransform.WriteWorldCorners(m_Corners);
            return m_Corners;
        }
    }

    protected SelfTargetPair Args => m_Control.Args;

    public void Initialize(DevuvorIdedazi control)
    {
        m_Control = control;
        // Capacity only, not a limit: forced fingers can still grow the list beyond one.
        m_FingerList.EnsureCapacity(m_MultiTouch ? Touches.MAX_FINGERS : 1);
        m_StartPositions.EnsureCapacity(m_MultiTouch ? Touches.MAX_FINGERS : 1);
        m_UITransform = control.Rect;
        // The root canvas, not the nearest, is the one whose mode decides uiCamera. Null when the
        // control has no canvas above it.
        m_UICanvas = Canvas.Above(control.Transform)?.Root;
        // Last, so that an override finds the control, rectangle and canvas already set.
        Setup();
    }

    /// <summary>The shape alone, whatever may cover the point.</summary>
    public virtual bool ContainsPoint(Vector2 screenPoint) => true;

    /// <summary>The point in the local units of the control's rectangle, from its pivot.</summary>
    public Vector2 PointToPointInArea(Vector2 screenPoint)
    {
        // A failed conversion is not reported here; TryGetLocalPoint is the one that tells.
        TryGetLocalPoint(screenPoint, out Vector2 point);
        return point;
    }

    /// <summary>False when the topmost graphic on the chosen layers belongs to something other than the control.</summary>
    public bool IsRaycastHit(Vector2 screenPoint)
    {
        if (!m_Raycast)
            return true;
        List<UiHit> hits = m_RaycastResults ??= [];
        UiPointer pointer = m_PointerEventData ??= new UiPointer();
        // The list still holds the hits of the previous call.
        hits.Clear();
        pointer.Position = screenPoint;
        // Raycasters of other kinds become null in the cast and are skipped.
        for (int i = 0; i < UiRayCaster.Registered.Count; i++)
            (UiRayCaster.Registered[i] as GraphicRayCaster)?.Cast(pointer, hits);

        // Sorted after all casts, so that the topmost hit is found across raycasters and not just
        // within one.
        hits.Sort(UiHit.TopmostFirst);
        foreach (UiHit hit in hits)
        {
            // The first hit on a chosen layer decides, and those below it are not looked at. With
            // a label on an excluded layer above the control's own child image, the label is
            // passed over and the image gives true.
            if (m_LayerMask.Contains(hit.SceneObject.Layer))
                return hit.SceneObject.Transform.IsAtOrBelow(m_Control.Transform);
        }
        // Nothing on the chosen layers lies at the point, so nothing covers the control.
        return true;
    }

    protected virtual void Setup() { }

    /// <summary>Fails when the rectangle is seen edge-on or has been scaled to nothing.</summary>
    protected bool TryGetLocalPoint(Vector2 screenPoint, out Vector2 point) =>
        m_UITransform.TryScreenToLocal(screenPoint, uiCamera, out point);

    // The inner box holds the centres of the corner circles. For a box from (0, 0) to (100, 60)
    // with radius 20 it runs from (20, 20) to (80, 40). Point (5, 30) overhangs by (15, 0), beside
    // a straight edge, and is inside; point (5, 5) overhangs by (15, 15), about 21.2 long, and is
    // outside.
    protected static bool RoundedBoxContains(UiBounds box, float radius, Vector2 point)
    {
        radius = FitRadius(box, radius);
        UiBounds inner = box.Grown(-radius);
        Vector2 overhang = Vector2.Max(Vector2.Max(inner.Minimum - point, point - inner.Maximum), Vector2.Zero);
        return box.Contains(point) && (overhang.X == 0f || overhang.Y == 0f || overhang.Length() <= radius);
    }

    // Half the shorter side is the most that fits: 50 in a box of 100 by 60 becomes 30. A negative
    // radius becomes 0, which gives square corners.
    private static float FitRadius(UiBounds box, float radius) =>
        Scalars.Clamp(radius, 0f, MathF.Min(box.Size.X, box.Size.Y) / 2f);
}
