/*
 * Rebuild goes through the sorted canvases, flattens each with UiTree and has every visible
 * element draw itself. Elements call back into Add, which stamps their items with the camera and
 * world flags that Rebuild has set for the current canvas, so Add depends on being called from
 * within that loop.
 */
using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>The whole interface as a flat list from back to front, for the host to draw. Its storage is reused.</summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> m_Items = [];
    private readonly List<UiVisit> m_Visits = [];
    private Camera? m_Camera;
    private bool m_IsInWorld;
    private bool m_IsOverScenery;

    /// <summary>
    /// A view into the list's own storage, so read it before the next Rebuild clears and refills
    /// that.
    /// </summary>
    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(m_Items);

    public void Rebuild()
    {
        m_Items.Clear();
        foreach (var canvas in UiCanvases.InDrawOrder)
        {
            // A canvas that does not sort itself comes out among the visits of the one it is drawn
            // with; taking it here too would draw it twice.
            if (!canvas.SortsItself)
                continue;
            m_Camera = canvas.EventCamera;
            m_IsInWorld = canvas.Mode == CanvasMode.World;
            m_IsOverScenery = m_IsInWorld && canvas.Root.OverScenery;
            float visibility = m_IsInWorld ? canvas.Root.VisibilityFrom(m_Camera) : 1f;
            if (visibility <= 0f)
                continue;

            UiTree.Flatten(canvas, m_Visits);
            foreach (var visit in m_Visits)
            {
                if (visit.Alpha > 0f)
                    visit.Element.Draw(this, visit.Alpha * visibility);
            }
        }
    }

    internal void Add(in UiDrawItem item)
    {
        // A clear fill with a border still counts, as for an outlined panel.
        if (item.Color.A > 0f || item.BorderWidth > 0f)
            m_Items.Add(item with { Camera = m_Camera, IsInWorld = m_IsInWorld, IsOverScenery = m_IsOverScenery });
    }
}
