/*
 * Draws pictures for places, directions, light, sound and things to carry or keep. The classes
 * differ only in their shape strings; tint and overlay go to Icon unchanged. A point marked with ~
 * bends the line towards itself instead of lying on it. When an overlay is set, Icon finally
 * clears a circle of radius 16 round 51 51, so a detail in that corner is lost.
 */
namespace Zorvane.Runtime.Common;

// Space, scenery, sound and belongings.

public sealed class IconPin(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 24 19; poly 17 35 47 35 32 61; cut circle 32 24 8");

public sealed class IconAxes(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 17 47 17 7; arrow 17 47 57 47; line 17 47 40 24; circle 41 23 5");

public sealed class IconArrow(IconTint tint, Icon? overlay = null) : Icon(tint, overlay, "arrow 8 32 55 32 stroke 7");

/// <summary>
/// Angles run clockwise from the top. The end is 385 and not 25, so that the arrow sweeps 310
/// degrees onwards from 75, past the top.
/// </summary>
public sealed class IconRotation(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 35 21 75 385; circle 32 35 5");

public sealed class IconCompass(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 26 stroke; poly 32 13 39 32 32 51 25 32 turn 45; cut circle 32 32 3");

public sealed class IconRoute(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 12 52 40 52 ~52 52 52 42 ~52 32 40 32 24 32 ~12 32 12 22 ~12 12 24 12 52 12; circle 12 52 7; "
            + "circle 52 12 7"
    );

public sealed class IconLandscape(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 4 54 23 18 35 40 43 29 60 54 grow 1; circle 48 14 7");

public sealed class IconLayers(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 7 58 21 32 35 6 21 grow 1; line 7 33 32 46 57 33; line 7 44 32 57 57 44");

public sealed class IconCopy(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 22 22 58 58 6; line 14 42 8 42 8 8 42 8 42 14");

/// <summary>
/// Only the left rib is written; mirror cuts the other from 38 28 to 37 51, so both lean with the
/// tapering sides.
/// </summary>
public sealed class IconBin(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 15 22 49 22 46 57 18 57 grow 2; line 9 13 55 13; line 26 7 38 7; "
            + "cut line 26 28 27 51 stroke 3.5 mirror"
    );

/// <summary>
/// The discs do not touch: the first ends at x 29 and its mirror image begins at 35, and the short
/// lines stand above that gap.
/// </summary>
public sealed class IconContact(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 16 38 13 mirror; line 32 5 32 17 stroke 4; line 19 9 24 18 stroke 4 mirror");

public sealed class IconSparks(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 26 14 ~28 34 48 36 ~28 38 26 58 ~24 38 4 36 ~24 34 26 14 grow 1; "
            + "poly 49 4 ~50 14 60 15 ~50 16 49 26 ~48 16 38 15 ~48 14 49 4 grow 1"
    );

public sealed class IconBulb(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 23 19; poly 18 35 46 35 40 46 24 46; line 26 52 38 52 stroke 4; " + "line 29 59 35 59 stroke 4"
    );

public sealed class IconCamera(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 16 44 48 6; poly 47 29 60 19 60 45 47 35 grow 1");

/// <summary>
/// The points at y -2 and 66 are off the grid, but the lids only bend towards them. The ring is cut
/// before the pupil is drawn, as a later cut would remove the pupil too.
/// </summary>
public sealed class IconOpenEye(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 3 32 ~32 -2 61 32 ~32 66 3 32; cut circle 32 32 12; circle 32 32 6.5");

/// <summary>
/// Both waves are centred on 90 degrees, which is to the right: 55 to 125 and 50 to 130 reach
/// equally far up and down.
/// </summary>
public sealed class IconSpeaker(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 6 24 17 24 31 11 31 53 17 40 6 40 grow 1; arc 30 32 15 55 125; arc 30 32 27 50 130");

public sealed class IconDisk(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 9 9 46 9 55 18 55 55 9 55 grow 3; cut box 17 11 41 24 2; cut circle 32 42 8");

public sealed class IconBag(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 24 22 40 22 ~60 38 56 51 ~54 59 44 59 20 59 ~10 59 8 51 ~4 38 24 22; "
            + "poly 20 5 32 8 44 5 38 17 26 17 grow 1"
    );

public sealed class IconFlask(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 26 10 38 10 38 25 54 52 ~56 58 49 58 15 58 ~8 58 10 52 26 25; line 23 7 41 7; "
            + "cut circle 27 47 4; cut circle 37 40 2.5"
    );

public sealed class IconJournal(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 11 5 53 59 5; cut line 20 3 20 61 stroke 3; cut line 28 32 34 38 45 23 stroke 4.5");
