namespace Zorvane.Runtime.Characters;

/// <summary>
/// A plug-in of a character's combat component, such as a fighting style. A character has at most one of each kind,
/// made by the first <see cref="CombatComponent.RequestStance{T}"/>.
/// </summary>
public abstract class Stance
{
    public abstract int Id { get; }

    /// <summary>The owner, from the first enable step on.</summary>
    public Character Character { get; set; } = null!;

    public bool IsEnabled { get; private set; }

    /// <summary>Runs when the stance is made, and again whenever its character is enabled.</summary>
    public void Enable(Character character)
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        Character = character;
        OnEnable(character);
    }

    public void Disable(Character character)
    {
        if (!IsEnabled)
            return;

        IsEnabled = false;
        OnDisable(character);
    }

    /// <summary>Runs in the character's late update, when the bones hold this frame's pose.</summary>
    public virtual void Update() { }

    protected virtual void OnEnable(Character character) { }

    protected virtual void OnDisable(Character character) { }
}
