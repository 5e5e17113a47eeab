/*
 * Gives the content tests something to load, copy and save: a component with plain values,
 * references and collections, an asset that refers to its own kind, and two kinds of loot that
 * share a list.
 */
namespace Zorvane.Tests.EngineTests;

// A small vocabulary that uses every written form once.
public sealed class Chest : Component
{
    [Authored, FormerName("m_Coins")]
    public int Gold { get; set; } = 3;

    [Authored]
    public TimeMode Clock { get; set; }

    [Authored]
    public Color Paint { get; set; } = Color.White;

    [Authored]
    public LayerMask Mask { get; set; }

    [Authored]
    public Transform? Lid { get; set; }

    [Authored]
    public Chest? Twin { get; set; }

    [Authored]
    public SceneObject? Spawns { get; set; }

    [Authored]
    public LootTable? Table { get; set; }

    [Authored]
    public List<Loot?> Loot { get; set; } = [];

    [Authored]
    public Dictionary<string, Vector3> Slots { get; set; } = [];
}

public sealed class LootTable : DataAsset, IAfterLoad, IBeforeSave
{
    [Authored]
    public float Luck { get; set; }

    [Authored]
    public int Saves { get; set; }

    [Authored]
    public LootTable? Fallback { get; set; }

    /// <summary>
    /// Throwing here makes a table with negative luck fail while it loads.
    /// </summary>
    public void OnAfterLoad() => _ = Luck >= 0f ? Luck : throw new ContentException("Luck cannot be negative.");

    /// <summary>
    /// Counts before the text is written, so a table saved once reads back as 1.
    /// </summary>
    public void OnBeforeSave() => Saves++;
}

public abstract class Loot;

/// <summary>
/// As the default kind, a bare 5 in a list of loot becomes coins with a `Count` of 5, while a key
/// has to name its kind, as in "$Key:gate".
/// </summary>
[DefaultKind]
public sealed class Coins : Loot
{
    [Authored, ShortForm]
    public int Count { get; set; }
}

[ContentName("Key"), FormerName("OldKey")]
public sealed class LootKey : Loot
{
    [Authored, ShortForm]
    public string Door { get; set; } = "";
}
