namespace Zorvane.Engine;

/// <summary>The enabled components that want each recurring callback, by priority and then in the order they were enabled.</summary>
internal static class ComponentSchedule
{
    /// <summary>Starts that make more components wait for the next step after this many rounds, or they could hang the frame.</summary>
    private const int MOST_STARTING_ROUNDS = 8;

    private static readonly CallbackList[] s_Lists = new CallbackList[ComponentKind.RECURRING_CALLBACKS];
    private static readonly List<Component> s_Newcomers = [];

    public static void Reset()
    {
        s_Newcomers.Clear();
        for (int i = 0; i < s_Lists.Length; i++)
            s_Lists[i] = new CallbackList((Callback)i);
    }

    /// <summary>The component joins before the next step, so that a running step never sees its list change.</summary>
    public static void Admit(Component component) => s_Newcomers.Add(component);

    public static void StartNewcomers()
    {
        for (int round = 0; round < MOST_STARTING_ROUNDS && s_Newcomers.Count > 0; round++)
        {
            using ComponentBatch newcomers = new();
            newcomers.Components.AddRange(s_Newcomers);
            newcomers.SortByPriority();
            s_Newcomers.Clear();
            foreach (Component component in newcomers.Components)
            {
                if (!component.TryJoinSchedule())
                    continue;
                foreach (Callback callback in component.Kind.Recurring)
                    s_Lists[(int)callback].Add(component);
            }
        }
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();
        s_Lists[(int)callback].Run();
    }

    private sealed class CallbackList(Callback callback)
    {
        // The priority is kept beside the component, so that finding a newcomer's place reads no component at all.
        private readonly List<(Component Component, int Ticket, int Priority)> m_Entries = [];

        public void Add(Component component)
        {
            // A list that is not being run, such as debug drawing, must not keep dead components alive.
            if (m_Entries.Count == m_Entries.Capacity)
                RemoveLeavers();
            int priority = component.Kind.Priority;
            m_Entries.Insert(PlaceAfterPriority(priority), (component, component.ScheduleTicket, priority));
        }

        // Leavers are dropped on the way, as each entry's component is read anyway: sweeping them afterwards would
        // read every component of a large crowd once more whenever one left.
        public void Run()
        {
            int count = m_Entries.Count;
            int kept = 0;
            for (int index = 0; index < count; index++)
            {
                (Component component, int ticket, _) = m_Entries[index];
                if (component.ScheduleTicket != ticket)
                    continue;
                if (kept < index)
                    m_Entries[kept] = m_Entries[index];
                kept++;
                component.Receive(callback);
                if (m_Entries.Count != count)
                    throw new InvalidOperationException("A callback list changed while it ran.");
            }
            if (kept < count)
                m_Entries.RemoveRange(kept, count - kept);
        }

        /// <summary>The index after the last entry of this priority or below: the entries are in priority order.</summary>
        private int PlaceAfterPriority(int priority)
        {
            (int low, int high) = (0, m_Entries.Count);
            while (low < high)
            {
                int middle = (low + high) >>> 1;
                if (m_Entries[middle].Priority > priority)
                    high = middle;
                else
                    low = middle + 1;
            }
            return low;
        }

        private void RemoveLeavers() =>
            m_Entries.RemoveAll(static entry => entry.Component.ScheduleTicket != entry.Ticket);
    }
}
