namespace Zorvane.Tests.RavurirTests;

/// <summary>A 1280 x 720 canvas to put controls on, and fingers to touch them. Each gesture steps the frame it arrives in.</summary>
public abstract class TouchRig : ScriptedWorld
{
    /// <summary>What the listeners that a test has added have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>The control of the type that was added last.</summary>
    protected DevuvorIdedazi Control { get; private set; } = null!;

    /// <summary>A control on a canvas of its own, by default 400 x 400 about the screen's centre (640, 360).</summary>
    protected DevuvorIdedazi Add(string fields = "", string rect = "'size': [400, 400]", string extra = "")
    {
        string json = $$"""
            { 'components': ['Canvas'], 'children': [{ 'name': 'Control', {{extra}}
              'components': [{ '$type': 'UiRect', {{rect}} }, { '$type': 'TouchControl', {{fields}} }] }] }
            """;
        var control = World.Spawn<DevuvorIdedazi>(json.Replace('\'', '"'));
        World.Step();
        return control;
    }

    /// <summary>A control of a type, which is given by its content name and its fields.</summary>
    protected T Add<T>(string type, string fields = "", string extra = "")
        where T : TControlType
    {
        Control = Add($"'controlType': {{ '$type': '{type}', {fields} }}", extra: extra);
        return (T)Control.ControlType;
    }

    protected TestFinger Press(float x = 640f, float y = 360f)
    {
        TestFinger finger = Hands.Touch(x, y);
        World.Step();
        return finger;
    }

    protected void Move(TestFinger finger, float x, float y)
    {
        finger.MoveTo(x, y);
        World.Step();
    }

    protected void Lift(TestFinger finger)
    {
        finger.Lift();
        World.Step();
    }

    protected void Tap(float x = 640f, float y = 360f) => Lift(Press(x, y));

    protected void Listen(DevuvorIdedazi control)
    {
        TouchInteraction interaction = control.TouchableArea.interaction;
        interaction.EventPress += count => Heard.Add($"press{count}");
        interaction.EventRelease += count => Heard.Add($"release{count}");
        interaction.EventTap += () => Heard.Add("tap");
        interaction.EventSlowTap += () => Heard.Add("slow");
        interaction.EventMultiTap += count => Heard.Add($"multi{count}");
        interaction.EventHold += () => Heard.Add("hold");
    }

    /// <summary>Asserts what was heard since the last call, separated by blanks.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected static DeviceButton Button(string name) => (DeviceButton)ZivizezEdozuv.current!.FindControl(name)!;

    protected static T Read<T>(string name)
        where T : struct, IEquatable<T> => ((DeviceControl<T>)ZivizezEdozuv.current!.FindControl(name)!).Value;
}
