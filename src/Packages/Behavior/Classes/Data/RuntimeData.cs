using System.Runtime.CompilerServices;

namespace Zorvane.Runtime.Behavior;

/// <summary>
/// All that one processor knows: its blackboard, and each node's status and run record. Content writes it as the
/// values that replace the graph's parameter defaults.
/// </summary>
[Unwrapped]
public sealed class RuntimeData
{
    /// <summary>After start-up, every parameter of the graph and its subgraphs with its starting value.</summary>
    [Authored]
    private Parameters m_Overrides;

    /// <summary>A blackboard is short and a name compares as a reference, so one array is quicker to search than a table.</summary>
    private (NameId Name, VariableValue? Held)[] m_Parameters = [];

    /// <summary>
    /// Each node's status by its number among <see cref="Numbers"/>, whether its run record's list runs, and its guard's
    /// kept answer: what a tick reads of every node it passes, three bytes a node, so that a tree's lie in a line or two.
    /// Made with the processor, beside those of the other processors of its numbering.
    /// </summary>
    private Progress[] m_Progress = [];

    /// <summary>Each node's run record and its guard as it was last bound, by number, as long as <see cref="m_Progress"/>.</summary>
    private NodeRecord[] m_Records = [];

    /// <summary>
    /// How many guards had been made when the kept answers were last let go. A node makes a new guard only when its
    /// conditions are copied anew, so while no guard has been made since, a kept answer is still its node's guard's.
    /// </summary>
    private int m_GuardsMadeWhenKept = -1;

    public event Action? EventChangeParameter;

    /// <summary>Raised at every tick of every node, so listeners must be cheap.</summary>
    public event Action? EventChangeStatus;

    public event Action? EventChangeEntries;

    public int Length => m_Overrides.Length;

    internal NodeNumbers Numbers { get; private set; }

    internal CallChain CallChain => field ??= new();

    /// <summary>Scratch space of <see cref="TNode.ClearNodes"/>.</summary>
    internal HashSet<TNode> ClearedNodes => field ??= [];

    public RuntimeData() => (m_Overrides, Numbers) = (new(), new());

    /// <summary>Made by the store of a numbering, which gives it the overrides of the data that it stands in for.</summary>
    private RuntimeData(NodeNumbers numbers) => (m_Overrides, Numbers) = (null!, numbers);

    /// <summary>Builds the blackboard. Of two parameters with one name, that of the graph visited later is kept.</summary>
    public void OnStartup(Graph? graph)
    {
        // Progress that was stored before this keeps the numbering that it was stored by.
        if (graph is not null && m_Progress.Length == 0)
            Numbers = graph.NodeNumbers;
        if (graph is not null)
            m_Overrides = new([
                .. graph.WithSubgraphs().SelectMany(visited => visited.Data.List).Select(CopyOverridden),
            ]);

        m_Parameters = [.. m_Overrides.List.Select(parameter => (new NameId(parameter.Name), parameter.Held?.Copy()))];
        if (graph is not null && Numbers == graph.NodeNumbers)
            MakeRoomFor(graph);

        // The parameters are held anew, so what was bound to the old ones is let go.
        for (int node = 0; node < m_Records.Length; node++)
            m_Records[node].Bound = default;
        ForgetKeptAnswers();
    }

    /// <summary>
    /// This data made anew beside the run-time data of the other processors of the graph's numbering, so that a tick
    /// over them reads each in turn; itself where anything has been stored in it or anyone listens to it.
    /// </summary>
    internal RuntimeData Beside(Graph graph)
    {
        bool isUntouched =
            m_Progress.Length == 0
            && m_Records.Length == 0
            && m_Parameters.Length == 0
            && Numbers.Count == 0
            && EventChangeParameter is null
            && EventChangeStatus is null
            && EventChangeEntries is null;
        if (!isUntouched)
            return this;

        RuntimeData made = graph.NodeNumbers.Store.Take(graph.NodeNumbers);
        made.m_Overrides = m_Overrides;
        return made;
    }

