/*
 * Draws the marks for weapons, skills, combos and strikers, which assets and components name in
 * their Icon attributes or return as their editor icon. Each class is only a drawing string passed
 * to Icon.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>
/// The sword is laid out upright and every piece carries its own turn 45, so a new piece needs one
/// too.
/// </summary>
public sealed class IconMeleeSword(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 32 -4 38 5 38 42 26 42 26 5 turn 45; cut line 32 9 32 37 stroke 2 turn 45; line 19 45 45 45 turn 45; line 32 46 32 60 turn 45; circle 32 63 4.5 turn 45"
    );

/// <summary>
/// The star is listed after the cut, because it lies within the circle that is cut away.
/// </summary>
public sealed class IconMeleeSkill(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 30 34 27; cut circle 21 43 27; poly 20 30 23 39 32 42 23 45 20 54 17 45 8 42 17 39");

public sealed class IconMeleeSubSkill(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 8 8 8 44 28 44; poly 26 14 ~60 14 59 54 ~48 26 26 14 grow 1");

public sealed class IconMeleeSkillAnytime(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 32 32 ~20 15 10 23 ~3 32 10 41 ~20 49 32 32 stroke 6 mirror");

/// <summary>Blank: running in order is the usual case, and needs no mark.</summary>
public sealed class IconMeleeSkillInOrder(IconTint tint, Icon? overlay = null) : Icon(tint, overlay, "");

public sealed class IconMeleeCombo(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 10 32 28 32 52 14; line 28 32 52 50; circle 11 32 8; circle 51 14 9; circle 51 50 9");

public sealed class IconMeleeStriker(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 22 4 42 60 10 stroke 4 turn 45; line 32 16 32 48 turn 45; arc 32 32 26 -70 -20 stroke 4 spin 2"
    );
