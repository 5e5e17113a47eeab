namespace Zorvane.Tests.RavurirTests;

/// <summary>Builds a unit from its content name and fields, and aims it at the control that was added last.</summary>
public abstract class UnitRig : TouchRig
{
    protected SelfTargetPair Pair => new(null, Control?.SceneObject);

    protected static T Unit<T>(string name, string fields = "") =>
        Parse<T>($"{{ '$type': '{name}', 'control': '$Target', {fields} }}");

    protected T? Get<T>(string name, string fields = "") => Unit<ValueSource<T>>(name, fields).Get(Pair);

    protected bool Check(string name, string fields = "") => Unit<Condition>(name, fields).Check(Pair);

    protected void Run(string name, string fields = "") =>
        Assert.True(Unit<InlineInstructionList>(name, fields).Run(Pair).IsCompletedSuccessfully);

    /// <summary>Asserts numbers that are written as "Source=1.5 Other=2".</summary>
    protected void AssertNumbers(string expected) =>
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                expected
                    .Split(' ')
                    .Select(entry => entry.Split('=')[0])
                    .Select(name => FormattableString.Invariant($"{name}={Get<double>(name):0.##}"))
            )
        );
}
