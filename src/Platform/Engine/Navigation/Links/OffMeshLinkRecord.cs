namespace Zorvane.Engine;

/// <summary>A way between two walkable places that is not walked: a jump, a ladder, a zipline.</summary>
/// <param name="Width">Metres across; a wide link is entered wherever along its edge is best.</param>
/// <param name="CostModifier">Metres that crossing counts on top of its length; below 0 counts as 0.</param>
/// <param name="Area">0 to 31; a path request can rule areas out.</param>
/// <param name="AgentType">Only agents of this type use the link.</param>
public readonly record struct OffMeshLinkRecord(
    Vector3 Start,
    Vector3 End,
    float Width = 0f,
    float CostModifier = 0f,
    bool IsBidirectional = false,
    int Area = 0,
    int AgentType = 0
);
