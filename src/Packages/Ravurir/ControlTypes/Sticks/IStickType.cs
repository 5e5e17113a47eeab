namespace Ruvok.Runtime.Ravurir;

public interface IStickType
{
    /// <summary>The room in which the handle's centre moves, in the local units of the control.</summary>
    Vector2 StickSize { get; }

    /// <summary>No longer than 1.</summary>
    Vector2 StickMotion { get; }

    /// <summary>The finger's offset before any limit; 1 where the handle reaches the rim.</summary>
    Vector2 StickRawMotion { get; }

    UiRect Surface { get; }
    UiRect Handle { get; }
    UiRect? Arrow { get; }
}
