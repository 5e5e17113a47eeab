/*
 * Reads a location from a source, by default a fixed one without position or rotation.
 */
namespace Zorvane.Runtime.Common;

public sealed class LocationProperty(ValueSource<Location>? source) : Property<Location>(source)
{
    /// <summary>The empty location.</summary>
    public LocationProperty()
        : this(new GetFixedLocation()) { }
}
