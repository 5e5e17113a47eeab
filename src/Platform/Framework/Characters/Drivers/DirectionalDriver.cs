namespace Zorvane.Runtime.Characters;

/// <summary>Heads straight for a goal and slides along whatever is in the way.</summary>
[DefaultKind, ContentName("Directional")]
public sealed class DirectionalDriver : Driver
{
    protected override Route FindRoute(Vector3 feet, Vector3 goal, float deltaTime) => Route.Straight(feet, goal);
}
