/*
 * Supplies the two ends of a tracked line: Self and a chosen object, Target by default. The base
 * applies the distance and gives the empty location if either is missing.
 */
namespace Zorvane.Runtime.Common;

[ContentName("ShortOf")]
[Category("Objects/Short Of")]
[Description("The place on the way from Self to an object that is a set distance short of it")]
[Icon(typeof(IconTarget), ThemeColor.Yellow)]
public sealed class GetLocationShortOf : TGetTrackedLocation
{
    [Authored]
    private SceneObjectProperty m_Of = SceneObjectProperty.Target();

    public override string EditorText => $"short of {m_Of}";

    protected override SceneObject? From(SelfTargetPair pair) => pair.Self;

    protected override SceneObject? To(SelfTargetPair pair) => m_Of.Get(pair);
}
