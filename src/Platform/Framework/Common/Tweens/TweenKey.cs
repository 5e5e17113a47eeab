namespace Zorvane.Runtime.Common;

/// <summary>Names the value that a tween drives, so that all who tween it replace one another.</summary>
public readonly record struct TweenKey(Type Owner, string Member);
