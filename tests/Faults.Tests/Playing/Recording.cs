using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorvane.Tests.Faults;

/// <summary>All that decides a game: the host's seed, the first scene and the moves.</summary>
public sealed record Recording(int Seed, string Scene, List<Move> Moves)
{
    private const int FRAMES_BETWEEN_HASHES = 50;

    /// <summary>Replays the recordings in a file and writes their hashes, one to a line.</summary>
    public static void ReplayAloud(string file)
    {
        foreach (Recording recording in JsonSerializer.Deserialize<Recording[]>(File.ReadAllText(file))!)
            recording.Play(recording.Moves).ForEach(Console.WriteLine);
    }

    /// <returns>The hashes of the game that was recorded.</returns>
    public List<string> Record(IEnumerable<Move> moves) =>
        Play(
            moves.Select(move =>
            {
                Moves.Add(move);
                return move;
            })
        );

    private List<string> Play(IEnumerable<Move> moves)
    {
        using ScratchFolder folder = new();
        using Sitting sitting = new(folder, Seed);
        sitting.World.LoadScene(Scene);
        List<string> hashes = [];
        foreach (Move move in moves)
        {
            sitting.Make(move);
            if (move.Kind == MoveKind.Frame && FrameClock.Frame % FRAMES_BETWEEN_HASHES == 0)
                hashes.Add($"{Scene}, frame {FrameClock.Frame}: {HashOfState(sitting)}");
        }
        return hashes;
    }

    /// <summary>Every id, every pose to the last bit, the variables, what is shown and heard, the saves and the next random number.</summary>
    private static string HashOfState(Sitting sitting)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (SceneObject sceneObject in Scenes.AllObjects(includeInactive: true))
        {
            Add($"{sceneObject.InstanceId} {sceneObject.Name} {sceneObject.IsActive}");
            hash.AppendData(MemoryMarshal.AsBytes([sceneObject.Transform.LocalToWorld]));
        }
        foreach (LocalNameVariables locals in Scenes.FindAll<LocalNameVariables>(includeInactive: true))
            Array.ForEach(locals.Variables.Export(), variable => Add(RecordJson.Write(variable)));
        foreach (GlobalVariables globals in Content.LoadedAssets<GlobalVariables>())
            Array.ForEach(globals.Store.Export(), variable => Add(RecordJson.Write(variable)));
        foreach (UiDrawItem item in sitting.Interface.Items)
            Add($"{item.Text?.Text} {item.Alpha} {item.FillAmount}");
        hash.AppendData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(sitting.Speakers.Heard)));
        Add($"{string.Join(' ', sitting.World.Disk.Saves)} {FrameClock.Time} {SeededRandom.Value}");
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 8);

        void Add(string text) => hash.AppendData(Encoding.UTF8.GetBytes(text));
    }
}
