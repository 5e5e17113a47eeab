namespace Zorvane.Runtime.Common;

/// <summary>Reads a source of one kind as another, by the rules of <see cref="ValueConversion"/>.</summary>
[Icon(typeof(IconLoop), ThemeColor.Yellow)]
public abstract class TGetConverted<TFrom, T> : ValueSource<T>
{
    [Authored, ShortForm]
    private Property<TFrom> m_Value = new();

    public override string EditorText => m_Value.ToString();

    public override bool IsStable => m_Value.IsStable;

    public override T? Get(SelfTargetPair pair) => ValueConversion.To<T>(m_Value.Get(pair));
}
