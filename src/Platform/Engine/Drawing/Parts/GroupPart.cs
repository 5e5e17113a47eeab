/*
 * Hands each copy's placement, material and tint to its children as their parent values, so
 * repeats multiply: 3 group copies of a part repeated twice make 6.
 */
namespace Zorvane.Engine;

/// <summary>Several parts placed, painted and repeated as one.</summary>
[ContentName("Group")]
public sealed class GroupPart : MeshPart
{
    [Authored]
    public MeshPart[] Parts { get; init; } = [];

    private protected override void CollectCopy(
        List<MeshDraw> draws,
        Matrix4x4 placement,
        Material? material,
        Color tint,
        Palette? palette
    )
    {
        foreach (MeshPart? part in Parts)
            part?.Collect(draws, placement, material, tint, palette);
    }
}
