/*
 * Passes hit tests and outline drawing on to the area of another control, while fingers and
 * settings remain its own. With no other control, or when a chain of such areas loops back, it
 * contains no point and draws nothing.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SameAs")]
[Category("Touchable Area")]
[Description("Defines the area based on Touchable Area of another Ravurir Control")]
[ParameterHelp("Ravurir Control", "The game object with Ravurir Control component attached")]
[Image(typeof(IconArea))]
public sealed class TouchableAreaTouchableArea : TTouchableArea
{
    [Authored, ShortForm]
    private DevuvorIdedazi? m_DevuvorIdedazi;

    /// <summary>Set while the other area has the question, so that a chain which leads back here ends.</summary>
    private bool m_IsAsking;

    private TTouchableArea? Other => m_IsAsking ? null : m_DevuvorIdedazi.OrNull()?.TouchableArea;

    public override bool ContainsPoint(Vector2 screenPoint)
    {
        if (Other is not { } other)
            return false;
        m_IsAsking = true;
        try
        {
            return other.ContainsPoint(screenPoint);
        }
        finally
        {
            // Reset even when the other area throws; otherwise this one would contain nothing from
            // then on.
            m_IsAsking = false;
        }
    }

    public override void DrawGizmos(DevuvorIdedazi control)
    {
        if (Other is not { } other)
            return;
        m_IsAsking = true;
        // Passes the asking control, so the outline takes its colour from that one's state.
        other.DrawGizmos(control);
        m_IsAsking = false;
    }
}
