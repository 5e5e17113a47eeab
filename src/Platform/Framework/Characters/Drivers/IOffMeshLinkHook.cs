namespace Zorvane.Runtime.Characters;

/// <summary>The owner of an off-mesh link, who knows how to take a character across it.</summary>
public interface IOffMeshLinkHook
{
    /// <summary>
    /// Called once when a character's path reaches the link's start. The character does not steer again until
    /// <paramref name="onFinish"/> is called, which must happen however the crossing ends.
    /// </summary>
    void Traverse(Character character, Action? onFinish);
}
