/*
 * Maps authored clips onto the named slots of an animation controller for characters on a strip.
 * WriteClips fills the set that it is given, one entry for each of the thirteen constants, from
 * the field that belongs to it. The horizontal and the vertical state inherit this mapping
 * unchanged and differ as assets and types, not in code.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>
/// The clips of a character on a strip. Its controller chooses among them by the velocity that the motion reports; an
/// edge clip plays while the character pushes that way and gets nowhere.
/// </summary>
public abstract class StateTraverseBase : OverrideControllerState
{
    /// <summary>
    /// These strings are the keys under which WriteClips stores the clips, so a changed string
    /// sends its clip to another key.
    /// </summary>
    public const string IDLE = "Traverse@Idle";
    public const string MOVE_F = "Traverse@Move_F";
    public const string MOVE_B = "Traverse@Move_B";
    public const string MOVE_R = "Traverse@Move_R";
    public const string MOVE_L = "Traverse@Move_L";
    public const string MOVE_FR = "Traverse@Move_FR";
    public const string MOVE_FL = "Traverse@Move_FL";
    public const string MOVE_BR = "Traverse@Move_BR";
    public const string MOVE_BL = "Traverse@Move_BL";
    public const string INTENT_F = "Traverse@Intent_F";
    public const string INTENT_B = "Traverse@Intent_B";
    public const string INTENT_R = "Traverse@Intent_R";
    public const string INTENT_L = "Traverse@Intent_L";

    [Authored]
    private AnimationClip? m_Idle;

    [Authored]
    private AnimationClip? m_MoveForward;

    [Authored]
    private AnimationClip? m_MoveBackward;

    [Authored]
    private AnimationClip? m_MoveRight;

    [Authored]
    private AnimationClip? m_MoveLeft;

    [Authored]
    private AnimationClip? m_MoveForwardRight;

    [Authored]
    private AnimationClip? m_MoveForwardLeft;

    [Authored]
    private AnimationClip? m_MoveBackwardRight;

    [Authored]
    private AnimationClip? m_MoveBackwardLeft;

    /// <summary>
    /// The four edge clips go to the INTENT keys, not to the MOVE keys.
    /// </summary>
    [Authored]
    private AnimationClip? m_EdgeForward;

    [Authored]
    private AnimationClip? m_EdgeBackward;

    [Authored]
    private AnimationClip? m_EdgeRight;

    [Authored]
    private AnimationClip? m_EdgeLeft;

    /// <summary>
    /// Sealed, so that a derived state cannot write a different set of keys. A field left empty
    /// writes null under its key, and a new slot needs a constant, a field and a line here.
    /// </summary>
    protected sealed override void WriteClips(ClipOverrideSet clips)
    {
        clips[IDLE] = m_Idle;
        clips[MOVE_F] = m_MoveForward;
        clips[MOVE_B] = m_MoveBackward;
        clips[MOVE_R] = m_MoveRight;
        clips[MOVE_L] = m_MoveLeft;
        clips[MOVE_FR] = m_MoveForwardRight;
        clips[MOVE_FL] = m_MoveForwardLeft;
        clips[MOVE_BR] = m_MoveBackwardRight;
        clips[MOVE_BL] = m_MoveBackwardLeft;
        clips[INTENT_F] = m_EdgeForward;
        clips[INTENT_B] = m_EdgeBackward;
        clips[INTENT_R] = m_EdgeRight;
        clips[INTENT_L] = m_EdgeLeft;
    }
}
