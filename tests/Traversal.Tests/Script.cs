namespace Zorvane.Tests.TraversalTests;

/// <summary>Holds a list in the scene, where its references can find objects.</summary>
public sealed class Script : Component
{
    [Authored]
    private InstructionList m_List = new();

    public Task Run(Character character) => m_List.Run(new SelfTargetPair(character.SceneObject));
}
