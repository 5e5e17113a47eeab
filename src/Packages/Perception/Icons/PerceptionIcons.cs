/*
 * Supplies the icon types of the perception package, each differing from the rest only in the
 * drawing string it hands to the Icon base. Tint and overlay pass through unchanged, so the
 * classes hold no state or drawing logic of their own. Components and properties choose one by
 * type in their Icon attribute and name the colour there, which is why the strings describe shapes
 * and strokes but no colour. Each string lists shape commands separated by semicolons, and their
 * order matters wherever a cut is used.
 */
namespace Zorvane.Runtime.Perception;

public sealed class IconAwareness(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "arc 32 32 26 -150 150; line 32 17 32 35 stroke 8; circle 32 47 5");

/// <summary>
/// The cuts come last because they must go through the circles and the box already drawn. They sit
/// at x 23 and 41, each 9 units from the middle at 32.
/// </summary>
public sealed class IconCamouflage(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 17 38 13; circle 32 25 17; circle 47 38 13; box 8 38 56 56 6; cut ellipse 23 36 6 3.5; cut ellipse 41 36 6 3.5"
    );

public sealed class IconDissipation(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 6 24 36 24; arc 36 16 8 -80 180; line 6 35 50 35; arc 50 27 8 -50 180; line 12 46 34 46; arc 34 52 6 0 240"
    );

public sealed class IconEar(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "arc 32 24 17 -95 115; line 47 31 ~38 42 37 49; arc 28 49 9 90 250; arc 32 25 7 -90 80; line 25 25 ~33 33 26 38"
    );

public sealed class IconEvidence(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 26 26 19 stroke; line 41 41 57 57 stroke 8; ellipse 26 22 5 7; circle 26 34 3.5");

/// <summary>
/// Repeats the ring and handle of IconEvidence word for word and changes only the mark inside, so
/// edit those two commands in both to keep the pair matching.
/// </summary>
public sealed class IconEvidenceTamper(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 26 26 19 stroke; line 41 41 57 57 stroke 8; poly 30 12 17 29 25 29 22 40 35 23 27 23"
    );

/// <summary>
/// The circle of radius 6 must follow the cut of radius 11 around the same centre, or the cut would
/// take it away.
/// </summary>
public sealed class IconEye(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "poly 3 36 ~32 4 61 36 ~32 66 3 36; cut circle 32 36 11; circle 32 36 6; line 32 6 32 12 stroke 4; line 13 12 17 18 stroke 4 mirror"
    );

public sealed class IconFeel(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 32 22 6; box 24 30 40 48 6; arc 32 32 18 55 125 mirror stroke 4; arc 32 32 28 40 140 mirror stroke 4"
    );

public sealed class IconLuminance(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 14 stroke 4; pie 32 32 14 0 180; line 32 4 32 10 spin 8");

/// <summary>
/// The bars stand 10 units apart, and the two ends of each add up to 64 (18 and 46, for example),
/// which keeps them centred on y 32.
/// </summary>
public sealed class IconNoise(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 7 28 7 36; line 17 18 17 46; line 27 7 27 57; line 37 22 37 42; line 47 14 47 50; line 57 28 57 36"
    );

public sealed class IconNose(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 27 6 ~25 24 15 38; arc 17 45 8 170 350 mirror; line 37 6 ~39 24 49 38; line 23 50 ~32 60 41 50"
    );

/// <summary>
/// Obstruction uses this icon despite the different name.
/// </summary>
public sealed class IconOcclusion(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "box 4 10 60 54 3; cut line 0 24 64 24 stroke 3; cut line 0 40 64 40 stroke 3; cut line 22 8 22 24 stroke 3 mirror; cut line 32 24 32 40 stroke 3; cut line 22 40 22 56 stroke 3 mirror"
    );

public sealed class IconPerception(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 22 24 14; box 6 42 38 60 9; cut circle 28 22 3.5; arc 24 24 22 58 122 stroke 4; arc 24 24 33 55 125 stroke 4"
    );

/// <summary>
/// One wave drawn three times, each copy 16 units to the right, so a change to its curve belongs in
/// all three.
/// </summary>
public sealed class IconScent(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "line 16 56 ~4 44 16 32 ~28 20 16 8; line 32 56 ~20 44 32 32 ~44 20 32 8; line 48 56 ~36 44 48 32 ~60 20 48 8"
    );

public sealed class IconSensor(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "circle 32 32 27 stroke 4; pie 32 32 21 0 70; circle 32 32 5; circle 20 42 3.5");

/// <summary>
/// The box ends at y 37, where the outer circles also reach lowest (26 + 11 and 27 + 10), giving
/// the shape a flat underside.
/// </summary>
public sealed class IconStorm(IconTint tint, Icon? overlay = null)
    : Icon(
        tint,
        overlay,
        "circle 17 26 11; circle 32 19 14; circle 47 27 10; box 17 24 47 37; poly 31 40 23 52 30 52 27 63 41 47 34 47 38 40; line 16 43 12 52 stroke 4; line 51 43 47 52 stroke 4"
    );

public sealed class IconTrack(IconTint tint, Icon? overlay = null)
    : Icon(tint, overlay, "line 6 20 6 6 20 6 spin 4; circle 32 24 8; box 19 35 45 50 7");
