namespace Zorvane.Runtime.Variables;

/// <summary>One registered kind of variable.</summary>
/// <param name="Id">What lists and saved games call the kind.</param>
/// <param name="ValueClass">The <see cref="VariableValue"/> that holds it.</param>
/// <param name="HeldClass">The class of what is held.</param>
/// <param name="Create">Makes a value that holds the given object, or nothing when that is of another kind.</param>
public sealed record VariableType(StringId Id, Type ValueClass, Type HeldClass, Func<object?, VariableValue> Create);
