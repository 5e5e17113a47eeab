/*
 * Plays clips through SoundMixer into a TestSpeakers, so sound is judged by the sample pairs that
 * come out, X for the left ear and Y for the right. The constructor gives the speakers to the
 * world's host as its ISoundOutput, and stepping the world is what fills Heard. Tests then count
 * or copy Heard, or read peaks through Listen. The last test needs no playing: it measures the
 * samples of the game's own clips.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Tests.EngineTests;

public sealed class SoundTests : IDisposable
{
    private const string TONE = """{ "length": 0.5, "volume": 0.4, "layers": { "frequency": 400 } }""";

    private readonly TestWorld m_World;
    /// <summary>
    /// Set inside the callback given to TestWorld, because the speakers need that world's clock; it
    /// is null until the callback has run.
    /// </summary>
    private TestSpeakers m_Speakers = null!;

    public SoundTests() =>
        m_World = new TestWorld(world => world.Host.Provide<ISoundOutput>(m_Speakers = new(world.Time)));

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The tone holds 0.5 s * 400 Hz = 200 cycles. Pitch and a scaled game clock change how fast
    /// they pass, not how many there are: at 800 Hz they last 0.25 s, at 200 Hz a full second.
    /// TimeMode.Real ignores the time scale.
    /// </summary>
    [Theory]
    [InlineData(1f, TimeMode.Game, 1f, 400)]
    [InlineData(2f, TimeMode.Game, 1f, 800)]
    [InlineData(1f, TimeMode.Game, 0.5f, 200)]
    [InlineData(1f, TimeMode.Real, 0.5f, 400)]
    public void Pitch_and_clock_set_the_note_and_the_length(float pitch, TimeMode mode, float timeScale, int hertz)
    {
        FrameClock.TimeScale = timeScale;
        SoundVoice voice = new(Content.Parse<SoundClip>(TONE)) { Pitch = pitch, TimeMode = mode };
        SoundMixer.Play(voice);

        double seconds = m_World.Until("the sound ends", () => !voice.IsPlaying) / 60.0;
        // Counts the steps from below zero to zero or above, one a cycle. A cycle that starts out
        // of silence has no negative sample before it, hence the range of 198 to 200 below.
        int cycles = m_Speakers
            .Heard.Zip(m_Speakers.Heard.Skip(1))
            .Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.Equal(200.0 / hertz, seconds, 0.02);
        Assert.InRange(cycles, 198, 200);
        m_World.Step(2);
        Assert.Empty(SoundMixer.Voices);
    }

    [Fact]
    public void A_source_is_heard_on_its_own_side_fades_with_distance_and_stops_when_disabled()
    {
        SceneObject ears = m_World.Spawn("""{ "name": "Ears", "components": [{ "$type": "SoundListener" }] }""");
        SoundSource source = SpawnLoop();

        Vector2 near = Listen();
        Assert.True(near.Y > near.X * 3);
        // With the listener turned about, the source on its right is now on its left, so the peaks
        // change sides.
        ears.Transform.EulerAngles = new Vector3(0, 180, 0);
        Assert.Equal(near.Y, Listen().X, 0.01f);
        // Moves the source from 5 to 20 units away, still on the left.
        source.Transform.Position *= 4;
        Assert.InRange(Listen().X, near.Y * 0.1f, near.Y * 0.4f);
        source.Enabled = false;
        Assert.Equal(Vector2.Zero, Listen());
    }

    [Fact]
    public void A_crowd_of_loops_neither_clips_nor_allocates()
    {
        for (int i = 0; i < 20; i++)
            SpawnLoop();
        // Room for two seconds, so the recording itself does not grow, and so allocate, during the
        // counted frames.
        m_Speakers.Heard.Capacity = SoundClip.SAMPLE_RATE * 2;

        Assert.InRange(Listen().X, 0.9f, 1f);
        Assert.Equal(0, m_World.AllocatedOver(30));
    }

    [Fact]
    public void A_source_switched_on_again_and_again_sounds_as_it_did_the_first_time_and_allocates_nothing()
    {
        SoundSource source = SpawnLoop();
        // Off before the first lighting, as Lighting waits for the mixer to hold no voices and a
        // playing loop would keep one there.
        source.Enabled = false;
        m_Speakers.Heard.Capacity = SoundClip.SAMPLE_RATE;
        Vector2[] first = PlayedAgain.AssertAlikeAndFree<Vector2>(SoundClip.SAMPLE_RATE / 20, Lighting);
        Assert.InRange(first.Max(pair => pair.X), 0.05f, 1f);

        // What is heard from the moment the source is switched on, once the last lighting has rung out.
        void Lighting(Vector2[] heard)
        {
            // Counted by hand, as a wait with a condition would allocate the condition.
            for (int frame = 0; SoundMixer.Voices.Count > 0; frame++, m_World.Step())
                Assert.True(frame < 5, "The mixer lets go of the voice within five frames.");
            // Cleared only after the old voice is gone, so none of its tail is taken for the new
            // start. Clearing keeps the list's capacity.
            m_Speakers.Heard.Clear();
            source.Enabled = true;
            for (int frame = 0; m_Speakers.Heard.Count < heard.Length; frame++, m_World.Step())
                Assert.True(frame < 10, "The lighting is heard within ten frames.");
            CollectionsMarshal.AsSpan(m_Speakers.Heard)[..heard.Length].CopyTo(heard);
            source.Enabled = false;
        }
    }

    [Fact]
    public void Every_sound_of_the_game_is_audible_and_ends_or_loops_without_a_click()
    {
        string[] paths = [.. Content.Paths.Where(path => path.StartsWith("sounds/", StringComparison.Ordinal))];
        Assert.NotEmpty(paths);
        Assert.All(
            paths,
            path =>
            {
                float[] samples = Content.Load<SoundClip>(path).Samples.ToArray();
                // The jump from the last sample back to the first is measured against the clip's
                // own average step, as a rough sound hides a larger one: with an average of 0.02
                // the limit is 0.01 + 0.08 = 0.09.
                float usualStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Average();
                Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.01, 0.5);
                Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0f, 0.01f + usualStep * 4);
            }
        );
    }

    private SoundSource SpawnLoop() =>
        m_World.Spawn<SoundSource>(
            $$"""{ "name": "Hum", "position": [5, 0, 0], "components": [{ "$type": "SoundSource", "loops": true, "clip": {{TONE}} }] }"""
        );

    /// <summary>
    /// Gives a change two frames to reach the speakers, throws away the peaks up to then, and
    /// returns those of the next three frames.
    /// </summary>
    private Vector2 Listen()
    {
        m_World.Step(2);
        m_Speakers.TakePeaks();
        m_World.Step(3);
        return m_Speakers.TakePeaks();
    }
}
