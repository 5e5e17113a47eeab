/*
 * Draws the symbols for the arrows, conditions and instructions of nodes. Y grows downward, as the
 * arrow that points up has its tip at y 10. The four arrows are one drawing under a different
 * turn, clockwise in degrees, so a change of shape has to be made in all four.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class IconNodeArrowUp(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 10 54 36 40 36 40 54 24 54 24 36 10 36 grow 2 turn 0");

public sealed class IconNodeArrowRight(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 10 54 36 40 36 40 54 24 54 24 36 10 36 grow 2 turn 90");

public sealed class IconNodeArrowDown(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 10 54 36 40 36 40 54 24 54 24 36 10 36 grow 2 turn 180");

public sealed class IconNodeArrowLeft(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 32 10 54 36 40 36 40 54 24 54 24 36 10 36 grow 2 turn 270");

public sealed class IconNodeConditions(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 18 10 46 10 61 32 46 54 18 54 3 32; cut letter ? 32 32 26");

/// <summary>
/// Everything after the box is cut out of it, a play mark and three lines of text, so the box has
/// to come first.
/// </summary>
public sealed class IconNodeInstructions(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 8 6 56 58 6; cut poly 15 13 26 20 15 27; cut line 33 20 47 20 stroke 4; cut line 17 35 47 35 stroke 4; cut line 17 47 39 47 stroke 4"
    );

/// <summary>
/// The arrow leads into the box, while in IconNodePostConditions it leads out. The boxes mirror
/// each other round x 32: 38 to 60 here, 4 to 26 there.
/// </summary>
public sealed class IconNodePreConditions(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 38 12 60 52 4; arrow 5 32 33 32");

public sealed class IconNodePostConditions(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 12 26 52 4; arrow 32 32 60 32");
