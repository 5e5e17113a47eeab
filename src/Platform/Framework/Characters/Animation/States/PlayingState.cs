namespace Zorvane.Runtime.Characters;

/// <summary>One play of a state on a layer of <see cref="StateLayers"/>.</summary>
internal sealed class PlayingState : Playback
{
    private readonly Pose m_FirstPose;

    public PlayingState(int layer, ClipTable table, BodyMask? mask, AnimationBlend blend, StateSettings settings)
        : base(mask, blend, settings.Delay, settings.TransitionIn)
    {
        Layer = layer;
        Settings = settings;
        Player = new ControllerPlayer(table);
        Player.Sample(out m_FirstPose);
    }

    public int Layer { get; }
    public StateSettings Settings { get; }
    public ControllerPlayer Player { get; }

    public void Advance(in BodyMotion body, float deltaTime) =>
        Player.Advance(body, AdvanceFades(deltaTime) * MathF.Max(Settings.Speed, 0f));

    public void Apply(ref Pose pose)
    {
        float weight = Soften(MathF.Min(Arrival, Presence)) * Math.Clamp(Settings.Weight, 0f, 1f);
        if (weight <= 0f || !Player.Sample(out Pose sample))
            return;

        if (Blend == AnimationBlend.Blend)
            pose.BlendTowards(sample, weight, Mask);
        else
            pose.AddChange(m_FirstPose, sample, weight, Mask);
    }
}
