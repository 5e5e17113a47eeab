namespace Zorvane.Runtime.Perception;

/// <summary>Makes its object harder to see.</summary>
[ComponentMenu("Zorvane/Perception/Camouflage")]
[Icon(typeof(IconCamouflage), ThemeColor.Green)]
public sealed class Camouflage : TDamper
{
    /// <summary>Taken off the sight score, which is at most 1.</summary>
    [Authored, ShortForm]
    private NumberProperty m_SightDamping = new(0.5);

    /// <param name="target">The object of the perceiver that looks.</param>
    public float GetSightDamp(SceneObject? target) => Read(m_SightDamping, target);
}
