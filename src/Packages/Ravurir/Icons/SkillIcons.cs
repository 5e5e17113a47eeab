/*
 * Draws the icons for skills, help and automation, each from a text of shapes passed to the Icon
 * base class.
 */
namespace Ruvok.Runtime.Ravurir;

// Skills, help and automation.

public sealed class IconCooldown(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 26 stroke 4; pie 32 32 19 110 360");

public sealed class IconMagicWand(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 8 56 33 31 stroke 7; poly 43 6 47 17 58 21 47 25 43 36 39 25 28 21 39 17 grow 1; "
            + "circle 17 15 3; circle 52 45 3"
    );

public sealed class IconHelpOutline(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 26 stroke 4; letter ? 32 32 28");

/// <summary>
/// Has the same letter in the same place as the outlined icon, but cuts it out of the circle, so
/// the circle has to come first.
/// </summary>
public sealed class IconHelpSolid(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 28; cut letter ? 32 32 28");

/// <summary>
/// The cut circle shares its centre, 13 26, with the circle before it and with a bend of the line.
/// </summary>
public sealed class IconRobotArm(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 6 52 38 60 3; line 22 50 13 26 37 14 stroke 7; circle 13 26 8; cut circle 13 26 3; "
            + "line 57 8 46 6 39 14 47 25 57 21 stroke 4"
    );
