namespace Zorvane.Runtime.Characters;

/// <summary>Whether a character is holding up its shield, and which shield that is.</summary>
public sealed class Guard(Character character)
{
    public bool IsRaised { get; private set; }

    /// <summary>When the guard last went up, on the character's clock; negative when that is not known.</summary>
    public float RaiseTime { get; set; } = -1f;

    public IShield? Shield { get; private set; }

    /// <summary>
    /// Refused while any limb is busy. A guard that is up keeps its raise time, so asking again opens no new parry
    /// window.
    /// </summary>
    public void Raise()
    {
        if (IsRaised || character.Busy.IsAnyBusy || !character.CanAct)
            return;

        IsRaised = true;
        RaiseTime = character.Time;
        Shield?.OnRaise(character);
    }

    public void Lower()
    {
        if (!IsRaised)
            return;

        IsRaised = false;
        Shield?.OnLower(character);
    }

    internal void ChangeShield(IShield? shield)
    {
        IShield? previous = Shield;
        Shield = shield;
        if (!IsRaised)
            return;

        previous?.OnLower(character);
        shield?.OnRaise(character);
    }
}
