/*
 * Plays every scene with made-up input and fails at the first frame that leaves something broken.
 * A fresh Sitting loads the scene, then one Monkey supplies three bouts of moves, which the
 * Sitting makes one by one. AssertIntact inspects the game after each Frame move, and
 * AssertEverybodyComesFree closes each bout. The checks read the static Scenes and FrameClock, so
 * they need the Sitting's world to be alive.
 */
using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.Faults;

public sealed class MonkeyTests
{
    /// <summary>Metres; no scene has a floor this low.</summary>
    private const float ABYSS = -20;

    /// <summary>Seconds of game time, longer than any one skill, reaction or ride.</summary>
    private const float LONGEST_ACTION = 15;

    public static TheoryData<string> Scenery => [.. GameContent.Scenes];

    [Theory]
    [MemberData(nameof(Scenery))]
    public void Random_play_breaks_nothing(string scene) =>
        Soak.Each(
            Soak.Seeds(1).Select(seed => (scene, seed)),
            next =>
            {
                using ScratchFolder folder = new();
                using Sitting sitting = new(folder, next.seed);
                sitting.World.LoadScene(scene);
                // Mixing in the scene gives each scene moves of its own under the same seed. One
                // monkey serves all bouts, so its frame count and random numbers run on.
                Monkey monkey = new(next.seed ^ TextHash.Of(scene));
                for (int bout = 0; bout < 3; bout++)
                {
                    foreach (Move move in monkey.Play(frames: 300))
                    {
                        sitting.Make(move);
                        if (move.Kind == MoveKind.Frame)
                            AssertIntact(sitting);
                    }
                    AssertEverybodyComesFree(sitting);
                }
            }
        );

    private static string Moment => $"in frame {FrameClock.Frame}, in {Scenes.CurrentPath}";

    private static void AssertIntact(Sitting sitting)
    {
        TestLog log = sitting.World.Log;
        if (log.Problems.Any())
            Assert.Fail($"Logged {Moment}: {log.TakeAll().First(line => line.Severity != LogSeverity.Info)}");
        if (!sitting.Speakers.Heard.TrueForAll(pair => float.IsFinite(pair.X + pair.Y)))
            Assert.Fail($"The sound is not finite {Moment}.");
        foreach (UiDrawItem item in sitting.Interface.Items)
        {
            // One sum stands for five checks: NaN and infinity both survive addition, and infinity
            // minus infinity is NaN, so a single bad term leaves the sum not finite.
            float sum =
                item.LocalToWorld.GetDeterminant()
                + item.Bounds.Center.X
                + item.Bounds.Center.Y
                + item.Alpha
                + item.FillAmount;
            if (!float.IsFinite(sum) || item.Text?.Text.Contains("NaN") == true)
                Assert.Fail($"The interface draws {item} {Moment}.");
        }
        foreach (SceneObject root in Scenes.Roots)
            AssertInTheWorld(root.Transform);
    }

    private static void AssertInTheWorld(Transform transform)
    {
        // An inactive object ends the descent, so its children go unchecked too.
        if (!transform.SceneObject.IsActive)
            return;
        if (
            !float.IsFinite(
                transform.LocalPosition.Length() + transform.LocalRotation.Length() + transform.LocalScale.Length()
            )
        )
            Assert.Fail($"The pose of '{transform.SceneObject}' is not finite {Moment}.");
        if (transform.SceneObject.Get<Character>() is { Feet.Y: < ABYSS })
            Assert.Fail($"'{transform.SceneObject}' has fallen to {transform.Position} {Moment}.");
        for (int i = 0; i < transform.Children.Count; i++)
            AssertInTheWorld(transform.Children[i]);
    }

    /// <summary>With no hand on the controls, each is free at some moment. The player may rest on a ladder or a ledge.</summary>
    private static void AssertEverybodyComesFree(Sitting sitting)
    {
        // Starts with all characters found and only shrinks: whoever has been free once is not
        // looked at again, even if busy later.
        List<Character> busy = Scenes.FindAll<Character>();
        // Stops at a time scale of 0, since game time would stand still and the limit could never
        // be reached.
        for (float start = FrameClock.Time; FrameClock.TimeScale > 0 && busy.Count > 0; )
        {
            Assert.True(
                FrameClock.Time - start < LONGEST_ACTION,
                $"'{busy[0].SceneObject}' is stuck at {busy[0].Position} {Moment}."
            );
            // At normal speed, 15 s take about 300 of these 0.05 s frames.
            sitting.Make(new Move(MoveKind.Frame, X: 0.05f));
            // Destroyed, disabled and dead characters count as free. So does a player who is busy
            // on an interactive traversal but not in a transition.
            busy.RemoveAll(character =>
                character is not { IsDestroyed: false, IsActiveAndEnabled: true, IsDead: false, Busy.IsAnyBusy: true }
                || (
                    character.IsPlayer
                    && TraversalStance.Of(character)
                        is { Traverse: TraverseInteractive, InInteractiveTransition: false }
                )
            );
        }
    }
}
