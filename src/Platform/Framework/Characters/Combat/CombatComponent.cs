namespace Zorvane.Runtime.Characters;

/// <summary>Everything a character fights with. The rules of a fighting style live in its stances.</summary>
public sealed partial class CombatComponent
{
    private readonly Character m_Character;
    private readonly List<Stance> m_Stances = [];

    internal CombatComponent(Character character)
    {
        m_Character = character;
        Guard = new Guard(character);
        Invincibility = new Invincibility(character);
    }

    public Guard Guard { get; }

    public Poise Poise { get; } = new();

    public Invincibility Invincibility { get; }

    public CombatTargets Targets { get; } = new();

    /// <summary>The character's stance of this kind; the first request makes it and enables it at once.</summary>
    public T RequestStance<T>()
        where T : Stance, new()
    {
        if (FindStance<T>() is { } existing)
            return existing;

        var stance = new T();
        m_Stances.Add(stance);
        stance.Enable(m_Character);
        return stance;
    }

    /// <summary>The stance of this kind if it has ever been requested.</summary>
    public T? FindStance<T>()
        where T : Stance
    {
        foreach (Stance stance in m_Stances)
        {
            if (stance is T found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Plays the first reaction that has an entry for the request: the preferred one, then those of the equipped
    /// weapons in order, then the character's own.
    /// </summary>
    public ReactionResult PlayHitReaction(ReactionRequest request, SelfTargetPair pair, HitReaction? preferred = null)
    {
        ReactionResult result = Play(preferred);
        for (int i = 0; result.Reaction is null && i < m_Weapons.Count; i++)
            result = Play(m_Weapons[i].Asset.HitReaction);

        return result.Reaction is null ? Play(m_Character.DefaultReaction) : result;

        ReactionResult Play(HitReaction? reaction) => reaction?.Play(m_Character, pair, request) ?? ReactionResult.None;
    }

    // Stances are walked by index because one may request another from inside any of its steps.
    internal void Enable()
    {
        for (int i = 0; i < m_Stances.Count; i++)
            m_Stances[i].Enable(m_Character);
    }

    internal void Disable()
    {
        for (int i = 0; i < m_Stances.Count; i++)
            m_Stances[i].Disable(m_Character);
    }

    internal void LateUpdate()
    {
        UpdateDefense();
        for (int i = 0; i < m_Stances.Count; i++)
            m_Stances[i].Update();

        Invincibility.Update();
    }
}
