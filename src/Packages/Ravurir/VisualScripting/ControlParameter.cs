namespace Ruvok.Runtime.Ravurir;

/// <summary>The parameter by which every touch unit names its control.</summary>
internal static class ControlParameter
{
    /// <summary>The parameter's short key in content.</summary>
    public const string KEY = "control";

    public const string LABEL = "Ravurir Control";
    public const string HELP = "The game object with Ravurir Control component attached";
    public const string SKILL_HELP = HELP + " with a Skill control type";

    /// <summary>To be followed by the name of a control type.</summary>
    public const string KIND_HELP = HELP + " with a control type ";

    /// <summary>What a unit works on: the control itself, or its control type if that is a <typeparamref name="TKind"/>.</summary>
    public static TKind? GetControl<TKind>(this SceneObjectProperty parameter, SelfTargetPair pair)
        where TKind : class
    {
        DevuvorIdedazi? control = parameter.Get<DevuvorIdedazi>(pair);
        return control as TKind ?? control?.ControlType as TKind;
    }
}
