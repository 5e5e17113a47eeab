namespace Zorvane.Tests.DesktopTests;

/// <summary>Every scene is seen along +z from 10 m before the plane z = 0, on which a metre is then 36 pixels.</summary>
public abstract class WindowStage : IDisposable
{
    private const string BLACK_NIGHT = """
        { "$type": "Atmosphere", "zenith": "#000000", "horizon": "#000000", "ambient": "#000000", "groundAmbient": "#000000" }
        """;

    /// <summary>A white half of the world and a white half of the interface, whose edges show how finely each is drawn.</summary>
    protected const string TWO_EDGES = """
        { "components": [{ "$type": "Model", "material": { "emission": 8 }, "parts": { "size": [10, 4, 0.01], "position": [5, 0, 0] } }] },
        { "components": ["Canvas"], "children": [{ "components": [{ "$type": "UiRect", "anchor": "TopRight", "size": [640, 100] }, "UiImage"] }] }
        """;

    protected readonly RunningGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    protected static Color At(Screenshot picture, float x, float y) =>
        picture[640 + (int)(x * 36), 360 - (int)(y * 36)];

    protected void Open(string objects, string onCamera = "") =>
        m_Game.Open(m_Game.WriteScene(Scene(objects, onCamera)));

    /// <summary>A whole scene of these objects, seen by the stage's camera.</summary>
    protected static string Scene(string objects, string onCamera = "") =>
        $$"""
            { "objects": [
              { "position": [0, 0, -10], "components": [{ "$type": "Camera", "fieldOfView": 90 }, {{BLACK_NIGHT}}, {{onCamera}}] },
              {{objects}}
            ] }
            """;
}
