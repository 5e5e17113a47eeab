/*
 * Damages content files from seeds and checks that the engine either works with the result or
 * throws a ContentException that names a place under "content/". A Mishap picks a file and its
 * damaged bytes, and Survive puts them into a new Sitting in place of the file, runs the test's
 * action, shuts the engine down and searches the log for stray system exceptions. One test loads
 * the damaged file by itself; the other plays a scene that uses it.
 */
using System.Text.RegularExpressions;

namespace Zorvane.Tests.Faults;

public sealed partial class MangledContentTests
{
    [Fact]
    public void A_damaged_file_loads_or_is_refused_with_the_place_of_the_mistake() =>
        Soak.Each(
            Soak.Seeds(400).Select(seed => new Mishap(seed, GameContent.Paths)),
            mishap =>
                Survive(
                    mishap,
                    _ =>
                    {
                        Content.Check(mishap.Path);
                        // Scenes are only checked; of the rest, those that load as a SceneObject
                        // also have their meshes built.
                        if (
                            !Content.IsScene(mishap.Path)
                            && Content.Load<EngineObject>(mishap.Path) is SceneObject template
                        )
                            BuildMeshesOf(template);
                    }
                )
        );

    [Fact]
    public void A_scene_that_takes_in_a_damaged_file_plays_on()
    {
        // Turns the relation round, from the files each scene asks for to the scenes that ask for
        // each file. Damage is drawn from these keys alone, so every damaged file has a scene to
        // be played in.
        ILookup<string, string> scenesOfFile = GameContent
            .Scenes.SelectMany(FilesOf, (scene, file) => (scene, file))
            .ToLookup(use => use.file, use => use.scene);
        string[] files = [.. scenesOfFile.Select(scenes => scenes.Key)];
        Soak.Each(
            Soak.Seeds(30).Select(seed => new Mishap(seed, files)),
            mishap =>
                Survive(
                    mishap,
                    sitting =>
                    {
                        // Most damage is refused, and that is found out sooner in the file than in the scene.
                        Content.Check(mishap.Path);
                        // The scene and the moves both come from the mishap's seed, so a failing
                        // run can be repeated.
                        sitting.World.LoadScene(new Random(mishap.Seed).Pick([.. scenesOfFile[mishap.Path]]));
                        foreach (Move move in new Monkey(mishap.Seed) { LeavesScene = false }.Play(frames: 60))
                            sitting.Make(move);
                    }
                )
        );
    }

    /// <summary>Otherwise only a host that draws would.</summary>
    private static void BuildMeshesOf(SceneObject template)
    {
        List<Model> models = [];
        template.GetAllInChildren(models, includeInactive: true);
        models.ForEach(model => model.BuildMeshes());
    }

    private static string[] FilesOf(string scene)
    {
        using TestWorld world = new();
        Content.Check(scene);
        // A new world has asked for nothing yet, so its requests are those of this scene. They
        // carry the extension that GameContent.Paths leaves out.
        return [.. GameContent.Paths.Where(path => world.Files.Requested.Contains($"{path}.json"))];
    }

    private static void Survive(Mishap mishap, Action<Sitting> use)
    {
        using ScratchFolder folder = new();
        try
        {
            using Sitting sitting = new(folder, mishap.Seed, start => start.Files.Add(mishap.Path, mishap.Bytes));
            use(sitting);
            // Within the try and before the log is read, so that trouble at shutdown counts as
            // well.
            EngineLoop.Shutdown();

            // "System.NullReferenceException" matches and fails the test;
            // "System.InvalidOperationException" and those under "System.IO." are let through by
            // the pattern's lookahead.
            LogLine? stumble = sitting.World.Log.TakeAll().FirstOrDefault(line => Stumble().IsMatch($"{line}"));
            Assert.True(stumble == null, $"{stumble}");
        }
        catch (ContentException mistake)
        {
            // A missing place makes the condition null, which Assert.True refuses just as it does
            // false.
            Assert.True(mistake.Place?.StartsWith("content/"), $"No place is given for: {mistake.Message}");
        }
    }

    /// <summary>Nonsense may be complained of in the game's own words, but not tripped over.</summary>
    [GeneratedRegex(@"System\.(?!InvalidOperation|IO\.)[\w.]*Exception")]
    private static partial Regex Stumble();

    private sealed class Mishap
    {
        private readonly string m_Damage;

        public Mishap(int seed, string[] paths)
        {
            // One generator picks the path and then feeds the Mangler, so the order of the two
            // draws matters: swapping them would give each seed another mishap.
            Random random = new(seed);
            (Seed, Path) = (seed, random.Pick(paths));
            (Bytes, m_Damage) = new Mangler(random).Mangle(Path);
        }

        public int Seed { get; }
        public string Path { get; }
        public byte[] Bytes { get; }

        /// <summary>
        /// Names the seed, file and damage, which is what a failure needs to be traced and
        /// repeated.
        /// </summary>
        public override string ToString() => $"Seed {Seed}, {Path} with {m_Damage}";
    }
}
