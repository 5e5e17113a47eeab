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
        private readonly List<(Component Component, int Ticket)> m_Entries = [];

        public void Add(Component component)
        {
            // A list that is not being run, such as debug drawing, must not keep dead components alive.
            if (m_Entries.Count == m_Entries.Capacity)
                RemoveLeavers();
            int index = m_Entries.Count;
            while (index > 0 && m_Entries[index - 1].Component.Kind.Priority > component.Kind.Priority)
                index--;
            m_Entries.Insert(index, (component, component.ScheduleTicket));
        }

        public void Run()
        {
            bool hasLeavers = false;
            foreach ((Component component, int ticket) in m_Entries)
            {
                if (component.ScheduleTicket == ticket)
                    component.Receive(callback);
                else
                    hasLeavers = true;
            }
            if (hasLeavers)
                RemoveLeavers();
        }

        private void RemoveLeavers() =>
            m_Entries.RemoveAll(static entry => entry.Component.ScheduleTicket != entry.Ticket);
    }
}
