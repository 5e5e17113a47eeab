namespace Zorvane.Engine;

/// <summary>What holds for every scene; read from <c>settings/project.json</c> when that exists.</summary>
public sealed class ProjectSettings : DataAsset, IAfterLoad
{
    private const string PATH = "settings/project";

    public static ProjectSettings Current { get; private set; } = new();

    [Authored]
    public string Title { get; private set; } = "Zorvane";

    /// <summary>What the program opens when it is given no scene.</summary>
    [Authored]
    public string FirstScene { get; private set; } = "";

    /// <summary>Seconds of game time.</summary>
    [Authored]
    public float FixedStep { get; private set; } = 0.02f;

    /// <summary>Layer names by index, in addition to the built-in ones.</summary>
    [Authored]
    public Dictionary<int, string> Layers { get; private set; } = [];

    [Authored]
    public string[] Tags { get; private set; } = [];

    /// <summary>The bodies that navigation meshes are built for; an agent type is an index into this list.</summary>
    [Authored]
    public AgentType[] AgentTypes { get; private set; } = [new()];

    void IAfterLoad.OnAfterLoad()
    {
        if (FixedStep < 0.001f)
            throw new ContentException("'fixedStep' must be at least 0.001 seconds.");
        if (Layers.Keys.Any(layer => layer is < 0 or >= Engine.Layers.COUNT))
            throw new ContentException($"Layers are numbered 0 to {Engine.Layers.COUNT - 1}.");
    }

    internal static void Load() =>
        Current = Content.Exists(PATH) ? Content.Load<ProjectSettings>(PATH) : new ProjectSettings();
}
