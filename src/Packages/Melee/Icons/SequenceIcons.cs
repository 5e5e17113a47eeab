/*
 * Draws the marks for the cancel, position and rotation clips of a sequence, each from a drawing
 * string that is handed to Icon.
 */
namespace Zorvane.Runtime.Melee;

public sealed class IconMeleeSequenceClipCancel(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 23 stroke 7; line 16 48 48 16 stroke 7");

public sealed class IconMeleeSequenceClipPosition(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arrow 32 32 32 6 spin 4");

public sealed class IconMeleeSequenceClipRotation(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 32 21 20 160 spin 2; circle 32 32 6");
