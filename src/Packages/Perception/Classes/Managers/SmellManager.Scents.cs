namespace Zorvane.Runtime.Perception;

public sealed partial class SmellManager
{
    /// <summary>The scents of one tag. They outlive scenes, and are used again first in, first out.</summary>
    private sealed class Scents
    {
        private readonly Action<Scent> m_OnComplete;

        public Scents(string tag)
        {
            SceneObject container = new(tag) { IsHidden = true };
            container.KeepAcrossScenes();
            (Tag, Container, m_OnComplete) = (tag, container.Transform, OnComplete);
        }

        public string Tag { get; }
        public Transform Container { get; }

        /// <summary>The id of the scent that each source emitted last, by the source's instance id.</summary>
        public Dictionary<int, int> PreviousId { get; } = [];
        public Queue<Scent> ReadyScents { get; } = [];
        public Dictionary<int, Scent> RunningScents { get; } = [];

        public void Emit(SceneObject? source, float duration, float level)
        {
            if (!source.Exists())
                return;
            Scent scent = TakeReady() ?? Scent.Create(Tag, Container, source);

            // The remembered scent may have expired and been handed to another source, whose trail it now belongs to.
            if (
                RunningScents.TryGetValue(PreviousId.GetValueOrDefault(source.InstanceId), out Scent? previous)
                && previous.Source == source
            )
                previous.NextScentId = scent.InstanceId;

            RunningScents[scent.InstanceId] = scent;
            scent.Source = source;
            scent.Run(duration, level, m_OnComplete);
            PreviousId[source.InstanceId] = scent.InstanceId;
        }

        private void OnComplete(Scent scent)
        {
            if (RunningScents.Remove(scent.InstanceId))
                ReadyScents.Enqueue(scent);
        }

        /// <summary>Units can get at a scent's object, so one may have been destroyed.</summary>
        private Scent? TakeReady()
        {
            while (ReadyScents.TryDequeue(out Scent? scent))
            {
                if (scent.Exists())
                    return scent;
            }
            return null;
        }
    }
}
