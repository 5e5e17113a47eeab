namespace Zorvane.Runtime.Characters;

/// <summary>
/// The limbs that an action has claimed. Claims are not counted: whoever frees a limb frees it for everybody.
/// </summary>
public sealed class BusyLimbs
{
    public Limbs Limbs { get; private set; }

    public bool IsAnyBusy => Limbs != Limbs.None;

    public bool AreLegsBusy => (Limbs & Limbs.Legs) != Limbs.None;

    public void MarkBusy(Limbs limbs = Limbs.All) => Limbs |= limbs;

    public void MarkAvailable(Limbs limbs = Limbs.All) => Limbs &= ~limbs;
}
