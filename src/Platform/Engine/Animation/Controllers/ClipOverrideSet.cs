namespace Zorvane.Engine;

/// <summary>Clips that replace those of a controller, by slot name. The controller itself stays as it is.</summary>
[Unwrapped]
public sealed class ClipOverrideSet
{
    [Authored]
    private Dictionary<string, AnimationClip> m_Clips = [];

    public IEnumerable<string> Names => m_Clips.Keys;

    /// <summary>Rises with every write, so that a table built from the set knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The replacement for a slot. Writing none gives the slot its own clip back.</summary>
    public AnimationClip? this[string name]
    {
        get => m_Clips.GetValueOrDefault(name);
        set
        {
            Version++;
            if (value is null)
                m_Clips.Remove(name);
            else
                m_Clips[name] = value;
        }
    }
}
