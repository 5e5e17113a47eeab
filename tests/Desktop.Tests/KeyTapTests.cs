namespace Zorvane.Tests.DesktopTests;

/// <summary>Keys as a quick finger strikes them: down and up again before the next frame.</summary>
public sealed class KeyTapTests : WindowStage
{
    private const int TAPS = 24;

    /// <summary>
    /// Each burst presses and lets go of two keys at once, so that both reach the program within one frame; a busy frame
    /// stands for a loaded machine. Every press counts, and so does every release.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(30, 0.1)]
    public void Keys_pressed_and_let_go_within_one_frame_are_each_read_once(int framesPerSecond, double busySeconds)
    {
        Open(
            TWO_EDGES,
            $$"""
            { "$type": "SettingsProbe", "targetFrameRate": {{framesPerSecond}} },
            { "$type": "BusyProbe", "busySeconds": {{busySeconds}} },
            { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": "<Keyboard>/j" }, "instructions": "$Log:Tap j" },
            { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": "<Keyboard>/q" }, "instructions": "$Log:Tap q" },
            { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": { "$type": "Release", "paths": ["<Keyboard>/q"] } }, "instructions": "$Log:Let go q" }
            """
        );
        for (int i = 0; i < TAPS; i++)
        {
            m_Game.Tap(i % 2 == 0 ? "--delay 0 j q" : "--delay 0 q j");
            // Longer than a busy frame, as two taps of one key a frame apart are all that a hand can do.
            Thread.Sleep(250);
        }
        m_Game.Until("every tap is read", () => m_Game.Output.Count(line => line.EndsWith("Tap j")) >= TAPS);
        m_Game.Quit();

        Assert.Equal(TAPS, m_Game.Output.Count(line => line.EndsWith("Tap j")));
        Assert.Equal(TAPS, m_Game.Output.Count(line => line.EndsWith("Tap q")));
        Assert.Equal(TAPS, m_Game.Output.Count(line => line.EndsWith("Let go q")));
    }
}
