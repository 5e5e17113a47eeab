/*
 * Draws sticks, pads, mice, keys and hands from filled shapes and strokes, with cuts for the
 * buttons and seams of a solid body.
 */
namespace Zorvane.Runtime.Common;

// Input devices and hands.

public sealed class IconJoystick(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 15 11; line 32 20 32 44 stroke 6; box 8 44 56 58 5; box 13 38 22 46 2");

public sealed class IconGamepad(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 18 15 46 15 ~56 15 58 27 61 43 ~61 52 53 51 43 42 21 42 11 51 ~3 52 3 43 6 27 ~8 15 18 15; "
            + "cut line 13 29 25 29 stroke 4; cut line 19 23 19 35 stroke 4; cut circle 42 32 3; "
            + "cut circle 49 26 3"
    );

/// <summary>
/// One upright bar and one triangle at its top make the whole pad: spin 4 repeats them every 90
/// degrees round 32 32, which gives four arms with an arrow in each.
/// </summary>
public sealed class IconDirectionPad(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 22 4 42 60 4 spin 4; cut poly 32 9 38 17 26 17 spin 4; cut circle 32 32 4");

/// <summary>
/// The corner radius of 18 is half the width from 14 to 50, so the top and bottom are full half
/// circles.
/// </summary>
public sealed class IconMouse(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 14 5 50 59 18; cut line 10 29 54 29 stroke 3; cut line 32 2 32 29 stroke 3");

public sealed class IconMouseWheel(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 16 7 48 57 16 stroke; line 32 18 32 29 stroke 8; line 27 41 32 46 37 41 stroke 3");

public sealed class IconKeyCap(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 7 7 57 57 9; cut letter A 32 28 22 stroke 4.5; cut line 16 49 48 49 stroke 3");

public sealed class IconFinger(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 27 16 27 42 stroke 9; box 22 32 52 60 10; line 14 42 26 54 stroke 9; "
            + "line 37 31 37 40 stroke 8; line 47 34 47 42 stroke 8"
    );

/// <summary>
/// Shares its thumb, long finger and palm with IconFinger, so keep the two in step. The arc runs
/// from -110 to 110 degrees with 0 at the top, over the fingertip and open towards the palm.
/// </summary>
public sealed class IconTouch(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 27 16 27 42 stroke 9; box 22 32 52 60 10; line 14 42 26 54 stroke 9; " + "arc 27 17 13 -110 110 stroke 4"
    );

public sealed class IconCursor(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 15 6 51 36 35 38 43 55 35 59 27 42 15 52 grow 1");
