namespace Zorvane.Runtime.Variables;

/// <summary>Which entry of a list variable is meant.</summary>
public enum ListPick
{
    /// <summary>The one at the given index, counted from 0.</summary>
    Index,
    Last,
    Random,

    /// <summary>A write appends an entry; a read gives the last.</summary>
    New,
}
