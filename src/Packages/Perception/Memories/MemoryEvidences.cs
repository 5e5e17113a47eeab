/*
 * Carries a perceiver's knowledge of tampered evidence through saving: GetToken captures the tags,
 * and OnRemember writes them back one by one.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("Evidences")]
[Title("Evidences")]
[Category("Perception/Evidences")]
[Description("Remembers which tampered Evidence objects have already been noticed")]
[Icon(typeof(IconEvidence), ThemeColor.Green)]
public sealed class MemoryEvidences : RememberedValue
{
    /// <summary>
    /// A target without a Perception still yields a token, with an empty list.
    /// </summary>
    public override SaveToken GetToken(SceneObject target) => new TokenEvidences(target.Get<Perception>());

    /// <summary>Only adds to what the perceiver knows, and makes it notice nothing.</summary>
    public override void OnRemember(SceneObject target, SaveToken? token)
    {
        // A missing or foreign token restores nothing.
        if (token is not TokenEvidences saved || target.Get<Perception>() is not { } perception)
            return;
        foreach (string tag in saved.List)
            perception.SetEvidence(tag);
    }
}
