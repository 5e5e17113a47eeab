using Zorvane.Runtime.Traversal;

namespace Zorvane.Tests.TraversalTests;

/// <summary>
/// A floor, and the player at the origin, who faces +z and walks four metres a second. The motion "t/strip" has its
/// defaults, "t/glide" is a link in state mode that goes at an even two metres a second, and "t/clip" lasts a second.
/// </summary>
public abstract class TraversalFixture : ScriptedWorld
{
    protected const float FRAME = 1f / 64f;

    protected TraversalFixture()
    {
        World.FrameTime = FRAME;
        World
            .With("t/clip", """{ "$type": "AnimationClip", "length": 1, "keys": [{}] }""")
            .With("t/strip", """{ "$type": "MotionInteractive" }""")
            .With(
                "t/glide",
                """{ "$type": "MotionLink", "mode": "AnimationState", "movementSpeed": 2, "movementEase": "Linear" }"""
            );
        World.Spawn(
            """{ "name": "Floor", "position": [0, -0.5, 0], "components": [{ "$type": "BoxCollider", "size": [60, 1, 60] }] }"""
        );
        Hero = World.Spawn<Character>(
            """{ "name": "Hero", "position": [0, 1, 0], "components": [{ "$type": "Character", "isPlayer": true }] }"""
        );
        World.Step();
    }

    protected Character Hero { get; }

    protected TraversalStance Stance => TraversalStance.Of(Hero);

    protected string? Traversing => Stance.Traverse?.SceneObject.Name;

    protected TraverseInteractive AddStrip(string name, string fields = "", string motion = "", string place = "") =>
        Add<TraverseInteractive>(name, "t/strip", motion, fields, place);

    protected TraverseLink AddLink(string name, string fields = "", string motion = "", string place = "") =>
        Add<TraverseLink>(name, "t/glide", motion, fields, place);

    protected Task Enter(TraverseInteractive strip) => strip.Enter(Hero, InteractiveTransitionData.None);

    /// <summary>Runs instructions, written as the inside of a list, with the player as self and target.</summary>
    protected Task Do(string instructions) =>
        World.Spawn<Script>($$"""{ "components": [{ "$type": "Script", "list": [{{instructions}}] }] }""").Run(Hero);

    protected void AssertIsFree()
    {
        Assert.Null(Stance.Traverse);
        Assert.False(Stance.ForceCancel() || Stance.InInteractiveTransition);
        Assert.False(Hero.Busy.AreLegsBusy || Hero.Driver.IsForcedGrounded);
        Assert.True(Hero.Driver.IsMovementEnabled && Hero.Animation.RootMotionMoves && Hero.Animation.RootMotionTurns);
        Assert.Equal(1f, Hero.Driver.GravityFactor);
        Assert.NotEqual(MotionBase.MOVE_DIRECTION_KEY, Hero.Motion.Priority);
        Assert.True(Hero.Position.IsFinite());
    }

    private T Add<T>(string name, string baseMotion, string motion, string fields, string place)
        where T : Traverse =>
        World
            .With($"t/motions/{name}", $$"""{ "$base": "{{baseMotion}}", {{motion}} }""")
            .Spawn<T>(
                $$"""
                { "name": "{{name}}", "components": [{ "$type": "{{typeof(T).Name}}", "motion": "t/motions/{{name}}", {{fields}} }], {{place}} }
                """
            );
}
