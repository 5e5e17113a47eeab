/*
 * Draws the keys A to H, once as a tap and once as a charge, and a mark each for the execute and
 * charge inputs. Every class only hands its tint, an optional overlay and a drawing string to
 * Icon. Within each set of eight the strings differ in nothing but the letter, so a change of
 * shape has to be made in all eight to keep them alike.
 */
namespace Zorvane.Runtime.Melee;

// A tap is a solid key, and a charge a ring that is winding up round its letter.

public sealed class IconMeleeTapA(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter A 32 32 26");

/// <summary>
/// The letter is cut out of the box, since one tint serves both and a letter drawn on top would not
/// show.
/// </summary>
public sealed class IconMeleeTapB(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter B 32 32 26");

public sealed class IconMeleeTapC(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter C 32 32 26");

public sealed class IconMeleeTapD(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter D 32 32 26");

public sealed class IconMeleeTapE(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter E 32 32 26");

public sealed class IconMeleeTapF(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter F 32 32 26");

public sealed class IconMeleeTapG(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter G 32 32 26");

public sealed class IconMeleeTapH(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 8 8 56 56 10; cut letter H 32 32 26");

/// <summary>
/// The letter is drawn here, not cut, as it stands inside an open ring. Ring and letter share the
/// centre 32 33, so move them together.
/// </summary>
public sealed class IconMeleeChargeA(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter A 32 33 20");

public sealed class IconMeleeChargeB(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter B 32 33 20");

public sealed class IconMeleeChargeC(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter C 32 33 20");

public sealed class IconMeleeChargeD(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter D 32 33 20");

public sealed class IconMeleeChargeE(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter E 32 33 20");

public sealed class IconMeleeChargeF(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter F 32 33 20");

public sealed class IconMeleeChargeG(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter G 32 33 20");

public sealed class IconMeleeChargeH(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arcarrow 32 33 23 35 340; letter H 32 33 20");

public sealed class IconMeleeInputExecute(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 10 44 54 58 5; arrow 32 6 32 36 stroke 6; line 10 26 17 34 mirror");

/// <summary>
/// One chevron is written three times, each 12 further along the second coordinate: 8 17 8, then 20
/// 29 20, then 32 41 32.
/// </summary>
public sealed class IconMeleeInputCharge(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "box 10 48 54 58 5; line 18 8 32 17 46 8; line 18 20 32 29 46 20; line 18 32 32 41 46 32");
