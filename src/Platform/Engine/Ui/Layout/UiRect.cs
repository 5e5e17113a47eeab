namespace Zorvane.Engine;

/// <summary>
/// A rectangle in its object's x-y plane, measured in local units from the pivot. It keeps the transform's local
/// position in step with its anchors. Moving the transform directly is fine too: the anchored position follows.
/// </summary>
[OnePerObject]
public sealed partial class UiRect : Component
{
    private const float DEFAULT_LENGTH = 100f;

    [Authored, ShortForm]
    private UiAnchor m_Anchor = UiAnchor.Center;

    [Authored]
    private Vector2? m_AnchorMinimum;

    [Authored]
    private Vector2? m_AnchorMaximum;

    [Authored]
    private Vector2? m_Pivot;

    [Authored]
    private Vector2 m_Position;

    [Authored]
    private Vector2? m_Size;

    /// <summary>Distance kept from the edges the anchor touches; folded into position and size on first use.</summary>
    [Authored]
    private Vector2 m_Margin;

    private Transform? m_ParentTransform;
    private UiRect? m_Parent;
    private UiBounds m_Bounds;
    private Vector2 m_AnchorPoint;
    private Vector2 m_LastLocalPosition;
    private bool m_IsPlaced;

    /// <summary>The bottom-left anchor as a fraction of the parent. Keeps the anchored position and extra size.</summary>
    public Vector2 AnchorMinimum
    {
        get => m_AnchorMinimum ?? m_Anchor.Span().Minimum;
        set => Change(ref m_AnchorMinimum, value);
    }

    /// <summary>The top-right anchor as a fraction of the parent. Keeps the anchored position and extra size.</summary>
    public Vector2 AnchorMaximum
    {
        get => m_AnchorMaximum ?? m_Anchor.Span().Maximum;
        set => Change(ref m_AnchorMaximum, value);
    }

    /// <summary>The fraction of the rectangle that sits on the transform. Keeps the anchored position.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot ?? m_Anchor.Point();
        set => Change(ref m_Pivot, value);
    }

    /// <summary>The size beyond the span between the anchors: the whole size where the two anchors meet.</summary>
    public Vector2 ExtraSize
    {
        get
        {
            Synchronize();
            return m_Size.GetValueOrDefault();
        }
        set => Change(ref m_Size, value);
    }

    public Vector2 Size
    {
        get => Bounds.Size;
        set
        {
            Synchronize();
            ExtraSize = value - AnchoredSpan().Size;
        }
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Synchronize();
            return m_Position;
        }
        set
        {
            Synchronize();
            m_Position = value;
            Place();
        }
    }

    /// <summary>The transform's local position; unlike it, already right before this component's creation step.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            Synchronize();
            return Transform.LocalPosition;
        }
        set
        {
            Synchronize();
            Transform.LocalPosition = value;
        }
    }

    /// <summary>The rectangle in its own local units, with the pivot at the origin.</summary>
    public UiBounds Bounds
    {
        get
        {
            Synchronize();
            return m_Bounds;
        }
    }

    /// <summary>Makes a scene object that carries a rectangle centred in its parent.</summary>
    public static UiRect Create(string name, Transform? parent, Vector2 size)
    {
        var rect = new SceneObject(name, parent).Add<UiRect>();
        rect.Size = size;
        return rect;
    }

    /// <summary>Gives both anchors and the pivot the same fraction.</summary>
    public void PinTo(Vector2 fraction) => AnchorMinimum = AnchorMaximum = Pivot = fraction;

    protected override void OnCreate() => Synchronize();

    protected override void OnParentChanged() => Synchronize();

    private void Change(ref Vector2? field, Vector2 value)
    {
        Synchronize();
        if (field == value)
            return;
        field = value;
        Place();
    }

    /// <summary>Catches up with whatever happened to the transform: first use, a move or a new parent.</summary>
    private void Synchronize()
    {
        if (!m_IsPlaced)
        {
            PlaceFirst();
            return;
        }

        var local = Transform.LocalPosition.AsVector2();
        if (Transform.Parent != m_ParentTransform)
        {
            // A loose copy that is put into a canvas with its local values takes the place it was authored for.
            bool keepsAnchoredPosition = m_Parent is null && local == m_LastLocalPosition;
            FindParent();
            if (!keepsAnchoredPosition)
                m_Position = local - AnchoredSpan().PointAt(Pivot);
            Place();
        }
        else if (local != m_LastLocalPosition)
        {
            m_Position = local - m_AnchorPoint;
            m_LastLocalPosition = local;
        }
    }

    private void PlaceFirst()
    {
        // Placing the parent for the first time places its children, this one among them.
        FindParent();
        m_Parent?.Synchronize();
        if (m_IsPlaced)
            return;
        m_IsPlaced = true;

        var stretches = new Vector2(
            AnchorMaximum.X > AnchorMinimum.X ? 1f : 0f,
            AnchorMaximum.Y > AnchorMinimum.Y ? 1f : 0f
        );
        m_Size = (m_Size ?? (Vector2.One - stretches) * DEFAULT_LENGTH) - stretches * m_Margin * 2f;
        m_Position += m_Margin * (Vector2.One - Pivot * 2f);
        m_Margin = Vector2.Zero;

        // With nothing to be anchored to, as on a world canvas, the object stays where the scene put it.
        var local = Transform.LocalPosition.AsVector2();
        if (m_Parent is null && local != Vector2.Zero)
            m_Position = local;
        Place();
    }

    private void FindParent()
    {
        m_ParentTransform = Transform.Parent;
        m_Parent = m_ParentTransform?.SceneObject.Get<UiRect>();
    }

    private UiBounds AnchoredSpan()
    {
        var parent = m_Parent?.Bounds ?? default;
        return new UiBounds(parent.PointAt(AnchorMinimum), parent.PointAt(AnchorMaximum));
    }

    private void Place()
    {
        var span = AnchoredSpan();
        var size = span.Size + m_Size.GetValueOrDefault();
        m_AnchorPoint = span.PointAt(Pivot);
        m_LastLocalPosition = m_AnchorPoint + m_Position;
        if (Transform.LocalPosition.AsVector2() != m_LastLocalPosition)
            Transform.LocalPosition = new Vector3(m_LastLocalPosition, Transform.LocalPosition.Z);

        var bounds = new UiBounds(-size * Pivot, size * (Vector2.One - Pivot));
        if (bounds == m_Bounds)
            return;
        m_Bounds = bounds;

        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.Get<UiRect>() is not { } child)
                continue;
            child.Synchronize();
            child.m_Parent = this;
            child.Place();
        }
    }
}
