/*
 * Checks what blocks the condition that the camera sees a point. Every case spawns a camera, one
 * obstacle between it and the point, and a wall beyond the point, then steps the world and asks
 * the condition. Only a solid collider on a layer that rays heed may hide the point.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class CameraSeesTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>A camera at the origin looks along +z at a point 6 m off, past whatever stands at 3 m.</summary>
    [Theory]
    [InlineData("nothing", "[]", true)]
    [InlineData("a wall", """["BoxCollider"]""", false)]
    [InlineData("a wall on the layer that ignores rays", """["BoxCollider"]""", true, "Ignore Rays")]
    [InlineData("a trigger", """[{ "$type": "BoxCollider", "isTrigger": true }]""", true)]
    [InlineData("a character", """["Character"]""", true)]
    public void The_camera_sees_a_point_past_anything_but_scenery_in_between(
        string what,
        string components,
        bool isSeen,
        string layer = "Default"
    )
    {
        m_World.Spawn("""{ "name": "Camera", "components": ["Camera"] }""");
        m_World.Spawn(
            $$"""{ "position": [0, 0, 3], "scale": [2, 2, 1], "layer": "{{layer}}", "components": {{components}} }"""
        );
        // Scenery beyond the point hides nothing.
        m_World.Spawn("""{ "position": [0, 0, 8], "scale": [2, 2, 1], "components": ["BoxCollider"] }""");
        m_World.Step();

        Condition sees = Content.Parse<Condition>("""{ "$type": "CameraSees", "point": [0, 0, 6] }""");
        // The message is read only when the result differs from isSeen, so !isSeen in it is what
        // the condition really answered.
        Assert.True(sees.Check(new SelfTargetPair()) == isSeen, $"seen past {what}: {!isSeen}");
    }
}
