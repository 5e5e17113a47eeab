/*
 * Converts in a single step: To returns a value that already has the wanted type, else asks
 * Convert, and gives the neutral value when that has no rule. Convert leans on ToNumber for
 * numbers and flags.
 */
using System.Globalization;

namespace Zorvane.Runtime.Common;

/// <summary>The rules by which a value of one kind is read, or stored, as another.</summary>
public static class ValueConversion
{
    /// <returns>The neutral value of <typeparamref name="T"/> where no rule applies.</returns>
    public static T? To<T>(object? value)
    {
        // A destroyed object must be caught first, or it would pass as its own type or read as
        // true.
        if (value is null or EngineObject { IsDestroyed: true })
            return Neutral<T>.VALUE;

        return value is T same ? same
            : Convert(value, typeof(T)) is T converted ? converted
            : Neutral<T>.VALUE;
    }

    /// <summary>
    /// The order of the arms matters: text that parses as a flag is taken before the general flag
    /// rule, which reads "0.5" as true and "hello" as false, by way of ToNumber. Null means that no
    /// rule fits.
    /// </summary>
    private static object? Convert(object value, Type kind) =>
        value switch
        {
            _ when kind == typeof(string) => EditorTexts.Of(value),
            _ when kind == typeof(double) => ToNumber(value),
            string text when kind == typeof(bool) && bool.TryParse(text, out bool flag) => flag,
            _ when kind == typeof(bool) => value is EngineObject || ToNumber(value) != 0,
            Component component when kind == typeof(SceneObject) => component.SceneObject,
            SceneObject place when kind == typeof(Vector3) => place.Transform.Position,
            SceneObject place when kind == typeof(Quaternion) => place.Transform.Rotation,
            SceneObject place when kind == typeof(Location) => Location.Of(place),
            Vector3 position when kind == typeof(Location) => new Location(position),
            Vector3 degrees when kind == typeof(Quaternion) => Rotations.Euler(degrees),
            Quaternion rotation when kind == typeof(Vector3) => rotation.ToEuler(),
            _ => null,
        };

    /// <summary>
    /// What is no number counts as 0. The invariant culture makes "1.5" read alike under every
    /// regional setting.
    /// </summary>
    private static double ToNumber(object value) =>
        value switch
        {
            bool flag => flag ? 1 : 0,
            double or float or int or uint or long => System.Convert.ToDouble(value, CultureInfo.InvariantCulture),
            string text
                when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) =>
                number,
            _ => 0,
        };
}
