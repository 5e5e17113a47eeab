/*
 * Draws the symbols of the behavior tree's composites. Each class only hands Icon a tint, an
 * optional overlay and a drawing: shapes separated by semicolons, each a word followed by its
 * coordinates. The composite classes name these types in their Icon attributes.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class IconCompositeSelector(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "arrow 6 32 20 32 34 13 58 13; line 20 32 34 51 42 51; line 20 32 42 32; circle 53 32 3.5; circle 53 51 3.5"
    );

/// <summary>
/// The box is a die: the two cut circles are its pips, and the cuts must follow the box they go
/// through.
/// </summary>
public sealed class IconCompositeRandomSelector(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 22 28 46 5; cut circle 11 29 2.7; cut circle 21 39 2.7; arrow 28 30 40 13 60 13; line 28 38 40 53 46 53; circle 56 53 3.5"
    );

public sealed class IconCompositeSequence(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 12 18 28 3 mirror; box 25 12 39 28 3; arrow 6 46 58 46");

public sealed class IconCompositeRandomSequence(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 18 4 46 32 5; cut circle 25 11 2.7; cut circle 32 18 2.7; cut circle 39 25 2.7; arrow 6 48 58 48"
    );

public sealed class IconCompositeParallel(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 7 8 7 56; arrow 7 18 58 18; arrow 7 46 58 46");
