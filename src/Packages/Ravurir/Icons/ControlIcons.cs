/*
 * Draws the icons for the kinds of control, each from a text of shapes that its class passes to
 * the Icon base class with the tint and optional overlay. The classes add no state or methods of
 * their own. Input controls choose some of them by type through the Image attribute, so a renamed
 * class has to be renamed there too.
 */
namespace Ruvok.Runtime.Ravurir;

// The kinds of control.

public sealed class IconRavurir(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 3 14 61 50 8 stroke 4; circle 20 32 8 stroke 3; circle 22 30 4; circle 42 37 4.5; " + "circle 50 27 4.5"
    );

public sealed class IconCrateBox(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 9 9 55 55 2 stroke 6; line 12 12 52 52 mirror");

public sealed class IconPushButton(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 5 42 59 56 5; box 15 24 49 38 5; line 32 6 32 15 stroke 4; line 14 10 19 17 stroke 4 mirror"
    );

/// <summary>
/// The thick line runs from the first circle's centre at 32 32 to the second's at 39 25, so moving
/// the second circle means moving the line's end.
/// </summary>
public sealed class IconStick(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 26 stroke; circle 39 25 13; line 32 32 39 25 stroke 7; circle 29 35 4");

public sealed class IconSteerWheel(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 32 25 stroke 7; circle 32 32 9; line 9 29 55 29 stroke 6; line 32 32 32 55 stroke 6"
    );

public sealed class IconSwipe(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 8 12 56 12; line 24 27 24 46 stroke 8; box 20 40 47 61 9; line 12 46 23 56 stroke 8");

public sealed class IconGesture(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 23 41 8; circle 41 23 8; line 6 44 6 58 20 58 spin 2; line 7 57 13 51 spin 2");

public sealed class IconAxis(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 32 32 59 32 mirror; line 32 19 32 45; line 21 27 21 37 stroke 3 mirror");

public sealed class IconDelta(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 9 57 54 7 54 stroke 7");

/// <summary>
/// Both arrows start at 12 52. The text is joined from two pieces, and the first ends in a
/// semicolon that keeps their shapes apart.
/// </summary>
public sealed class IconPosition(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "arrow 12 52 12 6 stroke 4; arrow 12 52 58 52 stroke 4; circle 41 24 8; "
            + "line 20 24 27 24 stroke 3; line 41 38 41 44 stroke 3"
    );
