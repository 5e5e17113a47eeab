/*
 * Saves the name variables and the list of an object together in one token. Either half may be
 * missing, and each is restored independently of the other.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Variables")]
[Category("Variables/Local Variables")]
[Description("Remembers the object's name variables and its list, as far as their kinds can be saved")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class MemoryLocalVariables : RememberedValue
{
    /// <summary>
    /// A token is made even when the object has neither component; both halves are then null.
    /// </summary>
    public override SaveToken GetToken(SceneObject target) =>
        new TokenLocalVariables(
            target.Get<LocalNameVariables>()?.Variables.Export(),
            target.Get<LocalListVariables>()?.List.Export()
        );

    public override void OnRemember(SceneObject target, SaveToken? token)
    {
        // Only a null half is skipped: an empty array still matches and is imported. A half whose
        // component is gone is dropped.
        if (token is TokenLocalVariables { Names: { } names })
            target.Get<LocalNameVariables>()?.Variables.Import(names);
        if (token is TokenLocalVariables { List: { } list })
            target.Get<LocalListVariables>()?.List.Import(list);
    }

    private sealed class TokenLocalVariables(SavedVariable[]? names, SavedVariable[]? list) : SaveToken
    {
        public SavedVariable[]? Names { get; } = names;
        public SavedVariable[]? List { get; } = list;
    }
}
