namespace Zorvane.Runtime.Characters;

/// <summary>
/// The ways in which a character reels from a blow. The first entry that fits is played, so the particular ones go
/// first. In every pair here, self is the struck character and target the attacker.
/// </summary>
[DefaultKind]
[AssetMenu("Zorvane/Characters/Reaction", "Reaction")]
public class HitReaction : DataAsset
{
    [Authored]
    private ReactionEntry?[] m_Entries = [];

    [Authored]
    private NumberProperty m_Speed = new(1);

    [Authored]
    private bool m_UsesRootMotion = true;

    [Authored]
    private InstructionList m_OnPlay = new();

    [Authored]
    public float TransitionIn { get; private set; } = 0.05f;

    [Authored]
    public float TransitionOut { get; private set; } = 0.2f;

    public bool HasEntry(Character character, SelfTargetPair pair, ReactionRequest request) =>
        character.Exists() && FindEntry(pair, request) is not null;

    /// <summary>Plays the entry that fits as a gesture, in place of the character's other gestures.</summary>
    /// <returns><see cref="ReactionResult.None"/> when no entry fits.</returns>
    public ReactionResult Play(Character? character, SelfTargetPair pair, ReactionRequest request)
    {
        if (!character.Exists() || FindEntry(pair, request) is not { Clip: { } clip } entry)
            return ReactionResult.None;

        Vector3 toAttacker = (pair.Target?.Transform.Position - character.Position)?.Horizontal() ?? Vector3.Zero;
        if (entry.FacesAttacker && !Vectors.Approximately(toAttacker, Vector3.Zero))
            character.Driver.SetRotation(Rotations.Look(toAttacker));

        // A gesture that does not advance would never end.
        float speed = m_Speed.GetSingle(pair);
        var settings = new GestureSettings(clip.Length, 0f, speed, m_UsesRootMotion, TransitionIn, TransitionOut);
        if (speed > 0f)
            character.Animation.Gestures.Play(clip, entry.Mask, AnimationBlend.Blend, settings).Forget(character);

        m_OnPlay.Start(pair.Copy());
        return new ReactionResult(clip.Length, speed, entry.CancelTime, entry.Gravity, this);
    }

    private ReactionEntry? FindEntry(SelfTargetPair pair, ReactionRequest request)
    {
        foreach (ReactionEntry? entry in m_Entries)
        {
            if (entry is not null && entry.Fits(request, pair))
                return entry;
        }

        return null;
    }
}
