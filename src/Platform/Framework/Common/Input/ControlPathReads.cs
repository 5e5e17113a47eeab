/*
 * Reduces the controls bound to a set of paths to one answer. The button questions go through Any,
 * which stops at the first control that passes, while the Read methods go through every action and
 * keep the strongest value; with no paths they give false or zero.
 */
namespace Zorvane.Runtime.Common;

/// <summary>What a set of control paths says in the current input update, over all its paths and devices.</summary>
public static class ControlPathReads
{
    extension(ControlPaths<float> paths)
    {
        public bool IsPressed => paths.Any(control => InputDefaults.CountsAsPressed(control.Value));

        // Only a DeviceButton latches edges; other number controls count for IsPressed alone, and
        // PathButtonSource finds their edges by comparing updates.
        public bool WentDown => paths.Any(control => control is DeviceButton { WentDown: true });

        public bool WentUp => paths.Any(control => control is DeviceButton { WentUp: true });

        /// <summary>The value of largest magnitude.</summary>
        public float Read()
        {
            float largest = 0f;
            // Keeps the sign: of 0.5 and -0.8, the result is -0.8.
            foreach (BoundAction action in paths.Actions)
                largest = MathF.MaxMagnitude(largest, action.ReadNumber());
            return largest;
        }

        private bool Any(Func<DeviceControl<float>, bool> test)
        {
            foreach (BoundAction action in paths.Actions)
            {
                foreach (DeviceControl control in action.Controls)
                {
                    if (control is DeviceControl<float> number && test(number))
                        return true;
                }
            }
            return false;
        }
    }

    /// <summary>The value of largest magnitude.</summary>
    public static Vector2 Read(this ControlPaths<Vector2> paths)
    {
        Vector2 largest = Vector2.Zero;
        foreach (BoundAction action in paths.Actions)
            largest = Longer(largest, action.ReadTwoAxis());
        return largest;
    }

    /// <summary>
    /// Squared lengths order the same as lengths and save the root; on a tie the earlier value
    /// stays.
    /// </summary>
    internal static Vector2 Longer(Vector2 a, Vector2 b) => b.LengthSquared() > a.LengthSquared() ? b : a;
}
