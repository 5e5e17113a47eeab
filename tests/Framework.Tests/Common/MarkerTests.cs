/*
 * Checks that a location made from a marker reads the marker's present pose and has no position
 * once the marker is gone.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class MarkerTests
{
    [Fact]
    public void A_markers_location_follows_it_and_is_empty_once_it_is_destroyed()
    {
        using var world = new TestWorld();
        SceneObject post = world.Spawn("""{ "components": [{ "$type": "Marker" }] }""");
        // Made before the pose is set, so a location that stored the pose at its making would
        // fail.
        Location location = Location.Of(post);

        post.Transform.SetPose(new(1f, 2f, 3f), Rotations.Euler(0f, 90f, 0f));
        Assert.Equal(
            (post.Transform.Position, post.Transform.Rotation),
            (location.PositionFor(null), location.RotationFor(null))
        );

        post.Destroy();
        world.Step();
        Assert.False(location.HasPosition(null));
    }
}
