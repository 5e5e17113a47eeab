namespace Zorvane.Runtime.Characters;

/// <summary>A blow to react to.</summary>
/// <param name="Direction">The way the blow travels, in the struck character's local space; zero for no direction.</param>
public readonly record struct ReactionRequest(Vector3 Direction, float Power);
