/*
 * Tests small scene components: constant movement and rotation, setting the layer of children, and
 * copying a camera's picture to a sprite. The objects are spawned from JSON, the world is stepped
 * or run for a while, and then transforms, layers, pixels or log lines are compared.
 */
namespace Zorvane.Tests.ScriptsTests;

public sealed class SceneUtilityTests : ScriptedWorld
{
    [Fact]
    public void An_object_moves_along_the_axes_of_the_world_and_turns_about_its_own()
    {
        SceneObject thing = World.Spawn(
            """
            { "rotation": 90, "components": [{ "$type": "Move", "x_Speed": 1, "z_Speed": -2 },
              { "$type": "Rotate", "x_rotationSpeed": 30, "y_rotationSpeed": 0, "z_rotationSpeed": 0 }] }
            """
        );
        // The object starts turned by 90 degrees, so movement along its own axes would end
        // elsewhere than (1, 0, -2). The 30 degrees, in contrast, are added about its own x axis.
        World.Run(1);

        Near.Equal(new Vector3(1f, 0f, -2f), thing.Transform.Position);
        Near.Equal(Rotations.Euler(30f, 90f, 0f), thing.Transform.Rotation);
    }

    [Theory]
    [InlineData("Characters", Layers.CHARACTERS, "")]
    [InlineData("Ghosts", Layers.DEFAULT, "There is no layer called 'Ghosts'.")]
    public void Only_direct_children_change_their_layer(string name, int layer, string logged)
    {
        // The null entry among the parents is passed over without a log line. The tree has a
        // grandchild to show that the change stops one level down.
        World.Spawn(
            $$"""
            { "components": [{ "$type": "SetLayerName", "parent": ["@", null], "name": "{{name}}" }],
              "children": [{ "children": [{}] }, {}] }
            """
        );
        World.Step();

        // The last four objects are the parent, its first child, the grandchild and the second
        // child, hence the layers 0, layer, 0, layer.
        Assert.Equal([0, layer, 0, layer], Scenes.AllObjects().TakeLast(4).Select(found => found.Layer));
        Assert.Equal(logged, World.Log.TakeAll().SingleOrDefault()?.Message ?? "");
    }

    [Fact]
    public void A_camera_without_a_target_is_copied_at_screen_size_at_start_and_at_every_interval()
    {
        World.Host.Provide<IGraphicsDevice>(new TimedGraphics());
        Screen.Resize(8, 4);
        SpriteRenderer display = World.Spawn<SpriteRenderer>(
            """{ "components": ["Camera", "SpriteRenderer", { "$type": "RenderTextureToSprite", "sourceCamera": "@", "displayRenderer": "@" }] }"""
        );
        World.Step();
        Assert.Equal((new Vector2(8f, 4f), 1), (display.Sprite!.Size, display.Sprite.Texture.Pixels[0]));

        // The first pixel tells the copies apart: 1 after the copy at the start and 3 here, so two
        // intervals have passed within 1.2 seconds.
        World.Run(1.2);
        Assert.Equal(3, display.Sprite.Texture.Pixels[0]);
    }

    [Fact]
    public void A_copier_without_its_camera_says_so_and_switches_itself_off()
    {
        var copier = World.Spawn<RenderTextureToSprite>("""{ "components": ["RenderTextureToSprite"] }""");
        // One step is enough for the component to find its references missing, log the message
        // once and disable itself.
        World.Step();

        Assert.Equal(
            "Please assign the Source Camera and Display Renderer in the Inspector.",
            Assert.Single(World.Log.TakeAll()).Message
        );
        Assert.False(copier.Enabled);
    }
}
