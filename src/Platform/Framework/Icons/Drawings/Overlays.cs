/*
 * Supplies small marks that Icon draws into the bottom-right corner of another picture. They are
 * written on the grid of 64 units but come out 28 pixels wide, so a stroke of 13 shrinks to about
 * 5.7 pixels and a thin line would hardly show. A pixel of the mark replaces the one below it only
 * where its alpha is higher.
 */
namespace Zorvane.Runtime.Common;

// The marks that tell apart units which share an icon.

public sealed class DotOverlay() : OverlayMark("circle 32 32 19");

public sealed class PlusOverlay() : OverlayMark("line 32 11 32 53 stroke 13 spin 4");

public sealed class MinusOverlay() : OverlayMark("line 11 32 53 32 stroke 13");

public sealed class CrossOverlay() : OverlayMark("line 15 15 49 49 stroke 13 mirror");

public sealed class TickOverlay() : OverlayMark("line 10 34 25 49 54 16 stroke 13");

public sealed class BoltOverlay() : OverlayMark("poly 38 4 13 36 29 36 25 60 51 26 35 26 grow 3");

public sealed class HourglassOverlay() : OverlayMark("poly 14 7 50 7 50 14 32 34 14 14 grow 2 spin 2");

public sealed class ArrowUpOverlay() : OverlayMark("poly 32 5 56 32 40 32 40 58 24 58 24 32 8 32 grow 1");

/// <summary>
/// Shares its outline with the other three arrows; turn counts degrees clockwise from the one that
/// points up.
/// </summary>
public sealed class ArrowRightOverlay() : OverlayMark("poly 32 5 56 32 40 32 40 58 24 58 24 32 8 32 grow 1 turn 90");

public sealed class ArrowDownOverlay() : OverlayMark("poly 32 5 56 32 40 32 40 58 24 58 24 32 8 32 grow 1 turn 180");

public sealed class ArrowLeftOverlay() : OverlayMark("poly 32 5 56 32 40 32 40 58 24 58 24 32 8 32 grow 1 turn 270");

public sealed class XOverlay() : OverlayMark("letter X 32 32 44 stroke 11");

public sealed class YOverlay() : OverlayMark("letter Y 32 32 44 stroke 11");

/// <summary>
/// An ellipse looks the same after half a turn, so copies at 0, 120 and 240 degrees appear as three
/// orbits 60 degrees apart.
/// </summary>
public sealed class PhysicsOverlay() : OverlayMark("ellipse 32 32 28 11 stroke 5 spin 3; circle 32 32 6");
