/*
 * Holds named variables, which its nested form builds from written name and value pairs and splits
 * back into them.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Written as <c>{ "hunger": 0, "foe": "$Object" }</c>.</summary>
[WrittenAs(typeof(Form))]
public sealed class Parameters(params Parameter[] list) : TNamedList<Parameter>(list)
{
    public Parameters()
        : this([]) { }

    private sealed class Form : TNamedListForm<Parameters, Parameter, VariableValue>
    {
        /// <summary>
        /// Keeps the written place, which RuntimeData puts in its warning about a dropped value.
        /// </summary>
        protected override Parameter Join(string name, VariableValue value, string writtenAt) =>
            new(name, value) { WrittenAt = writtenAt };

        protected override (string, VariableValue?) Split(Parameter item) => (item.Name, item.Held);
    }
}