    /// <summary>
    /// Tells, once for the processor's object, of each value written for it that the merge drops because no parameter of
    /// the graph or its subgraphs has that name and kind. Ask before <see cref="OnStartup"/>, which replaces them.
    /// </summary>
    internal void TellUnmatched(Graph graph, Processor owner)
    {
        Parameter[] declared = [.. graph.WithSubgraphs().SelectMany(visited => visited.Data.List)];
        foreach (Parameter written in m_Overrides.List)
        {
            if (declared.Any(other => other.Name == written.Name && other.TypeId == written.TypeId))
                continue;
            string setting =
                $"{(written.WrittenAt is null ? "" : $"{written.WrittenAt}: ")}The processor of '{owner.SceneObject.Path}' sets '{written.Name}'";
            string graphName = graph.AssetPath ?? graph.Name;
            Log.Warning(
                declared.FirstOrDefault(other => other.Name == written.Name) is { } other
                    ? $"{setting} as {written.TypeId}, but '{graphName}' declares it as {other.TypeId}, so it is dropped."
                    : $"{setting}, which '{graphName}' does not declare, so it is dropped."
                        + Nearest(written.Name, declared.Select(parameter => parameter.Name)),
                owner
            );
        }
    }

    /// <summary>
    /// A name that the blackboard lacks is told once for the processor's object, with where it is written where that is
    /// known; an empty one is the neutral reading.
    /// </summary>
    internal void TellUndeclared(NameId name, Processor owner, string? writtenAt)
    {
        if (name.Text.Length == 0)
            return;
        foreach ((NameId declared, _) in m_Parameters)
        {
            if (declared == name)
                return;
        }
        if (!Log.IsFirst(owner.SceneObject, "parameter", name.Text))
            return;

        Log.Warning(
            $"{(writtenAt is null ? "" : $"{writtenAt}: ")}'{owner.SceneObject.Path}' has no parameter '{name.Text}', so it reads as none and keeps no value."
                + Nearest(name.Text, m_Parameters.Select(parameter => parameter.Name.Text)),
            owner
        );
    }

    /// <returns>None for an unknown name.</returns>
    public object? GetParameter(NameId name) => FindParameter(name)?.Boxed;

    /// <summary>Does nothing for an unknown name, or for a value of another kind than the parameter's.</summary>
    public void SetParameter<T>(NameId name, T? value)
    {
        if (
            FindParameter(name) is not { } held
            || (held is not VariableValue<T> && !held.HeldType.IsInstanceOfType(value))
        )
            return;

        held.Set(value);
        ForgetKeptAnswers();
        EventChangeParameter?.Invoke();
    }

    public Status GetStatus(StringId nodeId) => GetStatus(Numbers.Of(nodeId));

    public void SetStatus(StringId nodeId, Status status) => SetStatus(Numbers.Of(nodeId), status);

    /// <returns>None when the node has no record, or one of another class.</returns>
    public T? GetValue<T>(StringId nodeId)
        where T : class, IValue => GetValue(Numbers.Of(nodeId)) as T;

    public void SetValue<T>(StringId nodeId, T entry)
        where T : class, IValue
    {
        int node = Numbers.Of(nodeId);
        if (node >= m_Progress.Length)
            Grow();
        m_Records[node].Value = entry;
        m_Progress[node].ListRuns = entry is TValueTask { IsRunning: true };
        EventChangeEntries?.Invoke();
    }

    /// <summary>Forgets every status and resets every run record. The blackboard stays as it is.</summary>
    public void Restart()
    {
        for (int node = 0; node < m_Progress.Length; node++)
            m_Progress[node].Status = Status.Ready;
        for (int node = 0; node < m_Records.Length; node++)
            m_Records[node].Value?.Restart();
        EventChangeStatus?.Invoke();
    }

