/*
 * Joins the fades of Playback to a ControllerPlayer that supplies the poses. StateLayers advances
 * it each frame, then has it applied over the pose from beneath. Once faded out it is pooled, and
 * Replay resets fades, player and settings for another play.
 */
namespace Zorvane.Runtime.Characters;

/// <summary>One play of a state on a layer of <see cref="StateLayers"/>, which keeps the ended ones to play again.</summary>
internal sealed class PlayingState : Playback
{
    private Pose m_FirstPose;

    public PlayingState(int layer, ClipTable table, BodyMask? mask, AnimationBlend blend, StateSettings settings)
        : base(mask, blend, settings.Delay, settings.TransitionIn)
    {
        Player = new ControllerPlayer(table);
        Begin(layer, settings);
    }

    public int Layer { get; private set; }
    public StateSettings Settings { get; private set; }
    public ControllerPlayer Player { get; }

    public PlayingState Replay(int layer, ClipTable table, BodyMask? mask, AnimationBlend blend, StateSettings settings)
    {
        Begin(mask, blend, settings.Delay, settings.TransitionIn);
        // Must precede Begin, which samples the first pose from the new table.
        Player.Restart(table);
        Begin(layer, settings);
        return this;
    }

    /// <summary>
    /// Speed scales only the player's time, not the fades; a negative one counts as 0.
    /// </summary>
    public void Advance(in BodyMotion body, float deltaTime) =>
        Player.Advance(body, AdvanceFades(deltaTime) * MathF.Max(Settings.Speed, 0f));

    public void Apply(ref Pose pose)
    {
        // Half faded in at a settings weight of 0.8 gives 0.5 * 0.8 = 0.4.
        float weight = Soften(MathF.Min(Arrival, Presence)) * Math.Clamp(Settings.Weight, 0f, 1f);
        if (weight <= 0f || !Player.Sample(out Pose sample))
            return;

        if (Blend == AnimationBlend.Blend)
            pose.BlendTowards(sample, weight, Mask);
        else
            pose.AddChange(m_FirstPose, sample, weight, Mask);
    }

    private void Begin(int layer, StateSettings settings)
    {
        (Layer, Settings) = (layer, settings);
        Player.Sample(out m_FirstPose);
    }
}
