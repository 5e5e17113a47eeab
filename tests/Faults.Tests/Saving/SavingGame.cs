using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>A game whose whole state is one number, written into many objects so that half a save would show.</summary>
public sealed class SavingGame : IDisposable
{
    /// <summary>A save of this size spans hundreds of the database's pages.</summary>
    private const string SCENE = """
        { "objects": [{ "name": "Stone", "repeat": { "count": 60 }, "components": [
          { "$type": "LocalNameVariables", "variables": { "inscription": "" } },
          { "$type": "Rememberer", "memories": ["$Transform", "$Variables"] } ] }] }
        """;

    private readonly TestWorld m_World;

    /// <summary>Starts as a title screen does: signs in, and goes on with the saved game if there is one.</summary>
    public SavingGame(string databaseFile, string storage)
    {
        LocalDatabase database = new(databaseFile);
        m_World = new(start => start.With("stones", SCENE).Host.ProvideStorage(database).ProvideLocalClients(database));
        m_World.Spawn(
            $$"""
            { "components": [
              { "$type": "Trigger", "event": "$OnStart", "instructions": ["$ChooseStorage:${{storage}}", "$SignIn"] },
              { "$type": "Trigger", "event": "$OnSignIn",
                "instructions": { "$type": "Branch", "if": "$HasSavedGame", "then": "$LoadGame", "else": "$NewGame:stones" } } ] }
            """
        );
        m_World.Until("the game opens", () => Scenes.CurrentPath == "stones");
    }

    /// <summary>How many saves the game has behind it, by the word of all its objects.</summary>
    public int Generation
    {
        get
        {
            int generation = (int)Assert.Single(Stones.Select(stone => stone.Transform.Position.X).Distinct());
            Assert.All(
                Stones,
                stone => Assert.Equal(InscriptionOf(generation), stone.Variables.Get<string>("inscription"))
            );
            return generation;
        }
    }

    private static List<LocalNameVariables> Stones => Scenes.FindAll<LocalNameVariables>();

    /// <summary>
    /// Writes the generation that it found, and then of each later one "7?" as it begins to save it and "7" once it has
    /// been told that it is saved.
    /// </summary>
    public static void SaveUntilKilled(string databaseFile, string storage)
    {
        using SavingGame game = new(databaseFile, storage);
        Console.WriteLine(game.Generation);
        // The limit ends a child whose test has died.
        for (int generation = game.Generation + 1, last = generation + 10_000; generation < last; generation++)
        {
            Console.WriteLine($"{generation}?");
            game.Save(generation);
            Console.WriteLine(generation);
        }
    }

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// Its length varies, so that the file has to grow and to reuse its pages. A save is then a megabyte or two, whose
    /// writing takes long enough for a kill to land in it. A new game's is empty, as authored.
    /// </summary>
    private static string InscriptionOf(int generation) =>
        generation == 0 ? "" : string.Concat(Enumerable.Repeat($"{generation} ", 1000 + generation * 137 % 3000));

    private void Save(int generation)
    {
        foreach (LocalNameVariables stone in Stones)
        {
            stone.Transform.Position = new Vector3(generation, 0, 0);
            stone.Variables.Set("inscription", InscriptionOf(generation));
        }
        m_World.Await(SaveSystem.Instance!.Save());
    }
}
