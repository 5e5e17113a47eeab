namespace Zorvane.Engine;

/// <summary>Stands for a link until it is removed. Whatever is asked of an invalid handle does nothing.</summary>
public readonly record struct OffMeshLinkHandle
{
    private readonly OffMeshLink? m_Link;

    internal OffMeshLinkHandle(OffMeshLink link) => m_Link = link;

    public bool IsValid => m_Link is { IsRemoved: false };

    /// <summary>Paths use active links only.</summary>
    public bool IsActive => m_Link is { IsRemoved: false, IsActive: true };

    /// <summary>Who knows how to take a character across.</summary>
    public EngineObject? Owner => IsValid ? m_Link!.Owner.OrNull() : null;

    public void SetOwner(EngineObject? owner) => m_Link?.Owner = owner;

    public void SetActive(bool isActive)
    {
        if (!IsValid || IsActive == isActive)
            return;

        m_Link!.IsActive = isActive;
        Navigation.NoticeLinkChange();
    }

    public void Remove()
    {
        if (IsValid)
            Navigation.RemoveLink(m_Link!);
    }
}
