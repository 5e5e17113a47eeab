namespace Zorvane.Runtime.Characters;

/// <summary>How much punishment a character can take before what it is doing is interrupted.</summary>
public sealed class Poise
{
    public float Maximum { get; private set; } = 1f;

    public float Current { get; private set; } = 1f;

    /// <summary>Sets the maximum and fills the poise up to it.</summary>
    public void Reset(float maximum) => Current = Maximum = MathF.Max(maximum, 0f);

    /// <returns>Whether the poise broke, which it does whenever none is left.</returns>
    public bool Damage(float amount)
    {
        Current = Math.Clamp(Current - amount, 0f, Maximum);
        return !(Current > 0f);
    }
}
