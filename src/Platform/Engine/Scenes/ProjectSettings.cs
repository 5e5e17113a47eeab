namespace Zorvane.Engine;

/// <summary>What holds for every scene; read from <c>settings/project.json</c> when that exists.</summary>
public sealed class ProjectSettings : DataAsset, IAfterLoad
{
    private const string PATH = "settings/project";

    /// <summary>Set by the boot. A static default would take an instance id in a process's first game only, and shift all others.</summary>
    public static ProjectSettings Current { get; private set; } = null!;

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

    internal static void Load()
    {
        // The defaults answer while the file is being read.
        Current = new ProjectSettings();
        if (Content.Exists(PATH))
            Current = Content.Load<ProjectSettings>(PATH);
    }
}
