namespace Zorvane.Tests.GameTests;

public static class CharacterParts
{
    /// <summary>An object of this character's, active or not, where others have one of the same name.</summary>
    public static SceneObject PartNamed(this Character whole, string name) =>
        Scenes
            .AllObjects(includeInactive: true)
            .First(part => part.Name == name && part.Transform.IsAtOrBelow(whole.Transform));
}
