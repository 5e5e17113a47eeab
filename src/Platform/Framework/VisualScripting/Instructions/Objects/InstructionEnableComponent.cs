/*
 * Sets Enabled on the components of the found object whose class, or a base of it, bears the
 * authored name. The same test, IsMeant, is put to the registered component types after loading,
 * so a misspelt name fails there instead of matching nothing at each run.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("EnableComponent")]
[Category("Objects/Enable Component")]
[Description("Switches the components of one kind on an object on or off")]
[Icon(typeof(IconGear), ThemeColor.Blue)]
public sealed class InstructionEnableComponent : TInstructionOnObject, IAfterLoad
{
    /// <summary>The name of the component's class, or of one of its bases.</summary>
    [Authored]
    private string m_Component = nameof(Trigger);

    [Authored]
    private BoolProperty m_To = new(true);

    public override string Title => $"{m_Component} of {m_Object} Enabled = {m_To}";

    protected override void Apply(SceneObject found, SelfTargetPair pair)
    {
        // Read once before the loop, so that all matching components get the same value even if
        // switching one of them changes what the property gives.
        bool isEnabled = m_To.Get(pair);
        for (int i = 0; i < found.Components.Count; i++)
        {
            if (IsMeant(found.Components[i].GetType()))
                found.Components[i].Enabled = isEnabled;
        }
    }

    void IAfterLoad.OnAfterLoad()
    {
        IReadOnlyList<Type> kinds = TypeRegistry.KindsOf(typeof(Component));
        if (!kinds.Any(IsMeant))
            throw new ContentException(
                $"There is no component '{m_Component}'.{Suggestion.For(m_Component, kinds.Select(kind => kind.Name))}"
            );
    }

    /// <summary>
    /// Climbs from the class through its bases until the name fits or null is reached above object.
    /// The match is exact, by case too, and leaves out the namespace; "Component" would fit every
    /// component.
    /// </summary>
    private bool IsMeant(Type? kind) => kind is not null && (kind.Name == m_Component || IsMeant(kind.BaseType));
}
