/*
 * Gives a location tracked from Self to Target by naming the two ends, which TGetTrackedLocation
 * works with.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SelfToTarget")]
[Category("Melee/Self to Target Location")]
[Description("The position and rotation of Self towards the Target")]
[Icon(typeof(IconTarget), ThemeColor.Red)]
public sealed class GetLocationMeleeSelfToTarget : TGetTrackedLocation
{
    public override string EditorText => "Self to Target";

    public static LocationProperty Create() => new(new GetLocationMeleeSelfToTarget());

    /// <summary>
    /// Swapping this with To would turn it into GetLocationMeleeTargetToSelf.
    /// </summary>
    protected override SceneObject? From(SelfTargetPair pair) => pair.Self;

    protected override SceneObject? To(SelfTargetPair pair) => pair.Target;
}
