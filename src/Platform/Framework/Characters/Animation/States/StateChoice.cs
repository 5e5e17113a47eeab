namespace Zorvane.Runtime.Characters;

/// <summary>What a state layer is to play: a clip, a controller or a state asset. A bare path is a state asset.</summary>
public sealed class StateChoice
{
    /// <summary>Follows from the field that is filled when left out.</summary>
    [Authored]
    private StateKind? m_Kind;

    [Authored]
    private AnimationClip? m_Clip;

    [Authored]
    private AnimationController? m_Controller;

    [Authored, ShortForm]
    private StateAsset? m_State;

    [Authored]
    private BodyMask? m_Mask;

    public StateKind Kind =>
        m_Kind
        ?? (
            m_Clip is not null ? StateKind.Clip
            : m_Controller is not null ? StateKind.Controller
            : StateKind.State
        );

    /// <summary>Whether the choice names something for its kind.</summary>
    public bool IsSet =>
        Kind switch
        {
            StateKind.Clip => m_Clip is not null,
            StateKind.Controller => m_Controller is not null,
            _ => m_State is not null,
        };

    /// <summary>The choice's own mask, or else that of its state asset.</summary>
    internal BodyMask? Mask => m_Mask ?? (Kind == StateKind.State ? m_State?.Mask : null);

    internal ClipTable? Table =>
        Kind switch
        {
            StateKind.Clip => m_Clip is null ? null : ClipTable.Of(m_Clip),
            StateKind.Controller => m_Controller?.Table,
            _ => m_State?.Table,
        };
}
