/*
 * Noise is emitted through a scripted instruction, and the tests follow it into a guard's record,
 * its hearing and its triggers. Recording and hearing are checked apart, because a noise can be
 * stored yet fail the din or the maximum. Other tests place Din components, whose level at the
 * listener comes from distance, roll-off and obstructions, and check the sound that such a
 * component drives.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

public sealed class HearingTests : PerceptionFixture
{
    /// <summary>
    /// Emit gives no radius, so the default reach lies between 9.9 and 10.1. The din bound is
    /// inclusive: 0.5 is heard against 0.5, 0.49 is not. A noise of 1.2 exceeds the maximum but is
    /// still recorded.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, 9.9]", 0.5f, 0f, 0.5f, true)]
    [InlineData("[0, 0, 10.1]", 0.5f, 0f, 0f, false)]
    [InlineData("[0, 0, 1]", 1.2f, 0f, 1.2f, false)]
    [InlineData("[0, 0, 1]", 0.5f, 0.5f, 0.5f, true)]
    [InlineData("[0, 0, 1]", 0.49f, 0.5f, 0.49f, false)]
    public void A_noise_in_reach_is_recorded_but_heard_only_between_din_and_maximum(
        string position,
        float intensity,
        float din,
        float recorded,
        bool isHeard
    )
    {
        Perception guard = AddPerceiver("\"$Hear\"");
        Noises.GlobalDin = din;
        Emit(position, intensity);

        Assert.Equal(
            recorded,
            Read<double>("""{ "$type": "NoiseAt", "perception": "$Self", "noiseTag": "$Any" }""", guard)
        );
        Assert.Equal(isHeard ? "my-noise-tag" : "", Read<string>("\"$LastNoiseTag:$Self\"", guard));
        // Hearing by itself adds no awareness of the player.
        Assert.Equal(0f, AwarenessOf(guard));
    }

    /// <summary>
    /// Fading is linear at 1 / decayTime per second: with 2, 0.6 seconds take off 0.3 and leave
    /// 0.3. Zero and negative times drop the level to 0 as soon as time moves.
    /// </summary>
    [Theory]
    [InlineData(2, 0.3f)]
    [InlineData(0, 0f)]
    [InlineData(-1, 0f)]
    public void A_record_keeps_the_loudest_level_and_the_latest_place_and_fades(int decayTime, float left)
    {
        Perception guard = AddPerceiver($$"""{ "$type": "Hear", "decayTime": {{decayTime}} }""");
        Emit("[1, 0, 0]", 0.6f);
        Emit("[2, 0, 0]", 0.3f);
        Assert.Equal(new Vector3(2f, 0f, 0f), Read<Vector3>("\"$LastNoise:$Self\"", guard));

        // With time stopped nothing fades, not even at a decayTime of 0. The level is still 0.6
        // from the first noise, though the place came from the second.
        FrameClock.TimeScale = 0f;
        World.Step(3);
        Assert.Equal(0.6, Read<double>("\"$NoiseAt:$Self\"", guard), TOLERANCE);
        FrameClock.TimeScale = 1f;
        World.Run(0.6);
        Assert.Equal(left, Read<double>("\"$NoiseAt:$Self\"", guard), TOLERANCE);
        // By now the level has run out in each row, yet the noise still counts as heard: the
        // record outlives its level.
        World.Run(1);
        Assert.True(Holds("\"$HearsNoise:$Self\"", guard));
    }

    [Theory]
    [InlineData("", 0.9f)]
    [InlineData("\"useObstruction\": true", 0.5f)]
    [InlineData("\"useOccluders\": true", 0.5f)]
    [InlineData("\"useObstruction\": [\"UI\"]", 0.9f)]
    public void Only_obstructions_muffle_and_the_last_noise_is_kept_as_emitted(string fields, float atEar)
    {
        SensorHear ears = AddPerceiver($$"""{ "$type": "Hear", {{fields}} }""").GetSensor<SensorHear>()!;
        // The two damping panes take 0.2 each, trigger or not: 0.9 - 0.4 = 0.5. The plain wall at
        // -3 takes nothing, and a mask of "UI" matches none of them.
        AddPane(-1f, "\"noiseDamping\": 0.2");
        AddPane(-2f, "\"noiseDamping\": 0.2", isTrigger: true);
        AddPane(-3f);
        Emit("[0, 0, -4]", 0.9f);

        Assert.Equal(atEar, ears.HighestIntensity, TOLERANCE);
        Assert.Equal(0.9f, ears.LastNoiseReceived.Intensity);
    }

    /// <summary>
    /// Level 0.75 and radius 5 are the defaults. Halfway out the default curve leaves 0.75 * (1 -
    /// 0.5³) = 0.65625, and the pane lowers that to 0.45625. A rollOff of 6 halves the level there.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, 0]", "", 0.75f)]
    [InlineData("[2.5, 0, 0]", "", 0.65625f)]
    [InlineData("[5, 0, 0]", "", 0f)]
    [InlineData("[2.5, 0, 0]", "\"rollOff\": 6", 0.375f)]
    [InlineData("[2.5, 0, 0]", "\"rollOff\": 99", 0.0234f)]
    [InlineData("[0, 0, -2.5]", "\"useObstruction\": true", 0.45625f)]
    public void A_din_rolls_off_along_its_curve(string position, string fields, float din)
    {
        AddPane(-1f, "\"noiseDamping\": 0.2");
        Add(position, $$"""{ "$type": "Din", {{fields}} }""");
        Assert.Equal(din, Read<double>("\"$DinAt:$Self\"", AddPerceiver()), TOLERANCE);
    }

    [Fact]
    public void The_loudest_living_din_counts_and_never_their_sum()
    {
        Perception guard = AddPerceiver();
        SceneObject loud = Add("[0, 0, 0]", "\"Din\"");
        SceneObject soft = Add("[0, 0, 0]", """{ "$type": "Din", "level": 0.4 }""");
        // Both dins sit on the guard; a sum would give 1.15.
        Assert.Equal(0.75f, Noises.DinFor(guard));
        loud.SetActive(false);
        Assert.Equal(0.4f, Noises.DinFor(guard));

        soft.Destroy();
        World.Step();
        // With no din left, the global value comes back as it is, even below zero.
        Noises.GlobalDin = -1f;
        Assert.Equal(-1f, Noises.DinFor(guard));
    }

    /// <summary>
    /// Four metres into a radius of 5 leaves a fifth of the volume: 0.5 * 0.2 = 0.1, before the
    /// Ambient channel's setting. A radius of 0 must give silence and not a failed division.
    /// </summary>
    [Theory]
    [InlineData(5, "[4, 0, 0]", 0.1f)]
    [InlineData(0, "[0, 0, 0]", 0f)]
    public void A_dins_sound_fades_in_a_straight_line_to_the_listener(int radius, string listener, float volume)
    {
        Add(listener, "\"SoundListener\"");
        SceneObject fountain = Add(
            "[0, 0, 0]",
            $$"""
            { "$type": "SoundSource", "clip": "sounds/water", "loops": true, "playsOnEnable": false },
            { "$type": "Din", "radius": {{radius}}, "audioSource": "@", "volume": 0.5 }
            """
        );
        SoundSource sound = fountain.Get<SoundSource>()!;
        World.Step();
        // The source does not play on enable, so it is the Din that started it; disabling the Din
        // stops it without another frame.
        Assert.True(sound.IsPlaying);
        Assert.Equal(volume * SoundSettings.Instance[SoundChannel.Ambient], sound.Volume, TOLERANCE);

        fountain.Get<Din>()!.Enabled = false;
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void Guards_who_pass_a_shout_on_are_each_reached_and_the_echo_ends()
    {
        // Guards stand 8 metres apart, so the first noise at -8 reaches only guard0, and each next
        // guard hears it from his neighbour. Every repeat also reaches back, so a single log entry
        // for each guard shows that the echo dies.
        for (int i = 0; i < 3; i++)
            Add(
                $"[{i * 8}, 0, 0]",
                $$"""
                "Perception", { "$type": "Trigger", "event": "$OnHear:$Self", "instructions": [
                  "$Log:guard{{i}}", { "$type": "EmitNoise", "position": "$Self" } ] }
                """
            );
        Emit("[-8, 0, 0]", 0.5f);
        Assert.Equal("guard0 guard1 guard2", Said());
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point; a culture that writes 0,5 would break the
    /// JSON.
    /// </summary>
    private void Emit(string position, float intensity) =>
        Do(
            FormattableString.Invariant(
                $$"""{ "$type": "EmitNoise", "position": {{position}}, "intensity": {{intensity}} }"""
            )
        );
}
