/*
 * Draws the symbols of the graph kinds, the processor and beliefs. Each graph kind has an outline
 * and a solid version of the same picture, which have to be changed together. Outlines give every
 * shape a stroke of 4, while the solid versions fill the main shapes.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class IconActionPlanOutline(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 6 57 20 57 20 46 34 46 34 36 56 36 stroke 4; line 40 36 40 6 stroke 4; poly 40 6 58 14 40 22 stroke 4"
    );

public sealed class IconActionPlanSolid(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 4 60 4 52 18 52 18 43 32 43 32 34 60 34 60 60; line 40 36 40 6 stroke 4; poly 40 4 60 14 40 24"
    );

public sealed class IconBehaviorTreeOutline(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 22 6 42 22 3 stroke 4; box 6 42 24 58 3 stroke 4 mirror; line 32 22 32 32 15 32 15 42 stroke 4 mirror"
    );

/// <summary>
/// Filled boxes reach 2 units further on each side than the outlined ones, half the stroke of 4: 22
/// 6 42 22 becomes 20 4 44 24.
/// </summary>
public sealed class IconBehaviorTreeSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 20 4 44 24 4; box 4 40 26 60 4 mirror; line 32 22 32 32 15 32 15 42 stroke 4 mirror");

public sealed class IconStateMachineOutline(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 16 46 10 stroke 4; circle 48 18 10 stroke 4; arrow 12 30 ~12 14 32 14 stroke 4 spin 2"
    );

/// <summary>
/// One circle with spin 2 does the work of the outline's two: 16 46 turned half round 32 32 lands
/// on 48 18.
/// </summary>
public sealed class IconStateMachineSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 16 46 12 spin 2; arrow 12 29 ~12 14 32 14 stroke 4 spin 2");

public sealed class IconUtilityBoardOutline(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 6 34 18 58 2 stroke 4; box 26 6 38 58 2 stroke 4; box 46 22 58 58 2 stroke 4");

public sealed class IconUtilityBoardSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 32 20 60 3; box 24 4 40 60 3; box 44 20 60 60 3");

public sealed class IconGraphOutline(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 14 8 stroke 4; circle 13 48 8 stroke 4 mirror; line 27 22 18 40 stroke 4 mirror; line 22 48 42 48 stroke 4"
    );

/// <summary>
/// The mirrored circle at 13 48 has its twin at 51 48, as 64 - 13 = 51, which is where the triangle
/// has its third corner.
/// </summary>
public sealed class IconGraphSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 14 10; circle 13 48 10 mirror; poly 32 14 13 48 51 48 stroke 4");

/// <summary>
/// The small circle comes after the cut that clears the middle of the chip, or it would be cut away
/// too. Three pins are written for the top edge, and spin 4 repeats them on the other sides.
/// </summary>
public sealed class IconProcessor(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 14 14 50 50 5; cut box 23 23 41 41 2; circle 32 32 5; line 23 5 23 14 stroke 4 spin 4; line 32 5 32 14 stroke 4 spin 4; line 41 5 41 14 stroke 4 spin 4"
    );

/// <summary>
/// Four overlapping circles make the cloud of a thought, and two smaller ones, of radius 5 and 3,
/// trail off to the lower left.
/// </summary>
public sealed class IconBelief(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 22 25 13; circle 36 18 14; circle 47 27 12; circle 34 31 11; circle 17 47 5; circle 8 57 3"
    );
