namespace Zorvane.Runtime.Characters;

/// <summary>What lets a guard stop blows. A shield is shared by all who carry it, so it keeps no state of theirs.</summary>
public interface IShield
{
    /// <summary>The guard uses the highest among the equipped weapons' shields.</summary>
    int Priority { get; }

    string Name { get; }

    /// <summary>The maximum defence that the shield gives.</summary>
    float GetDefense(SelfTargetPair pair);

    /// <summary>Seconds after a defended blow before the defence starts to refill.</summary>
    float GetCooldown(SelfTargetPair pair);

    /// <summary>Seconds that an empty defence takes to refill.</summary>
    float GetRecovery(SelfTargetPair pair);

    /// <summary>Width of the defended arc, in degrees.</summary>
    float GetAngle(SelfTargetPair pair);

    BlockResult CanDefend(Character character, SelfTargetPair pair, BlockRequest request);

    /// <summary>Responds to a block, a parry or a break. Self is the defender and target the attacker.</summary>
    void OnDefend(SelfTargetPair pair, BlockResult result, ReactionRequest reaction);

    void OnRaise(Character character);

    void OnLower(Character character);
}
