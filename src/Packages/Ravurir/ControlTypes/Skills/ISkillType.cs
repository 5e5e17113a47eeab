namespace Ruvok.Runtime.Ravurir;

/// <summary>A control that activates a skill and then cools down.</summary>
public interface ISkillType
{
    /// <summary>Switching it off ends the current press without activating.</summary>
    bool IsUsable { get; set; }

    bool IsCooldown { get; }

    /// <summary>Falls from 1 to 0 as the cooldown runs out.</summary>
    float CooldownRatio { get; }

    /// <summary>Seconds.</summary>
    float CooldownRemaining { get; }

    /// <summary>Raised before the control lets go of its value or aim, and before the cooldown starts.</summary>
    event Action? EventActivateSkill;

    event Action? EventStartCooldown;

    /// <summary>Raised both when the cooldown runs out and when it is reset.</summary>
    event Action? EventResetCooldown;

    /// <summary>Ends the current press without activating.</summary>
    /// <param name="force">Also starts a manual cooldown, and restarts a running one.</param>
    void StartCooldown(bool force);

    void ResetCooldown();
}
