namespace Zorvane.Engine;

/// <summary>Lines its active children up in a row or a column. It takes over their anchors, but not their pivots.</summary>
[OnePerObject]
public sealed class UiStack : UiElement
{
    private readonly List<UiRect> m_Items = [];
    private readonly List<UiElement> m_ItemElements = [];

    [Authored, ShortForm]
    public UiStackDirection Direction { get; set; }

    [Authored]
    public float Spacing { get; set; } = 8f;

    [Authored]
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Authored]
    public UiAnchor Alignment { get; set; } = UiAnchor.TopLeft;

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    [Authored]
    public bool Stretch { get; set; }

    /// <summary>
    /// Makes the column as tall, or the row as wide, as its children need; unless it stretches them, also as wide, or
    /// as tall, as the widest or tallest of them.
    /// </summary>
    [Authored]
    public bool Fit { get; set; }

    private Vector2 Along => Direction == UiStackDirection.Row ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;

    internal override void Arrange()
    {
        float length = MeasureItems(out float breadth);
        if (Fit)
            Rect.Size =
                (Stretch ? Rect.Size : new Vector2(breadth) + Padding * 2f) * Across
                + (new Vector2(length) + Padding * 2f) * Along;

        // Worked out from the top-left corner with y running down, which is the order of reading.
        var room = Rect.Size - Padding * 2f;
        var alignment = FromTop(Alignment.Point());
        var cursor = Padding + (room - new Vector2(length)) * alignment * Along;
        foreach (var item in m_Items)
        {
            var corner = cursor + (room - item.Size) * alignment * Across;
            var pivot = corner + item.Size * FromTop(item.Pivot);
            item.AnchoredPosition = new Vector2(pivot.X, -pivot.Y);
            cursor += (item.Size + new Vector2(Spacing)) * Along;
        }
    }

    private static Vector2 FromTop(Vector2 fraction) => new(fraction.X, 1f - fraction.Y);

    private float MeasureItems(out float breadth)
    {
        m_Items.Clear();
        float length = 0f;
        breadth = 0f;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].SceneObject.IsActiveSelf || children[i].SceneObject.Get<UiRect>() is not { } item)
                continue;

            var size = item.Size;
            item.AnchorMinimum = item.AnchorMaximum = Vector2.UnitY;
            item.Size = Stretch ? size * Along + (Rect.Size - Padding * 2f) * Across : size;
            UiTree.ArrangeObject(item.SceneObject, m_ItemElements);

            length += Vector2.Dot(item.Size, Along) + (m_Items.Count > 0 ? Spacing : 0f);
            breadth = MathF.Max(breadth, Vector2.Dot(item.Size, Across));
            m_Items.Add(item);
        }
        return length;
    }
}