    internal Status GetStatus(int node)
    {
        Progress[] progress = m_Progress;
        return (uint)node < (uint)progress.Length ? progress[node].Status : Status.Ready;
    }

    internal IValue? GetValue(int node)
    {
        NodeRecord[] records = m_Records;
        return (uint)node < (uint)records.Length ? records[node].Value : null;
    }

    /// <summary>Whether the node's run record follows a list that has not ended, as its <see cref="TValueTask.IsRunning"/> says.</summary>
    internal bool ListRuns(int node)
    {
        Progress[] progress = m_Progress;
        return (uint)node < (uint)progress.Length && progress[node].ListRuns;
    }

    /// <summary>Told by a run record as its list starts, ends or is let go; a record no longer held here is not heard.</summary>
    internal void SetListRuns(int node, TValueTask record, bool runs)
    {
        if ((uint)node < (uint)m_Records.Length && m_Records[node].Value == record)
            m_Progress[node].ListRuns = runs;
    }

    /// <summary>
    /// Checks a node's guard on the parameter where this blackboard holds it. That place is looked up at the guard's
    /// first check, and again once the node has another guard or the blackboard has been built anew. Where the rule's
    /// answer follows from the value alone, it is kept beside the node's status until a parameter is written; the
    /// condition's enabled flag, sign and breakpoint are asked at every check.
    /// </summary>
    /// <param name="conditions">The guard's own, checked as they stand where the blackboard has no such parameter.</param>
    internal bool Check(int node, ParameterGuard guard, SelfTargetPair pair, ConditionList conditions)
    {
        // The kept answer lies in the line of statuses that the tick has read already; the binding lies further away.
        Progress[] progress = m_Progress;
        if ((uint)node < (uint)progress.Length && progress[node].Kept != Kept.None)
        {
            if (m_GuardsMadeWhenKept == ParameterGuard.Made)
                return guard.CheckAnswered(progress[node].Kept == Kept.Yes);
        }
        return CheckBound(node, guard, pair, conditions);
    }

    // Every node's tick ends here, so it is kept small enough to be made part of the tick.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void SetStatus(int node, Status status)
    {
        Progress[] progress = m_Progress;
        if ((uint)node < (uint)progress.Length)
            progress[node].Status = status;
        else
            GrowFor(node, status);
        EventChangeStatus?.Invoke();
    }

    /// <summary>The value's holder, through which it is read without boxing.</summary>
    internal VariableValue? FindParameter(NameId name)
    {
        for (int i = m_Parameters.Length - 1; i >= 0; i--)
        {
            if (m_Parameters[i].Name == name)
                return m_Parameters[i].Held;
        }
        return null;
    }

