/*
 * Plays the hero in melee tests by reading the state of the world and working the controls. Defeat
 * and HoldOff run the loop over frames: in each pass a foe that is winding up is answered first,
 * and only Defeat otherwise goes for the nearest living foe. Answer steps the world itself until
 * the blow is over, so one pass can span many frames, while Attack leaves the stepping to its
 * caller.
 */
using Zorvane.Runtime.Inventory;
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

/// <summary>Fights as the toasts teach, and with a person's reactions. It acts only through the controls.</summary>
public sealed class KeepFighter(TestWorld world, ControlScheme controls, KeepWalker walker)
{
    private const double REACTION_SECONDS = 0.2;
    private const double SECONDS_BETWEEN_TAPS = 0.25;
    private const float REACH = 2.6f;

    /// <summary>
    /// Kept between calls, so the gap between taps also holds from one fight to the next.
    /// </summary>
    private double m_NextTapAt;

    private static Character Player => Character.Player!;

    public void Defeat(params string[] names)
    {
        Character[] foes = [.. names.Select(world.Find<Character>)];
        double limit = world.Time.Seconds + 180;
        // The nearest is picked anew in each pass. With nobody left alive MinBy gives null, the
        // pattern fails and the loop ends.
        while (foes.Where(foe => !foe.IsDead).MinBy(DistanceTo) is { } nearest)
        {
            Assert.False(Player.IsDead, $"The player fell to {nearest.SceneObject.Name}.");
            Assert.True(world.Time.Seconds < limit, $"{nearest.SceneObject.Name} still stands, at {nearest.Feet}.");

            if (foes.FirstOrDefault(IsWindingUp) is { } attacker)
                Answer(attacker);
            else
                Attack(nearest);
            world.Step();
        }
        controls.Tilt(Vector2.Zero);
    }

    /// <summary>Answers every blow, and strikes none, for that long or until the player falls.</summary>
    public void HoldOff(double seconds, params string[] names)
    {
        Character[] foes = [.. names.Select(world.Find<Character>)];
        double until = world.Time.Seconds + seconds;
        while (world.Time.Seconds < until && !Player.IsDead)
        {
            if (foes.FirstOrDefault(IsWindingUp) is { } attacker)
                Answer(attacker);
            world.Step();
        }
    }

    private static float DistanceTo(Character foe) => Vector3.Distance(foe.Feet, Player.Feet);

    private static bool IsWindingUp(Character foe) => MeleeStance.Of(foe).CurrentPhase == MeleePhase.Anticipation;

    private void Attack(Character foe)
    {
        bool isInReach = DistanceTo(foe) < REACH;
        if (isInReach)
            controls.Tilt(Vector2.Zero);
        else
            walker.HeadFor(foe.Feet);

        // Steering is renewed in every frame, but taps are rationed. The turn is spent even when
        // nothing is tapped: out of reach at 10.0 s, he next tries at 10.25 s, though he may
        // arrive at 10.1 s.
        if (world.Time.Seconds < m_NextTapAt)
            return;
        m_NextTapAt = world.Time.Seconds + SECONDS_BETWEEN_TAPS;

        bool isBadlyHurt = Player.SceneObject.Get<LocalNameVariables>()!.Variables.Get<double>("health") <= 50;
        if (isBadlyHurt && Player.SceneObject.Get<Bag>()!.Content.Instances.Count > 0)
            controls.Tap(HeroMove.Potion);
        else if (isInReach)
            controls.Tap(foe.Combat.Guard.IsRaised ? HeroMove.Heavy : HeroMove.Strike);
    }

    private void Answer(Character attacker)
    {
        ParticleEmitter glint = attacker.PartNamed("Glint").Get<ParticleEmitter>()!;
        controls.Tilt(Vector2.Zero);
        // Also ends when the wind-up stops without a glint, or the wait would go on for a blow
        // that is no longer coming.
        world.Until(
            "the blade glints",
            () => (glint.SceneObject.IsActive && glint.Particles.Length > 0) || !IsWindingUp(attacker)
        );
        if (!IsWindingUp(attacker))
            return;

        bool goesThroughShields = MeleeStance.Of(attacker).Attacks.ComboSkill!.Name == "whirlwind";
        HeroMove answer = goesThroughShields ? HeroMove.Dodge : HeroMove.Block;
        // A glint seen at 12.0 s is answered from 12.2 s on.
        double glintedAt = world.Time.Seconds;
        world.Until("the player reacts", () => world.Time.Seconds - glintedAt >= REACTION_SECONDS);
        controls.Hold(answer, true);
        world.Step();
        // Held through the strike as well as the wind-up, since letting go at the first change of
        // phase would drop the guard just as the blow lands.
        world.Until(
            "the blow is over",
            () => MeleeStance.Of(attacker).CurrentPhase is not (MeleePhase.Anticipation or MeleePhase.Strike)
        );
        controls.Hold(answer, false);
    }
}
