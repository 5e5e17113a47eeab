namespace Ruvok.Runtime.Ravurir;

/// <summary>Names the device control that a simulator writes.</summary>
public abstract class TControlPath<T>
{
    /// <summary>A path such as "&lt;Gamepad&gt;/leftStick"; empty for no control.</summary>
    public abstract string ControlPath { get; }

    /// <summary>What has to be written for the control to read as <paramref name="input"/>.</summary>
    public virtual T PreprocessInput(T input) => input;

    public override string ToString() => ControlPath == "" ? "<None>" : ControlPath;
}
