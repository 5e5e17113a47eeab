/*
 * Reads a parameter as a location: a held vector becomes a position, else Location.Of gets the
 * held scene object, or null for another kind.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter"), HideLabels(false)]
[Description("Returns the location of the object, marker or vector in a Processor's Parameter")]
public sealed class GetLocationParameter : TGetParameter<Location>
{
    public static LocationProperty Create() => new(new GetLocationParameter());

    protected override Location Read(VariableValue? held) =>
        held is ValueVector3 position
            ? new Location(position.Value)
            : Location.Of(ParameterReading.As<SceneObject>(held));
}
