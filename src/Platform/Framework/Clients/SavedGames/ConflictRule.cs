namespace Zorvane.Runtime.Common;

/// <summary>Which copy stays when two writers have each changed the same saved game.</summary>
public enum ConflictRule
{
    LongestPlayed = 0,
}
