/*
 * Draws the icons for areas and screens by handing the Icon base class a tint, an optional overlay
 * and a text of shapes parted by semicolons.
 */
namespace Ruvok.Runtime.Ravurir;

// Touchable areas and the canvas they lie on.

public sealed class IconArea(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 8 20 8 8 20 8 spin 4; line 29 8 35 8 spin 4; circle 32 32 11");

/// <summary>
/// The circles repeat the polygon's five points, so a point that moves has to be changed in both
/// places.
/// </summary>
public sealed class IconPolygon(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 30 9 55 25 47 54 16 50 9 24 stroke 4; circle 30 9 6; circle 55 25 6; circle 47 54 6; "
            + "circle 16 50 6; circle 9 24 6"
    );

public sealed class IconScreenFull(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 13 60 51 6 stroke 4; box 10 19 54 45 2");

/// <summary>
/// Keeps the full screen's outer box; only the inner box's third number differs, 32 for 54.
/// </summary>
public sealed class IconScreenHalf(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 13 60 51 6 stroke 4; box 10 19 32 45 2");

public sealed class IconScreenQuarter(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 13 60 51 6 stroke 4; box 10 32 32 45 2");

public sealed class IconUICanvas(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 9 9 55 41 3 stroke; line 32 3 32 9; line 23 43 16 60 mirror; " + "poly 17 34 27 20 34 29 39 24 47 34"
    );
