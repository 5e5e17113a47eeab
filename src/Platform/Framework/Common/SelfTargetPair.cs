using System.Runtime.CompilerServices;

namespace Zorvane.Runtime.Common;

/// <summary>The context of every run and every read: who acts, and on whom. Either may be none.</summary>
public sealed class SelfTargetPair(SceneObject? self, SceneObject? target)
{
    private Side m_Self = new(self);
    private Side m_Target = new(target);

    public SelfTargetPair()
        : this(null, null) { }

    public SelfTargetPair(SceneObject? selfAndTarget)
        : this(selfAndTarget, selfAndTarget) { }

    public SceneObject? Self
    {
        get => m_Self.Object;
        set => m_Self.Object = value;
    }

    public SceneObject? Target
    {
        get => m_Target.Object;
        set => m_Target.Object = value;
    }

    public T? FindOnSelf<T>()
        where T : class => m_Self.Find<T>();

    public T? FindOnTarget<T>()
        where T : class => m_Target.Find<T>();

    /// <summary>For a run that outlives the call and must not see later changes to this pair.</summary>
    public SelfTargetPair Copy() => new(Self, Target);

    public override string ToString() => $"{EditorTexts.Of(Self)} -> {EditorTexts.Of(Target)}";

    /// <summary>Remembers only the last component found: objects hold so few that a longer cache would be no faster.</summary>
    private struct Side(SceneObject? sceneObject)
    {
        private SceneObject? m_Object = sceneObject;
        private Component? m_LastFound;

        public SceneObject? Object
        {
            readonly get => m_Object.OrNull();
            set
            {
                if (!ReferenceEquals(m_Object, value))
                    m_LastFound = null;
                m_Object = value;
            }
        }

        // Inlined, the type test is one comparison; in code shared between all kinds it is a call.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public T? Find<T>()
            where T : class => m_LastFound is T known && m_LastFound.Exists() ? known : Search<T>();

        private T? Search<T>()
            where T : class
        {
            T? found = Object?.Get<T>();
            m_LastFound = found as Component;
            return found;
        }
    }
}
