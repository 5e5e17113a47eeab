namespace Ruvok.Runtime.Ravurir;

/// <summary>The steps of a finger's end, in order.</summary>
internal enum EndStep : byte
{
    None,
    Verdict,
    TypeBefore,
    Release,
    LetGo,
    TypeAfter,
}
