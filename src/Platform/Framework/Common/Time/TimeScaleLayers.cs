namespace Zorvane.Runtime.Common;

/// <summary>
/// Lets several parties slow the game without undoing one another: each has a layer, and the slowest layer in force
/// sets the time scale. When none is in force, the scale from before comes back.
/// </summary>
public static class TimeScaleLayers
{
    private static readonly List<Layer> s_Layers = [];
    private static float? s_ScaleBefore;

    /// <summary>Holds a layer at a scale until it is set again. A scale of 1 frees the layer.</summary>
    public static void Set(float scale, int layer)
    {
        LayerAt(layer).Held = scale == 1f ? null : scale;
        Apply();
    }

    /// <summary>Replaces the layer's earlier spell. Delay and duration are real seconds, so a spell cannot stretch itself.</summary>
    public static void SetFor(float scale, float duration, float delay, int layer)
    {
        float start = FrameClock.RealTime + MathF.Max(delay, 0f);
        LayerAt(layer).Spell = (scale, start, start + duration);
        Apply();
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Layers.Clear();
        s_ScaleBefore = null;
        EngineLoop.Subscribe(FrameStep.EndOfFrame, Apply);
    }

    private static Layer LayerAt(int number)
    {
        Layer? layer = s_Layers.Find(known => known.Number == number);
        if (layer == null)
            s_Layers.Add(layer = new Layer(number));
        return layer;
    }

    private static void Apply()
    {
        float? slowest = null;
        foreach (Layer layer in s_Layers)
        {
            if (layer.Scale is { } scale && !(slowest <= scale))
                slowest = scale;
        }

        if (slowest != null)
        {
            s_ScaleBefore ??= FrameClock.TimeScale;
            FrameClock.TimeScale = slowest.Value;
        }
        else if (s_ScaleBefore != null)
        {
            FrameClock.TimeScale = s_ScaleBefore.Value;
            s_ScaleBefore = null;
        }
    }

    private sealed class Layer(int number)
    {
        public int Number { get; } = number;
        public float? Held { get; set; }
        public (float Scale, float Start, float End) Spell { get; set; }

        public float? Scale =>
            FrameClock.RealTime >= Spell.Start && FrameClock.RealTime < Spell.End ? Spell.Scale : Held;
    }
}
