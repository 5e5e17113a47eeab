/*
 * Holds the authored list of directions and finds the one a stroke belongs to. Enabling and
 * disabling pass on to the entries, while a stroke goes through CheckForDirections, which walks
 * the array in order. An entry may be null, and the loops and the hash search step over it.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>The directions of a swipe pad. Where they overlap, the first wins.</summary>
[Unwrapped]
public sealed class SwipeDirections
{
    /// <summary>
    /// The four quarters share their edges, as both ends of a range count: a stroke at 45 degrees
    /// fits up and right, and up takes it by standing first.
    /// </summary>
    [Authored]
    private SwipeDirection?[] m_Values =
    [
        new("swipe-up", 0f, 90f, 1),
        new("swipe-right", 90f, 90f, 1),
        new("swipe-down", 180f, 90f, 1),
        new("swipe-left", 270f, 90f, 1),
    ];

    public int Length => m_Values.Length;

    public void OnEnabled(DevuvorIdedazi control)
    {
        foreach (SwipeDirection? direction in m_Values)
            direction?.Enable(control);
    }

    public void OnDisabled()
    {
        foreach (SwipeDirection? direction in m_Values)
            direction?.Disable();
    }

    public SwipeDirection? GetDirectionByIndex(int index) => m_Values.ElementAtOrDefault(index);

    public SwipeDirection? GetDirectionByHash(int hash) => Array.Find(m_Values, direction => direction?.Hash == hash);

    /// <summary>Pulses the button of the first direction that fits, and gives its hash; 0 when none does.</summary>
    public int CheckForDirections(float angle, int fingers)
    {
        foreach (SwipeDirection? direction in m_Values)
        {
            if (direction == null || !direction.IsWithinBounds(angle))
                continue;
            // ANY_FINGERS on either side waives this test; otherwise a stroke of two fingers
            // passes over a direction that asks for one.
            if (
                fingers != direction.Fingers
                && fingers != SwipeDirection.ANY_FINGERS
                && direction.Fingers != SwipeDirection.ANY_FINGERS
            )
                continue;
            direction.SimulateInputButton();
            return direction.Hash;
        }
        return 0;
    }
}
