namespace Zorvane.Engine;

/// <summary>Whether a query reports trigger colliders.</summary>
public enum TriggerRule
{
    Skip,
    Include,
}
