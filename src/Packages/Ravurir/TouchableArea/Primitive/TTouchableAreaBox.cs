/*
 * Tests a screen point by turning it into a local point and checking it against a box with
 * optional rounded corners; the gizmo draws the same box.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>A box in the local units of the control's rectangle.</summary>
[ParameterHelp("Size", "The width and height of the box area which can be interact with")]
[ParameterHelp("Offset", "The offset position of the area relative to transform position")]
public abstract class TTouchableAreaBox : TTouchableArea
{
    [Authored]
    private Vector2 m_Size = new(200f, 200f);

    [Authored]
    private Vector2 m_Offset;

    protected virtual float CornerRadius => 0f;

    /// <summary>
    /// The offset is the centre: size (200, 200) without offset spans (-100, -100) to (100, 100).
    /// </summary>
    private UiBounds Box => new(m_Offset - m_Size / 2f, m_Offset + m_Size / 2f);

    public override bool ContainsPoint(Vector2 screenPoint) =>
        TryGetLocalPoint(screenPoint, out Vector2 point) && RoundedBoxContains(Box, CornerRadius, point);

    public override void DrawGizmos(DevuvorIdedazi control) =>
        DrawRoundedBox(uiTransform, Box, CornerRadius, GetGizmosColor(control));
}
