namespace Zorvane.Engine;

/// <summary>Why the device does not keep what the game asks it to.</summary>
public enum StorageFault
{
    /// <summary>Anything else that the device answers with an error.</summary>
    Unreachable,

    /// <summary>The file is there, but what it holds cannot be read. It is kept until the player gives it up.</summary>
    Damaged,
    Full,
    ReadOnly,

    /// <summary>Another program holds the file for a moment, or for as long as it likes.</summary>
    Locked,

    /// <summary>Another copy of the game keeps its data in the same place, so this one keeps nothing.</summary>
    InUseByAnotherCopy,
}
