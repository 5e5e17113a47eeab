/*
 * Saves the active flag of an object in a token and sets it again on restoring.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Active")]
[Category("Scene Objects/Active")]
[Description("Remembers whether the object is active")]
[Icon(typeof(IconSwitch), ThemeColor.Blue)]
public sealed class MemoryActive : RememberedValue
{
    public override SaveToken GetToken(SceneObject target) => new TokenActive(target.IsActiveSelf);

    public override void OnRemember(SceneObject target, SaveToken? token)
    {
        // Null and the tokens of other memories fail this test, and leave the object as it is.
        if (token is TokenActive saved)
            target.SetActive(saved.IsActive);
    }

    private sealed class TokenActive(bool isActive) : SaveToken
    {
        public bool IsActive { get; } = isActive;
    }
}
