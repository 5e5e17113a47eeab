/*
 * Loads the keep's areas and cast into a simulated world as each fixture is built, so a derived
 * constructor can already move the player. Tests read state through the local and global variables
 * of the scene, and change it either by setting those variables or by running instructions through
 * a spawned trigger. Input goes through one shared `Hands`, and time passes only when the world is
 * stepped or run.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

/// <summary>The Keep and its people, without the screens, played with a gamepad.</summary>
public abstract class KeepCastFixture : IDisposable
{
    private const string SCENE = """
        { "objects": [
          { "template": "keep/areas/all" }, { "template": "keep/cast/all" },
          { "name": "Saving", "components": [
            { "$type": "Trigger", "event": "$EventOnInput:<Keyboard>/f5", "instructions": "$SaveGame" },
            { "$type": "Trigger", "event": "$EventOnInput:<Keyboard>/f9", "instructions": "$LoadGame" } ] }
        ] }
        """;

    protected KeepCastFixture()
    {
        // `With` ties the text to the name "cast", which is why `StartOver` can load the scene
        // again by name alone.
        World.With("cast", SCENE).LoadScene("cast");
        World.Step(2);
    }

    /// <summary>Quits and loads the keep afresh, as if the test began again.</summary>
    protected void StartOver()
    {
        World.Restart();
        // `Controls` and `Fighter` are built anew on each use and so pick up this new input; a
        // scheme that a test kept from before the restart still holds the old one.
        Hands = new TestInput();
        World.LoadScene("cast");
        World.Step(2);
    }

    protected static Character Player => Character.Player!;

    protected TestWorld World { get; } = new();

    protected TestInput Hands { get; private set; } = new();

    protected Character[] Guards => [.. ((string[])["Fighter 1", "Fighter 2", "Patrol", "Lookout"]).Select(Who)];

    protected GamepadScheme Controls => new(World, Hands);

    /// <summary>Answers the glints, as the toasts teach.</summary>
    protected KeepFighter Fighter => new(World, Controls, new KeepWalker(World, Controls));

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Local<T>(Character of, string name) =>
        of.SceneObject.Get<LocalNameVariables>()!.Variables.Get<T>(name)!;

    protected static void SetLocal<T>(Character of, string name, T value) =>
        of.SceneObject.Get<LocalNameVariables>()!.Variables.Set(name, value);

    protected static bool Global(string name) =>
        Content.Load<GlobalNameVariables>("variables/global").Variables.Get<bool>(name);

    protected static double HealthOf(Character fighter) => Local<double>(fighter, "health");

    protected static MeleePhase PhaseOf(Character fighter) => MeleeStance.Of(fighter).CurrentPhase;

    protected static float DistanceTo(Character other) => Vector3.Distance(other.Feet, Player.Feet);

    protected Character Who(string name) => World.Find<Character>(name);

    protected void Do(string instructions)
    {
        // The argument is pasted in as raw JSON, so a bare instruction name must bring its own
        // quotes, as in `Dismiss`, while an object goes in as it is.
        World.Spawn(
            $$"""{ "components": [{ "$type": "Trigger", "event": "$OnStart", "instructions": {{instructions}} }] }"""
        );
        World.Step(2);
    }

    protected void PutPlayerAt(float x, float y, float z) =>
        Do($$"""{ "$type": "Teleport", "location": [{{x}}, {{y}}, {{z}}] }""");

    protected void Dismiss(params string[] names)
    {
        foreach (string name in names)
            Do($"\"$Deactivate:@{name}\"");
    }

    protected void WalkTo(float x, float z) => new KeepWalker(World, Controls).WalkTo(new Vector3(x, 0, z));

    /// <summary>Fights like a newcomer, who never blocks or dodges and drinks when it looks bad, until one side is dead.</summary>
    /// <returns>The health that the player lost.</returns>
    protected double HackAt(Character[] foes)
    {
        double wounds = 0;
        // At 0.3 s a tap, 300 taps give the fight at most 90 s.
        for (int tap = 0; tap < 300 && !Player.IsDead; tap++)
        {
            if (foes.Where(foe => !foe.IsDead).MinBy(DistanceTo) is not { } nearest)
                return wounds;

            double health = HealthOf(Player);
            // He closes in down to 2.4 m but strikes from under 3 m, so at 2.7 m he does both.
            Controls.Steer(DistanceTo(nearest) > 2.4f ? nearest.Feet - Player.Feet : Vector3.Zero);
            if (health < 45)
                Hands.Tap(GamepadButtonCode.RightShoulder);
            else if (DistanceTo(nearest) < 3)
                Hands.Tap(GamepadButtonCode.West);
            World.Run(0.3);
            // Only a net loss over the 0.3 s counts: going from 40 to 90 by a potion adds 0, not
            // -50.
            wounds += Math.Max(0, health - HealthOf(Player));
        }

        // The player's death also ends the loop and passes here, so callers must check for it
        // themselves.
        Assert.True(Player.IsDead, "the fight never ended");
        return wounds;
    }

    /// <summary>
    /// The words must match the "says" variable exactly, not just in part.
    /// </summary>
    protected void UntilSays(Character speaker, string words, double seconds = 10) =>
        World.Until($"{speaker.SceneObject.Name} says {words}", () => Local<string>(speaker, "says") == words, seconds);
}
