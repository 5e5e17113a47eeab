namespace Zorvane.Runtime.Perception;

/// <summary>The tags that units start with, so that one that emits and one that listens match untouched.</summary>
internal static class StimulusTags
{
    public const string NOISE = "my-noise-tag";
    public const string SCENT = "my-scent-tag";

    public static TextProperty Noise() => new(new GetIdText(new StringId(NOISE)));

    public static TextProperty Scent() => new(new GetIdText(new StringId(SCENT)));
}
