/*
 * Defines the icons of the traversal package, each as a string of drawing commands handed to the
 * Icon base together with a tint and an optional overlay. The classes add no state or behaviour of
 * their own. The link types name theirs by type in an Icon attribute, so renaming a class here
 * means changing those attributes too.
 */
namespace Zorvane.Runtime.Traversal;

public sealed class IconSequencerMotionWarp(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 8 50 ~26 50 30 32 ~34 14 58 14; circle 8 50 6; line 38 50 41 50; line 52 50 55 50");

public sealed class IconTraverseAction(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 6 4 58 11 2; circle 32 22 6; line 18 10 20 28 32 33 44 28 46 10; line 32 33 32 44; line 22 59 24 49 32 44 40 49 42 59"
    );

public sealed class IconTraverseInteractive(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 18 6 18 58 mirror; line 18 15 46 15; line 18 27 46 27; line 18 39 46 39; line 18 51 46 51"
    );

public sealed class IconTraverseLink(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 24 36 40 58 2; arrow 7 52 ~30 -24 56 50");

public sealed class IconTraverseLinkPointToPoint(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 12 52 8; circle 52 12 7 stroke; arrow 20 44 42 22");

/// <summary>
/// Shared by the slide on a line and the slide on a surface, so a change to this drawing shows on
/// both.
/// </summary>
public sealed class IconTraverseLinkSlideOnSurface(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 6 26 58 58 6 58; arrow 16 10 57 36");

public sealed class IconTraverseLinkWarpToTarget(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 8 10 56 10; circle 32 10 7; arrow 10 56 ~28 50 32 22; line 54 56 ~44 54 39 45");

public sealed class IconTraverseRope(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 32 6 32 34 ~32 46 20 45 ~6 45 9 58; line 32 10 ~12 2 12 26 mirror; circle 32 36 5");
