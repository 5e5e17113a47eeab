/*
 * Plays each scene here, replays the recorded moves in a child process and compares the state
 * hashes, to show that a game depends on nothing but its seed, scene and moves.
 */
using System.Text.Json;

namespace Zorvane.Tests.Faults;

public sealed class ReplayTests
{
    [Fact]
    public void Another_process_makes_the_same_game_of_the_same_seed_and_moves() =>
        Soak.Each(
            Soak.Seeds(1),
            seed =>
            {
                Recording[] recordings = [.. GameContent.Scenes.Select(scene => new Recording(seed, scene, []))];
                // Playing fills each recording's Moves, so this must finish before they are
                // written out.
                string[] played =
                [
                    .. recordings.SelectMany(
                        (recording, i) => recording.Record(new Monkey(seed * 100 + i).Play(frames: 150))
                    ),
                ];

                using ScratchFolder folder = new();
                string file = folder.PathOf("recordings.json");
                File.WriteAllText(file, JsonSerializer.Serialize(recordings));
                using ChildProcess child = new(nameof(Recording), file);
                // Compares in playing order; each line names its scene and frame, which shows
                // where the games part.
                Assert.All(played, hash => Assert.Equal(hash, child.ReadLine()));
            }
        );
}
