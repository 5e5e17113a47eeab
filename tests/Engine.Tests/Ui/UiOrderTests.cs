/*
 * Checks the drawing order of images against the order in which a pointer hits them, the alpha and
 * pointer rules of nested groups, and that a busy menu allocates nothing. The first two tests
 * rebuild m_List by hand and compare its items with what lies under the middle of the screen. The
 * third rebuilds it from the drawing step while allocations are counted.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class UiOrderTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly UiDrawList m_List = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Hits_come_in_the_reverse_of_the_drawing_order()
    {
        // The index in this array doubles as the image's corner radius, so a drawn item can be
        // turned back into its name: radius 2 is "camera".
        string[] backToFront = ["far", "near", "camera", "parent", "nested", "sibling", "later", "raised", "layer"];
        string Image(string name) =>
            $$"""{ "$type": "UiImage", "cornerRadius": {{Array.IndexOf(backToFront, name)}} }""";
        // The objects are listed out of drawing order, so file order alone cannot pass. The
        // "layer" canvas is drawn last despite its order of -9, because the sorting layer outranks
        // it, and "raised" is drawn after "later" although its parent comes before.
        m_World.Spawn(
            $$"""
            [ { "tag": "MainCamera", "components": ["Camera"] },
              { "name": "layer", "components": [{ "$type": "Canvas", "sortingLayer": 1, "sortingOrder": -9 }, {{Image(
                "layer"
            )}}] },
              { "name": "parent", "components": ["Canvas", {{Image("parent")}}], "children": [
                { "name": "raised", "components": [{ "$type": "Canvas", "sortingOrder": 3 }, {{Image("raised")}}] },
                { "name": "nested", "components": ["Canvas", {{Image("nested")}}] },
                { "name": "sibling", "components": [{{Image("sibling")}}] } ] },
              { "name": "later", "components": ["Canvas", {{Image("later")}}] },
              { "name": "camera", "components": ["Canvas:Camera", {{Image("camera")}}] },
              { "name": "near", "position": [0, 0, 5], "components": ["Canvas:World", {{Image(
                "near"
            )}}] },
              { "name": "far", "position": [0, 0, 9], "components": ["Canvas:World", {{Image(
                "far"
            )}}] } ]
            """
        );
        m_World.Step();

        m_List.Rebuild();
        Assert.Equal(backToFront, m_List.Items.ToArray().Select(item => backToFront[(int)item.CornerRadius]));

        List<UiHit> hits = [];
        UiRayCaster.CastAll(new UiPointer { Position = Screen.Size / 2 }, hits);
        Assert.Equal(backToFront.Reverse(), hits.Select(hit => hit.SceneObject.Name));
        Assert.All(hits, hit => Assert.Equal(Layers.UI, hit.SceneObject.Layer));
    }

    [Fact]
    public void Groups_multiply_their_alpha_and_can_let_the_pointer_through()
    {
        m_World.Spawn(
            """
            { "name": "Back", "components": ["Canvas", "UiImage", { "$type": "UiGroup", "alpha": 0.5 }], "children": [
              { "components": [{ "$type": "UiGroup", "alpha": 0.5, "blocksPointer": false }], "children": [{ "components": ["UiImage"] }] } ] }
            """
        );
        m_List.Rebuild();

        // Back's own group gives 0.5, and the image below the inner group gets 0.5 * 0.5 = 0.25.
        Assert.Equal([0.5f, 0.25f], m_List.Items.ToArray().Select(item => item.Alpha));
        // The inner image is drawn later, but its group does not block the pointer, so the hit
        // falls through to Back.
        Assert.Equal("Back", UiEventSystem.Current.TopmostAt(Screen.Size / 2)?.Name);
    }

    [Fact]
    public void A_hovered_menu_with_a_running_counter_allocates_nothing()
    {
        m_World.Spawn(
            """
            { "template": "ui/canvas", "children": [{ "template": "ui/help-card" }, { "name": "Counter", "template": "ui/label" },
              { "template": "ui/panel", "components": ["UiMenu"], "children": [{ "template": "ui/button" }, { "template": "ui/slider" }] } ] }
            """
        );
        RichText counter = m_World.Find<RichText>("Counter");
        TestInput input = new();
        input.MoveMouse(640, 380);
        input.Tap(KeyboardKey.DownArrow);
        input.Tap(GamepadButtonCode.West);
        EngineLoop.Subscribe(
            FrameStep.Drawing,
            () =>
            {
                // The start runs from 0 to 7, so three characters fit into the ten digits, and a
                // slice changes the text without making a new string.
                counter.SetCharacters("0123456789".AsSpan((int)(FrameClock.Frame % 8), 3));
                m_List.Rebuild();
            }
        );
        // These frames let first-use allocations happen before the 60 that are measured.
        m_World.Step(30);

        Assert.Equal(0, m_World.AllocatedOver(60));
    }
}
