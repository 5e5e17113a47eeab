namespace Zorvane.Runtime.Common;

/// <summary>The remembering component: what its memories know of its object goes into the saved game.</summary>
[OnePerObject]
[UpdatePriority(UpdateOrder.REMEMBERERS)]
[ComponentMenu("Zorvane/Saving/Rememberer")]
public sealed class Rememberer : Component
{
    /// <summary>Left empty, it is the scene's path and the object's; a save then loses an object that is renamed.</summary>
    [Authored]
    private string m_SaveId = "";

    [Authored]
    private RememberedValue?[] m_Memories = [];

    private object? m_RestoredFrom;

    public string SaveId => field ??= m_SaveId.Length > 0 ? m_SaveId : $"{Scenes.CurrentPath}:{SceneObject.Path}";

    internal SaveToken[] GetTokens() =>
        [.. m_Memories.Select(memory => memory?.GetToken(SceneObject)).OfType<SaveToken>()];

    /// <summary>Does nothing for a game that this object has already been restored from.</summary>
    internal void RestoreOnce(Dictionary<string, SaveToken[]> game)
    {
        if (m_RestoredFrom == game)
            return;
        m_RestoredFrom = game;
        SaveToken[] tokens = game.GetValueOrDefault(SaveId, []);
        foreach (RememberedValue? memory in m_Memories)
        {
            foreach (SaveToken token in tokens)
                memory?.OnRemember(SceneObject, token);
        }
    }

    /// <summary>Catches the objects that were made after their scene had loaded.</summary>
    protected override void OnStart()
    {
        if (SaveSystem.Instance is { } system)
            RestoreOnce(system.Remembered);
    }
}
