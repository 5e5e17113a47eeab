namespace Zorvane.Runtime.Characters;

/// <summary>A weapon that a character carries, with the scene object that shows it, if there is one.</summary>
public readonly record struct EquippedWeapon(Weapon Asset, SceneObject? Prop);
