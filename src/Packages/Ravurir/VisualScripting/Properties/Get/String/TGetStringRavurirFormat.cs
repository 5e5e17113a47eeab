namespace Ruvok.Runtime.Ravurir;

/// <summary>A fixed format for the text of a cooldown. It is its own editor text.</summary>
[Keywords("Ravurir")]
[Image(typeof(IconCooldown), typeof(BoltOverlay))]
[HideLabels]
public abstract class TGetStringRavurirFormat : ValueSource<string>
{
    public abstract override string EditorText { get; }

    public sealed override string Get(SelfTargetPair pair) => EditorText;
}
