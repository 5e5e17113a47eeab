namespace Zorvane.Runtime.Traversal;

/// <summary>One character's way across a link, in the link's local space.</summary>
public readonly record struct TraverseLinkData(
    Vector3 PositionA,
    Vector3 PositionB,
    Quaternion RotationA,
    Quaternion RotationB
);
