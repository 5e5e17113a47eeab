/*
 * Draws interface elements as outlined or filled boxes and bars, with a few marks that tell one
 * from another.
 */
namespace Zorvane.Runtime.Common;

// Pieces of the user interface.

public sealed class IconUiRect(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 12 12 52 52 stroke 3.5; box 5 5 19 19 2 spin 4; circle 32 32 4");

public sealed class IconUiImage(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 7 11 57 53 5 stroke; poly 9 51 25 30 35 42 42 35 55 51; circle 43 23 4.5");

public sealed class IconUiButton(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 4 17 60 47 10; cut line 19 32 45 32");

/// <summary>
/// The order matters: the cut first clears the bar round the knob, then the smaller circle fills
/// the middle and leaves a gap of 14 - 10.5 = 3.5 units.
/// </summary>
public sealed class IconUiSlider(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 6 32 58 32; line 7 32 34 32 stroke 9; cut circle 38 32 14; circle 38 32 10.5");

public sealed class IconMonitor(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 6 10 58 44 4 stroke; line 32 45 32 55; line 20 56 44 56");
