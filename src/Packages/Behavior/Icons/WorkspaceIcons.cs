/*
 * Draws the symbols of the graph editor's workspace: its panels, the grid switch and one window
 * for each graph kind. Panels come in an outline and a solid version, which have to be changed
 * together. The window icons all begin with the same two boxes, a frame and its title bar, and
 * then add a small picture of their graph.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class IconBehaviorBlackboardOutline(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 6 8 58 44 3 stroke 4; line 22 44 15 59 stroke 4 mirror; line 16 20 46 20 stroke 4; line 16 32 34 32 stroke 4"
    );

/// <summary>
/// What the outline draws as lines on the board is cut out of the filled board here, since it would
/// not show otherwise.
/// </summary>
public sealed class IconBehaviorBlackboardSolid(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 6 60 46 4; line 22 44 15 59 stroke 4 mirror; cut line 16 20 46 20 stroke 4; cut line 16 32 34 32 stroke 4"
    );

public sealed class IconBehaviorBreadcrumbsOutline(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 5 18 22 18 32 32 22 46 5 46 stroke 4; poly 33 18 49 18 59 32 49 46 33 46 43 32 stroke 4"
    );

public sealed class IconBehaviorBreadcrumbsSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "poly 3 16 22 16 33 32 22 48 3 48; poly 29 16 50 16 61 32 50 48 29 48 40 32");

public sealed class IconBehaviorInspectorOutline(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 6 56 58 5 stroke 4; line 17 23 47 23 stroke 3 spin 2; circle 25 23 5.5 spin 2");

public sealed class IconBehaviorInspectorSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 6 4 58 60 6; cut line 17 23 47 23 stroke 3 spin 2; cut circle 25 23 5.5 spin 2");

/// <summary>
/// One line at x 22 is enough for the grid: quarter turns round 32 32 also put lines at x 42, y 22
/// and y 42.
/// </summary>
public sealed class IconGridOn(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 22 6 22 58 stroke 4 spin 4; box 6 6 58 58 4 stroke 4");

/// <summary>
/// The cut is wider than the slash, which leaves a gap on both sides of it. It has to come after
/// the grid lines and before the slash, or it would erase the slash as well.
/// </summary>
public sealed class IconGridOff(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 22 6 22 58 stroke 4 spin 4; cut line 6 58 58 6 stroke 15; line 8 56 56 8");

public sealed class IconWindowActionPlan(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 6 60 58 6 stroke 4; box 4 6 60 17 5; line 24 24 24 51 stroke 4; poly 24 22 46 31 24 40"
    );

public sealed class IconWindowBehaviorTree(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 6 60 58 6 stroke 4; box 4 6 60 17 5; circle 32 28 6; circle 19 46 6 mirror; line 32 28 19 46 stroke 3 mirror"
    );

/// <summary>
/// The two lines join the same circles, one bent towards y 17 and the other towards y 57, so they
/// read as a way there and a way back.
/// </summary>
public sealed class IconWindowStateMachine(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 6 60 58 6 stroke 4; box 4 6 60 17 5; circle 17 37 7 mirror; line 17 37 ~32 17 47 37 stroke 3; line 17 37 ~32 57 47 37 stroke 3"
    );

/// <summary>
/// The three bars share the base at y 52 and differ in height: 13, 29 and 20.
/// </summary>
public sealed class IconWindowUtilityBoard(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 6 60 58 6 stroke 4; box 4 6 60 17 5; box 14 39 24 52 1; box 27 23 37 52 1; box 40 32 50 52 1"
    );