    /// <summary>
    /// Numbers every node that can run, so that the processor's progress is made at start-up and not scattered over the
    /// memory of its first ticks: a tick that reads fewer distant places is much quicker.
    /// </summary>
    private void MakeRoomFor(Graph graph)
    {
        foreach (Graph visited in graph.WithSubgraphs())
        {
            foreach (TNode node in visited.Nodes)
                Numbers.Of(node.Id);
        }
        if (Numbers.Count > m_Progress.Length)
            Grow();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool CheckBound(int node, ParameterGuard guard, SelfTargetPair pair, ConditionList conditions)
    {
        if (m_GuardsMadeWhenKept != ParameterGuard.Made)
            ForgetKeptAnswers();
        if (node >= m_Records.Length || m_Records[node].Bound.Guard != guard)
            BindAnew(node, guard);

        Binding bound = m_Records[node].Bound;
        if (bound.Held is not { } held)
            return conditions.Check(pair);
        if (!bound.MayKeep)
            return guard.Check(held, pair);
        bool answer = guard.Answer(held, pair);
        m_Progress[node].Kept = answer ? Kept.Yes : Kept.No;
        return guard.CheckAnswered(answer);
    }

    /// <summary>Once a parameter is written, the blackboard is built anew, or any node has made a new guard.</summary>
    private void ForgetKeptAnswers()
    {
        for (int node = 0; node < m_Progress.Length; node++)
            m_Progress[node].Kept = Kept.None;
        m_GuardsMadeWhenKept = ParameterGuard.Made;
    }

    private void BindAnew(int node, ParameterGuard guard)
    {
        if (node >= m_Records.Length)
            Grow();
        VariableValue? held = FindParameter(guard.Name);
        m_Records[node].Bound = new Binding
        {
            Guard = guard,
            Held = held,
            MayKeep = held is not null && guard.MayKeep(held),
        };
        m_Progress[node].Kept = Kept.None;
    }

    private void Grow()
    {
        if (m_Progress.Length == 0)
            Numbers.Store.Give(this, Numbers.Count);
        else
            Array.Resize(ref m_Progress, Numbers.Count);
        Array.Resize(ref m_Records, Numbers.Count);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void GrowFor(int node, Status status)
    {
        Grow();
        m_Progress[node].Status = status;
    }

    private static string Nearest(string name, IEnumerable<string> declared) =>
        declared.Any() ? Suggestion.For(name, declared) : " It declares no parameters.";

    private Parameter CopyOverridden(Parameter declared) =>
        (
            m_Overrides.List.LastOrDefault(other => other.Name == declared.Name && other.TypeId == declared.TypeId)
            ?? declared
        ).Copy;

    private struct Progress
    {
        private byte m_Status;
        public bool ListRuns;

        /// <summary>The rule's answer of the node's guard, where it may be kept and has been made since the last write.</summary>
        public Kept Kept;

        public Status Status
        {
            readonly get => (Status)m_Status;
            set => m_Status = (byte)value;
        }
    }

    /// <summary>
    /// Makes the run-time data and the progress arrays of the processors of one numbering in batches, one after
    /// another, so that they lie side by side in memory in the order the processors take them, as a tick over all of
    /// them reads them in turn.
    /// </summary>
    internal sealed class ProgressStore
    {
        private const int MOST_IN_A_BATCH = 256;

        private Progress[][] m_Made = [];
        private int m_Next;

        private RuntimeData[] m_MadeData = [];
        private int m_NextData;

        /// <summary>Run-time data of the numbering with nothing in it yet, for a processor as it is created.</summary>
        public RuntimeData Take(NodeNumbers numbers)
        {
            if (m_NextData == m_MadeData.Length)
            {
                m_MadeData = new RuntimeData[Math.Clamp(m_MadeData.Length * 2, 8, MOST_IN_A_BATCH)];
                for (int i = 0; i < m_MadeData.Length; i++)
                    m_MadeData[i] = new RuntimeData(numbers);
                m_NextData = 0;
            }
            RuntimeData taken = m_MadeData[m_NextData];
            m_MadeData[m_NextData++] = null!;
            return taken;
        }

        /// <summary>Gives the processor's run-time data its progress array, as many nodes long as the numbering has.</summary>
        public void Give(RuntimeData data, int width)
        {
            if (m_Next == m_Made.Length || m_Made[m_Next].Length != width)
            {
                m_Made = new Progress[Math.Clamp(m_Made.Length * 2, 8, MOST_IN_A_BATCH)][];
                for (int i = 0; i < m_Made.Length; i++)
                    m_Made[i] = new Progress[width];
                m_Next = 0;
            }
            data.m_Progress = m_Made[m_Next];
            m_Made[m_Next++] = null!;
        }
    }

    private struct NodeRecord
    {
        public IValue? Value;
        public Binding Bound;
    }

    private enum Kept : byte
    {
        None,
        No,
        Yes,
    }

    /// <summary>A node's guard, and where it reads its parameter.</summary>
    private struct Binding
    {
        public ParameterGuard? Guard;
        public VariableValue? Held;
        public bool MayKeep;
    }
}
