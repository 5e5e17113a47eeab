namespace Zorvane.Engine;

/// <summary>Everything but the characters that a layout depends on; while it stays equal, the layout is reused.</summary>
internal readonly record struct TextLayoutSettings(
    UiBounds Bounds,
    float FontSize,
    bool IsBold,
    UiAnchor Alignment,
    bool Wrap,
    float LineSpacing,
    float TabWidth
);
