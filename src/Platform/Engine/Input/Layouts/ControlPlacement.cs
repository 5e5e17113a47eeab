namespace Zorvane.Engine;

/// <summary>One control of a layout: what it is and where it lies in the device state.</summary>
/// <param name="Layout">One of the <see cref="ControlLayouts"/>; empty when this only places a D-pad's direction.</param>
/// <param name="SizeInBits">0 takes the control layout's own size.</param>
public sealed record ControlPlacement(
    string Name,
    string DisplayName,
    string Layout,
    int ByteOffset,
    int BitOffset,
    int SizeInBits
)
{
    internal int Position => ByteOffset * 8 + BitOffset;
}
