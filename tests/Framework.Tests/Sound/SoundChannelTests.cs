/*
 * Plays a short clip in a test world and checks how loud and how long it is. The first test
 * replaces the sound output with test speakers and measures peaks after each instruction; the
 * second leaves the world without a device and counts steps instead. Both take the clip from TONE,
 * so its volume of 0.4 and length of 0.5 seconds are behind the expected numbers.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class SoundChannelTests
{
    private const string TONE = """{ "$type": "SoundClip", "length": 0.5, "volume": 0.4, "layers": {} }""";

    [Fact]
    public void A_playing_loop_follows_its_channel_and_the_master_and_ends_with_its_object()
    {
        // Declared ahead of the world because the callback fills it in while the world is being
        // built, when its clock is there to pass on.
        TestSpeakers speakers = null!;
        using TestWorld world = new TestWorld(world =>
            world.Host.Provide<ISoundOutput>(speakers = new(world.Time))
        ).With("tone", TONE);
        SelfTargetPair pair = new(new SceneObject("Organ"));

        Assert.Equal(
            0.4f,
            PeakAfter("""{ "$type": "PlaySound", "clip": "tone", "channel": "Music", "loops": true }"""),
            0.01f
        );
        // Silencing or stopping Effects must leave a loop on Music at 0.4.
        Assert.Equal(0.4f, PeakAfter("""{ "$type": "SetVolume", "channel": "Effects", "volume": 0 }"""), 0.01f);
        Assert.Equal(0.4f, PeakAfter("""{ "$type": "StopSound", "channel": "Effects" }"""), 0.01f);
        Assert.Equal(0.2f, PeakAfter("""{ "$type": "SetVolume", "channel": "Music", "volume": 0.5 }"""), 0.01f);
        // Without a channel the master is set, here to Music's own 0.5, so the peak is 0.4 * 0.5 *
        // 0.5 = 0.1.
        Assert.Equal(0.1f, PeakAfter("""{ "$type": "SetVolume", "volume": "$Volume:Music" }"""), 0.01f);
        Assert.Equal(0f, PeakAfter("\"$Destroy\""));

        // The first TakePeaks throws away what was gathered while the change settled, so the
        // result covers the last 0.1 seconds alone.
        float PeakAfter(string instruction)
        {
            Content.Parse<InstructionList>(instruction).Start(pair);
            world.Run(0.2);
            speakers.TakePeaks();
            world.Run(0.1);
            return speakers.TakePeaks().X;
        }
    }

    [Fact]
    public void Without_a_sound_device_a_waiting_list_still_takes_as_long_as_the_clip()
    {
        using TestWorld world = new TestWorld().With("tone", TONE);
        Task run = Content
            .Parse<InstructionList>("""{ "$type": "PlaySound", "clip": "tone", "wait": true }""")
            .Run(new SelfTargetPair());

        // Until returns the steps it took: 0.5 seconds at 60 a second is 30, with two to spare for
        // starting and noticing the end.
        Assert.InRange(world.Until("the sound ends", () => run.IsCompleted), 30, 32);
        Assert.Empty(SoundMixer.Voices);
    }
}
