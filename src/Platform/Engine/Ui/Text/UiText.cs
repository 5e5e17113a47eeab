using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>A text display of either kind: <see cref="BasicText"/> or <see cref="RichText"/>.</summary>
public abstract class UiText() : UiGraphic(blocksPointer: false)
{
    private readonly TextLayout m_Layout = new();
    private TextLayoutSettings? m_PlacedWith;

    [Authored, ShortForm]
    private string m_Text = "";

    public virtual string Text
    {
        get => m_Text;
        set
        {
            if (m_Text == value)
                return;
            m_Text = value;
            DiscardLayout();
        }
    }

    [Authored]
    public float FontSize { get; set; } = 20f;

    [Authored]
    public bool Bold { get; set; }

    [Authored]
    public UiAnchor Alignment { get; set; } = UiAnchor.Center;

    [Authored]
    public bool Wrap { get; set; }

    /// <summary>From baseline to baseline, in font sizes.</summary>
    [Authored]
    public float LineSpacing { get; set; } = 1.3f;

    [Authored]
    public float TabWidth { get; set; } = 120f;

    /// <summary>Sizes the rectangle to the text: its height, and its width too unless the text wraps.</summary>
    [Authored]
    public bool Fit { get; set; }

    /// <summary>The thickness of a rim around the letters; 0 for none.</summary>
    [Authored]
    public float Outline { get; set; }

    /// <summary>The offset of a shadow under the letters; zero for none.</summary>
    [Authored]
    public Vector2 Shadow { get; set; }

    /// <summary>The colour of outline and shadow.</summary>
    [Authored]
    public Color EdgeColor { get; set; } = new(0.02f, 0.03f, 0.07f, 0.9f);

    /// <summary>The room that the lines take up, in local units.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The box that the lines take up within the rectangle, where the alignment puts them, in local units.</summary>
    public UiBounds TextBounds
    {
        get
        {
            var size = TextSize;
            var alignment = Alignment.Point();
            var anchor = Rect.Bounds.PointAt(alignment);
            var minimum = new Vector2(anchor.X - size.X * alignment.X, anchor.Y - size.Y * alignment.Y);
            return new UiBounds(minimum, minimum + size);
        }
    }

    /// <summary>The characters as they are shown, blanks and line ends among them.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(Layout.Glyphs);

    private TextLayout Layout
    {
        get
        {
            var settings = new TextLayoutSettings(Rect.Bounds, FontSize, Bold, Alignment, Wrap, LineSpacing, TabWidth);
            if (m_PlacedWith == settings)
                return m_Layout;

            m_PlacedWith = settings;
            m_Layout.Glyphs.Clear();
            WriteGlyphs(m_Layout.Glyphs);
            m_Layout.Place(settings);
            return m_Layout;
        }
    }

    internal override void Arrange()
    {
        if (Fit)
            Rect.Size = Wrap ? Rect.Size with { Y = TextSize.Y } : TextSize;
    }

    internal override void Draw(UiDrawList list, float alpha)
    {
        if (!Glyphs.IsEmpty)
            list.Add(new UiDrawItem(Transform.LocalToWorld, Rect.Bounds, Color, alpha) { Text = this });
    }

    private protected void DiscardLayout() => m_PlacedWith = null;

    private protected abstract void WriteGlyphs(List<PlacedGlyph> glyphs);
}
