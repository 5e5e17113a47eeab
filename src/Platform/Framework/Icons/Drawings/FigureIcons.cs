/*
 * Draws plain signs, from a single outline up to a filled form with lines cut into it. The
 * constructors pass their arguments straight to Icon and add no state, so the shape string is what
 * there is to edit. A cut works on the parts before it in the string, so it has to follow the form
 * it marks.
 */
namespace Zorvane.Runtime.Common;

// Plain figures and signs.

public sealed class IconNothing(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 22 stroke; line 11 53 53 11");

public sealed class IconRing(IconTint tint, Icon? overlay = null) : Icon(tint, overlay, "circle 32 32 24 stroke");

public sealed class IconDisc(IconTint tint, Icon? overlay = null) : Icon(tint, overlay, "circle 32 32 26");

public sealed class IconFrame(IconTint tint, Icon? overlay = null) : Icon(tint, overlay, "box 10 10 54 54 2 stroke");

public sealed class IconBall(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 27; cut ellipse 32 32 30 9 stroke 3; cut arc 32 32 20 -45 -10 stroke 4");

public sealed class IconPill(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 21 43 43 21 stroke 28; cut line 16 26 ~22 42 38 48 stroke 3");

public sealed class IconBlock(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 32 5 56 18 56 46 32 59 8 46 8 18; cut line 6 17 32 31 58 17 stroke 3; " + "cut line 32 31 32 62 stroke 3"
    );

/// <summary>
/// Five copies of one kite, a fifth of a turn apart. They reach 27 units above the centre but only
/// about 22 below it, so the move by 2 evens out the margins.
/// </summary>
public sealed class IconStar(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 5 40 25 32 35 24 25 spin 5 grow 1 move 0 2");

public sealed class IconTick(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 10 34 25 49 54 16 stroke 8");

public sealed class IconBolt(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 38 4 13 36 29 36 25 60 51 26 35 26 grow 1");

/// <summary>
/// The half turn of spin 2 puts the second ring at 47 46.
/// </summary>
public sealed class IconPercent(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 15 54 49 10 stroke 6; circle 17 18 8 stroke spin 2");

public sealed class IconHeart(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 57 ~5 39 5 23 ~6 9 19 9 ~28 9 32 18 ~36 9 45 9 ~58 9 59 23 ~59 39 32 57");
