/*
 * Works in two phases: Step first fills each mover's current contacts, with triggers from a tree
 * query and solids from the touches its last move left, and notes what differs from the previous
 * step. Only then does it call the listeners. A disabled mover gathers nothing, so its remaining
 * contacts are reported as ended, and it leaves the list in that same step.
 */
namespace Zorvane.Engine;

/// <summary>Compares what each mover meets with what it met one fixed step ago, and tells the listeners.</summary>
internal sealed class ContactTracker
{
    private readonly List<(CapsuleMover Mover, Collider Other, bool HasBegun)> m_Changes = [];
    private readonly List<IContactListener> m_Listeners = [];
    private readonly List<CapsuleMover> m_Movers = [];

    public List<ColliderProxy> Triggers { get; } = [];

    /// <summary>A mover stays on the list after it is disabled, until the next step has ended its contacts.</summary>
    public void Track(CapsuleMover mover)
    {
        // The flag outlasts a disable, so a mover switched off and on between two steps is not
        // listed twice.
        if (!mover.Contacts.IsTracked)
            m_Movers.Add(mover);
        mover.Contacts.IsTracked = true;
    }

    public void Step()
    {
        Physics.Tree.CatchUp();
        foreach (ColliderProxy trigger in Triggers)
            FindMoversIn(trigger);
        foreach (CapsuleMover mover in m_Movers)
            FindChanges(mover);
        m_Movers.RemoveAll(static mover => !mover.Contacts.IsTracked);

        // Listeners may move, add or disable colliders, so none is called while the lists are walked.
        foreach ((CapsuleMover mover, Collider other, bool hasBegun) in m_Changes)
        {
            // Another mover hears of the meeting only through its own comparison, so telling it
            // here could report it twice.
            if (other is not CapsuleMover)
                Tell(new Contact(other, mover), hasBegun);
            Tell(new Contact(mover, other), hasBegun);
        }

        m_Changes.Clear();
    }

    private static void FindMoversIn(ColliderProxy trigger)
    {
        foreach (ColliderProxy proxy in Physics.Tree.FindInBounds(trigger.Shape.Min, trigger.Shape.Max))
        {
            // Bounds can overlap where the shapes do not, so the gap decides; exactly 0 counts as
            // inside.
            if (
                proxy.Collider is CapsuleMover mover
                && mover.Meets(trigger.Collider)
                && trigger.Shape.GapTo(Capsule.Upright(proxy.Shape), out _, out _) <= 0f
            )
                mover.Contacts.Current.Add(trigger.Collider);
        }
    }

    private void FindChanges(CapsuleMover mover)
    {
        MoverContacts contacts = mover.Contacts;
        contacts.IsTracked = mover.IsActiveAndEnabled;
        // Touches count only while the mover stands where its last move ended; placing it
        // elsewhere ends them.
        if (contacts.IsTracked && contacts.TouchedAt == mover.Transform.Position)
            foreach (Collider solid in contacts.Touched)
                if (solid.IsActiveAndEnabled && !contacts.Current.Contains(solid))
                    contacts.Current.Add(solid);

        foreach (Collider other in contacts.Previous)
            if (!contacts.Current.Contains(other))
                m_Changes.Add((mover, other, false));
        foreach (Collider other in contacts.Current)
            if (!contacts.Previous.Contains(other))
                m_Changes.Add((mover, other, true));

        (contacts.Previous, contacts.Current) = (contacts.Current, contacts.Previous);
        // After the swap this holds the contacts of the step before; left in, they would seem to
        // last.
        contacts.Current.Clear();
    }

    private void Tell(Contact contact, bool hasBegun)
    {
        if (contact.Own.IsDestroyed)
            return;

        contact.Own.SceneObject.GetAll(m_Listeners);
        foreach (IContactListener listener in m_Listeners)
        {
            // Checked just before each call, so a listener disabled by an earlier one is skipped.
            if (listener is not Component { IsActiveAndEnabled: true } component)
                continue;

            try
            {
                if (hasBegun)
                    listener.OnContactBegin(contact);
                else
                    listener.OnContactEnd(contact);
            }
            catch (Exception exception)
            {
                Log.Failure(exception, component);
            }
        }
    }
}
