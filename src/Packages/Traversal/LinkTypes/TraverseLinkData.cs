namespace Zorvane.Runtime.Traversal;

/// <summary>One character's way across a link, in the link's local space.</summary>
public readonly record struct TraverseLinkData(
    Vector3 positionA,
    Vector3 positionB,
    Quaternion rotationA,
    Quaternion rotationB
);
