namespace Zorvane.Runtime.Behavior;

/// <summary>How a parameter reads as a kind. Unlike a variable it converts little: another kind reads as the default.</summary>
internal static class ParameterReading
{
    public static T? As<T>(VariableValue? held) => held is VariableValue<T> same ? same.Value : default;

    public static bool AsBool(VariableValue? held) => As<bool>(held) || As<double>(held) != 0;

    public static string? AsText(VariableValue? held) =>
        held is ValueText text ? text.Value
        : held?.Boxed is null ? null
        : held.ToString();
}
