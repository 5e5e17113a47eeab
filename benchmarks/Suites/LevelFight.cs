namespace Zorvane.Benchmarks;

/// <summary>Puts the player among the level's guards, and keeps them all alive and trading blows.</summary>
internal sealed class LevelFight
{
    private const int FRAMES_BETWEEN_CUTS = 25;

    /// <summary>The player rests for the second half of each bout, or the guards would hardly get a blow in.</summary>
    private const int FRAMES_IN_A_BOUT = 400;

    private readonly TestInput m_Input = new();
    private readonly Character m_Player = Character.Player!;
    private readonly Character[] m_Guards;
    private int m_Frame;
    private int m_HitsGiven;
    private int m_HitsTaken;

    public LevelFight(TestWorld world)
    {
        m_Guards =
        [
            .. Scenes.FindAll<Character>().Where(one => !one.IsPlayer && Variables(one)?.Contains("health") == true),
        ];
        Assert.True(m_Guards.Length > 1, "The level has too few guards for a fight.");

        // Between the two who stand closest together.
        (Character first, Character second) = m_Guards
            .SelectMany(one => m_Guards.Where(other => other != one), (one, other) => (one, other))
            .MinBy(pair => Vector3.Distance(pair.one.Position, pair.other.Position));
        m_Player.Driver.Teleport(Vector3.Lerp(first.Feet, second.Feet, 0.3f));
        world.Until("a guard fights the player", () => m_Guards.Any(guard => guard.Combat.Targets.Primary != null), 30);
    }

    /// <summary>Call before each frame.</summary>
    public void Prepare()
    {
        if (++m_Frame % FRAMES_BETWEEN_CUTS == 0 && m_Frame % FRAMES_IN_A_BOUT < FRAMES_IN_A_BOUT / 2)
            m_Input.Tap(KeyboardKey.J);
        m_HitsTaken += Heal(m_Player) ? 1 : 0;
        m_HitsGiven += m_Guards.Count(Heal);
    }

    public void BeginWatch() => m_HitsGiven = m_HitsTaken = 0;

    /// <returns>What was seen, in a few figures.</returns>
    public string AssertBusy()
    {
        string hits = $"{m_HitsGiven} hits given, {m_HitsTaken} taken";
        Assert.True(m_HitsGiven >= 10 && m_HitsTaken >= 5, $"That was no fight: {hits}.");
        return hits;
    }

    private static VariableSet? Variables(Character character) =>
        character.SceneObject.Get<LocalNameVariables>()?.Variables;

    /// <returns>Whether there was a wound.</returns>
    private static bool Heal(Character character)
    {
        VariableSet variables = Variables(character)!;
        double full = variables.Get<double>("maxHealth");
        if (variables.Get<double>("health") >= full)
            return false;

        variables.Set("health", full);
        return true;
    }
}
