/*
 * Hands a tint, an optional overlay and a fixed shape string to Icon, which parses the string
 * whenever Bytes is read, so a slip in the notation shows only when the picture is drawn. Parts
 * are separated by semicolons and take effect in order on a grid of 64 units, with y growing
 * downwards. One colour fills the whole picture, so a detail inside a filled area has to be cut
 * out of it.
 */
namespace Zorvane.Runtime.Common;

// Characters, what they do and what they fight with.

public sealed class IconFigure(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 11 7; line 32 24 32 38 stroke 12; line 27 24 18 37 stroke 6 mirror; "
            + "line 29 40 26 58 stroke 7 mirror"
    );

public sealed class IconRunner(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 41 10 6.5; line 36 22 28 37 stroke 10; line 35 22 22 20 15 28 stroke 6; "
            + "line 37 24 44 32 53 30 stroke 6; line 29 37 39 45 36 58 stroke 6.5; "
            + "line 27 38 21 48 9 49 stroke 6.5"
    );

public sealed class IconJump(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 12 6.5; line 32 24 32 33 stroke 10; line 28 23 18 18 14 8 stroke 6 mirror; "
            + "line 30 35 20 40 25 48 stroke 6 mirror; line 14 59 50 59 stroke 4"
    );

public sealed class IconDash(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 28 12 44 32 28 52 stroke 7; line 43 12 59 32 43 52 stroke 7; line 4 32 28 32; line 9 21 19 21; "
            + "line 9 43 19 43"
    );

public sealed class IconWave(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 28 14 7; line 28 27 28 40 stroke 12; line 23 27 14 40 stroke 6; "
            + "line 33 27 44 23 47 10 stroke 6; line 25 42 22 58 stroke 7; line 31 42 34 58 stroke 7; "
            + "arc 47 12 10 40 110 stroke 3"
    );

/// <summary>
/// The shoulders run down to 70, past the grid, and the keep box trims what is drawn so far at 58,
/// which leaves a flat base instead of rounded corners.
/// </summary>
public sealed class IconInteraction(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 20 20 10; box 4 34 36 70 14; keep box 0 0 64 58; circle 48 22 12; "
            + "cut letter ! 48 22 12 stroke 3.5; poly 40 28 47 33 37 37"
    );

/// <summary>
/// The triangles are spun round 32 32 and moved afterwards: 32 + 16 and 32 - 14 give 48 18, where
/// the circle sits, so the move and the circle change together.
/// </summary>
public sealed class IconReaction(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 17 14 7; line 24 26 33 38 stroke 11; line 24 26 11 34 stroke 6; line 32 40 26 58 stroke 7; "
            + "line 35 39 45 46 46 58 stroke 7; poly 32 19 35 29 29 29 spin 7 grow 1 move 16 -14; circle 48 18 5"
    );

public sealed class IconPortrait(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 32 28; cut circle 32 24 9; " + "cut poly 15 48 ~20 37 32 37 ~44 37 49 48 ~42 56 32 56 ~22 56 15 48"
    );

public sealed class IconSelf(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 26 9; poly 16 56 ~16 39 32 39 ~48 39 48 56; poly 25 3 39 3 32 12 grow 1");

public sealed class IconCrown(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 7 17 21 31 32 10 43 31 57 17 52 45 12 45 grow 1; box 11 50 53 57 2");

public sealed class IconTarget(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 19 stroke; line 32 4 32 20 spin 4");

public sealed class IconBullsEye(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 26 stroke; circle 32 32 15 stroke; circle 32 32 6");

public sealed class IconShield(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 6 ~42 13 53 13 ~55 46 32 58 ~9 46 11 13 ~22 13 32 6 grow 2");

/// <summary>
/// Has the outline of IconShield as a line instead of a filled form, so a change to one belongs in
/// both.
/// </summary>
public sealed class IconShieldFrame(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 6 ~42 13 53 13 ~55 46 32 58 ~9 46 11 13 ~22 13 32 6 stroke");

/// <summary>
/// The tip at y -2 is off the grid only before the turn: 34 units above the centre become about 24
/// across and 24 up, near 56 8.
/// </summary>
public sealed class IconBlade(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 32 -2 38 8 37 42 27 42 26 8 turn 45; line 21 45 43 45 turn 45; " + "line 32 46 32 62 stroke 6 turn 45"
    );

/// <summary>
/// One circle gives four knobs: mirror adds 38 9, and the half turn of spin 2 adds 38 55 and 26 55.
/// </summary>
public sealed class IconBone(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 32 12 32 52 stroke 10 turn 45; circle 26 9 7.5 mirror spin 2 turn 45");
