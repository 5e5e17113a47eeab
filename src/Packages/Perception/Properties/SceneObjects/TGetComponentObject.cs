namespace Zorvane.Runtime.Perception;

/// <summary>The object of one chosen component, so that content is checked for the component when it loads.</summary>
[HideLabels]
public abstract class TGetComponentObject : ValueSource<SceneObject>
{
    public override string EditorText => EditorTexts.Of(Chosen);

    public override SceneObject? Preview => Chosen.OrNull()?.SceneObject;

    public override bool IsStable => true;

    protected abstract Component? Chosen { get; }

    public override SceneObject? Get(SelfTargetPair pair) => Preview;
}
