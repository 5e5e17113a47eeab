/*
 * Holds the alpha and pointer settings of a branch, and finds whether a node may be interacted
 * with from the groups on it and its ancestors.
 */
namespace Zorvane.Engine;

/// <summary>Fades, locks or lets the pointer through a whole branch of the interface.</summary>
[OnePerObject]
public sealed class UiGroup : UiElement
{
    [Authored]
    private float m_Alpha = 1f;

    public float Alpha
    {
        get => m_Alpha;
        set => m_Alpha = Scalars.Clamp01(value);
    }

    [Authored]
    public bool Interactable { get; set; } = true;

    [Authored]
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// One enabled group with Interactable off refuses, whatever nearer groups say; a null node is
    /// allowed.
    /// </summary>
    internal static bool AllowsInteraction(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<UiGroup>() is { Enabled: true, Interactable: false })
                return false;
        }
        return true;
    }
}
