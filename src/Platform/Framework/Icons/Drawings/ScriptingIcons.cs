/*
 * Draws signs for program flow, timing, stored values and value types. Symmetry is left to the
 * notation in many of them: mirror reflects a part across the upright line x = 32, and spin n
 * spreads n copies evenly round 32 32. Both act on the part they are written in, so a repeated
 * shape is edited once.
 */
namespace Zorvane.Runtime.Common;

// Flow, time, variables and kinds of value.

public sealed class IconInstructions(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 8 8 18 15 8 22 grow 1; line 27 15 56 15 stroke 6; line 27 32 56 32 stroke 6; "
            + "line 27 49 56 49 stroke 6; circle 12 32 3.5; circle 12 49 3.5"
    );

public sealed class IconQuestion(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 5 59 32 32 59 5 32 grow 2; cut letter ? 32 32 24");

public sealed class IconBranch(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 32 58 32 38; arrow 32 40 ~30 30 10 10 mirror");

/// <summary>
/// The first arrow sweeps 135 degrees, from -75 to 60, and the second runs from 105 to 240, which
/// leaves two equal gaps of 45 degrees.
/// </summary>
public sealed class IconLoop(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 32 21 -75 60 spin 2");

public sealed class IconCompare(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 28 14 8 24 28 34; line 36 30 56 40 36 50");

public sealed class IconPlay(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 17 10 53 32 17 54 grow 3");

public sealed class IconStop(IconTint tint, Icon? overlay = null) : Icon(tint, overlay, "box 11 11 53 53 6");

public sealed class IconSignal(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 6; arc 32 32 16 50 130 mirror; arc 32 32 27 50 130 mirror");

public sealed class IconStopwatch(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 36 22 stroke; line 26 5 38 5; line 32 6 32 13; line 32 36 40 26; line 49 18 53 14"
    );

public sealed class IconClock(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 28; cut line 32 14 32 33 44 41");

public sealed class IconHourglass(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 16 7 48 7 stroke 6; line 16 57 48 57 stroke 6; line 20 8 ~19 24 29 32 ~19 40 20 56 mirror; "
            + "poly 32 42 42 54 22 54; poly 24 20 40 20 32 31"
    );

public sealed class IconNameVariable(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 19 9 ~3 32 19 55 mirror; line 25 23 39 41 mirror");

public sealed class IconListVariable(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 17 8 8 8 8 56 17 56 mirror; line 22 20 42 20; line 22 32 42 32; line 22 44 42 44");

/// <summary>
/// Uses spin 2 because half a turn keeps slanted strokes parallel: the partner of 27 9 to 20 55
/// runs from 37 55 to 44 9, while a mirror image would lean the other way.
/// </summary>
public sealed class IconNumber(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 27 9 20 55 stroke 6 spin 2; line 12 23 55 23 stroke 6 spin 2");

public sealed class IconText(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 12 18 12 10 52 10 52 18 stroke 6; line 32 10 32 54 stroke 7; line 23 55 41 55");

public sealed class IconSwitch(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 3 16 61 48 16; cut circle 45 32 11");

public sealed class IconPaint(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 32 4 ~52 28 52 40 ~51 59 32 60 ~13 59 12 40 ~12 28 32 4; cut arc 32 40 12 190 260 stroke 4"
    );

public sealed class IconIdentifier(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 3 12 61 52 6; cut line 18 22 18 42; cut letter D 38 32 20");

public sealed class IconLabel(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 9 9 32 9 57 34 34 57 9 32 grow 2; cut circle 20 20 5");

/// <summary>
/// Spin 4 carries the pip at 20 20 to the other corners, and the centre one makes five. With an
/// overlay the pip at 44 44 disappears: its far edge is about 14.4 units from 51 51, inside the
/// cleared radius of 16.
/// </summary>
public sealed class IconDice(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 7 7 57 57 10; cut circle 20 20 4.5 spin 4; cut circle 32 32 4.5");

public sealed class IconMessage(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 5 8 59 46 9; poly 16 44 32 44 14 59; cut line 17 21 47 21 stroke 4; " + "cut line 17 33 37 33 stroke 4"
    );

/// <summary>
/// The arc runs clockwise from 38 to 322 degrees, which leaves 76 degrees open at the top for the
/// upright line.
/// </summary>
public sealed class IconPower(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arc 32 35 22 38 322 stroke 6; line 32 6 32 31 stroke 6");

/// <summary>
/// The teeth reach in to y 20 while the disc begins at y 11, so they overlap and no seam shows. The
/// hole is cut last, through the finished disc.
/// </summary>
public sealed class IconGear(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 21; box 26 3 38 20 3 spin 8; cut circle 32 32 9");
