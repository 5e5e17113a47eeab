/*
 * Gives a location tracked from Target to Self by naming the two ends, which TGetTrackedLocation
 * works with.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("TargetToSelf")]
[Category("Melee/Target to Self Location")]
[Description("The position and rotation of the Target towards Self")]
[Icon(typeof(IconSelf), ThemeColor.Green)]
public sealed class GetLocationMeleeTargetToSelf : TGetTrackedLocation
{
    public override string EditorText => "Target to Self";

    public static LocationProperty Create() => new(new GetLocationMeleeTargetToSelf());

    /// <summary>
    /// Swapping this with To would turn it into GetLocationMeleeSelfToTarget.
    /// </summary>
    protected override SceneObject? From(SelfTargetPair pair) => pair.Target;

    protected override SceneObject? To(SelfTargetPair pair) => pair.Self;
}
