using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>
/// Places the labels that keep clear, once the interface is arranged: first the HUD's fixed parts, then each label in
/// the order in which they came into view, each nudged by the least that clears all placed before it and keeps it on
/// the screen. A label holds to its last nudge while that still clears, and eases to a new one, so that two guards
/// who walk past each other do not make their words jump.
/// </summary>
internal static class UiKeepClearPass
{
    /// <summary>Pixels of a 720 high screen kept between two rectangles, one over the other.</summary>
    private const float GAP = 3f;

    /// <summary>
    /// Pixels kept between two rectangles side by side: a letter's width, so that two guards' words on one line read
    /// as two things and not as one run of words, and words beside bars or a marker do not seem to touch them.
    /// </summary>
    private const float SIDE_GAP = 12f;

    /// <summary>What a new nudge must clear by beyond the gap, so that a label on an edge does not flicker.</summary>
    private const float HOLD = 6f;

    /// <summary>A pixel sideways costs this many up or down: as many, so that a label in a crowd takes the least way.</summary>
    private const float SIDEWAYS_COST = 1f;

    /// <summary>What a pixel away from the last nudge costs, beside a pixel away from the label's own place.</summary>
    private const float CHANGE_COST = 0.5f;

    /// <summary>Seconds in which the drawn nudge covers most of the way to a new one.</summary>
    private const float EASE_TIME = 0.08f;

    /// <summary>Pixels a second of a 720 high screen, so that the last of the way does not creep.</summary>
    private const float LEAST_EASE_SPEED = 400f;

    /// <summary>A share of the screen's height that no label crosses in a frame unless the view cuts.</summary>
    private const float JUMP = 0.15f;

    /// <summary>
    /// What a pixel costs by which a label lies nearer another label's thing than its own, so that in a crowd each
    /// guard's bars stay readable as his: they go the way that keeps them by him rather than over another's head.
    /// </summary>
    private const float MISTAKEN_COST = 3f;

    /// <summary>
    /// The same for a label that comes first, which others make way for: it goes wherever it is read as its own.
    /// </summary>
    private const float FIRST_MISTAKEN_COST = 20f;

    /// <summary>How much nearer its own thing than any other a label is to lie, in gaps.</summary>
    private const float READ_BY = 4f;

    /// <summary>Pixels within which two labels hang from one thing, as a guard's words and bars do.</summary>
    private const float SAME_THING = 2f;

    /// <summary>
    /// A label's place on the screen stays while its thing moves under it when it moves by less than this share of
    /// the thing's move.
    /// </summary>
    private const float STAYS_BY = 0.75f;

    private const int MOST_CANDIDATES = 100;

    private static readonly List<UiKeepClear> s_Items = [];
    private static readonly List<(UiKeepClear Item, UiBounds Bounds)> s_Seen = [];
    private static readonly List<UiBounds> s_Placed = [];
    private static readonly List<Vector2> s_Anchors = [];
    private static readonly List<UiGraphic> s_Graphics = [];
    private static long s_NextRank;
    private static int s_LastFrame = -1;

    /// <summary>Nudges every label clear. <see cref="UiCanvases.Arrange"/> does so, after the layouts.</summary>
    internal static void Arrange()
    {
        bool isNewFrame = s_LastFrame != FrameClock.Frame;
        s_LastFrame = FrameClock.Frame;
        float scale = Screen.Height > 0 ? Screen.Height / 720f : 1f;

        var gap = new Vector2(SIDE_GAP, GAP) * scale;
        Measure(isNewFrame);
        HandOverWithinLists(GAP * scale);
        SortByRank();

        s_Placed.Clear();
        foreach (var (item, bounds) in s_Seen)
        {
            if (item.Role != UiKeepClearRole.Fixed)
                continue;
            s_Placed.Add(bounds);
            item.WasSeen = true;
        }

        float seconds = isNewFrame ? FrameClock.RealDeltaTime : 0f;
        float easing = 1f - MathF.Exp(-seconds / EASE_TIME);
        float leastStep = LEAST_EASE_SPEED * scale * seconds;
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        s_Anchors.Clear();
        foreach (var (item, _) in s_Seen)
        {
            if (item.Role != UiKeepClearRole.Fixed)
                s_Anchors.Add(AnchorOf(item));
        }
        foreach (var (item, bounds) in CollectionsMarshal.AsSpan(s_Seen))
        {
            if (item.Role == UiKeepClearRole.Fixed)
                continue;

            bool isNew = !item.WasSeen || Vector2.Distance(item.BaseCenter, bounds.Center) > JUMP * Screen.Height;
            var baseMoved = bounds.Center - item.BaseCenter;
            item.BaseCenter = bounds.Center;
            item.WasSeen = true;
            // Words over a thing on the screen come in whole, to be read, are never nudged off it, even where that
            // leaves them on something, and never ease across its edge. The thing is where the label hangs from, as
            // words float above a head that stands at the screen's top. Words of a thing beyond an edge go out whole,
            // at once, so that no word is drawn cut there.
            var camera = Canvas.Above(item.Transform)?.EventCamera;
            var anchor = AnchorOf(item);
            if (!screen.Contains(bounds.Center) && !screen.Contains(anchor))
            {
                item.Target = item.Offset = OutOf(screen, bounds);
                item.PutOn(item.Offset, camera);
                continue;
            }
            // One that hangs from a thing on the screen but lies beyond its edge, as a goal's diamond over a place
            // above the view does, is first brought to the edge nearest where it lies, and clears what is there.
            var inside = Within(screen, bounds, Vector2.Zero);
            item.Target =
                inside
                + Clear(
                    bounds.Moved(inside),
                    (isNew ? Vector2.Zero : item.TargetBefore) - inside,
                    screen,
                    gap,
                    HOLD * scale,
                    anchor,
                    isAtEdge: inside != Vector2.Zero,
                    isOverThing: Canvas.Above(item.Transform)?.Root.Mode == CanvasMode.World,
                    isFirst: item.FirstParts > 0
                );
            var drawnBefore = item.Offset;
            item.Offset = isNew
                ? item.Target
                : Within(screen, bounds, Ease(item.Offset, item.Target, easing, leastStep));
            // One whose place stays where it is while its thing moves under it, as when a lunging guard's head runs
            // at the words it keeps clear of, would be carried along on to them: it eases from where it is drawn
            // instead, where that lies on less.
            var margin = gap - new Vector2(0.01f);
            if (
                !isNew
                && item.Offset != item.Target
                && (baseMoved + item.Target - item.TargetBefore).Length() < baseMoved.Length() * STAYS_BY
            )
            {
                var still = Within(screen, bounds, Ease(drawnBefore - baseMoved, item.Target, easing, leastStep));
                if (Covered(bounds.Moved(item.Offset), margin) > Covered(bounds.Moved(still), margin) + 1f)
                    item.Offset = still;
            }
            // A label eases to its new place only through clear room: one whose way would take it on to more of
            // another's words or bars than it lies on now, as in a crowd, goes there at once. One that something has
            // come on to eases off it as before. What it lies on is weighed within the gap and without it: within it
            // alone, a place a gap beside the other weighs as much as one on its corner, and one whose thing runs at
            // the other would ease from beside it to above it across that corner.
            if (
                item.Offset != item.Target
                && (
                    Covered(bounds.Moved(item.Offset), margin) > Covered(bounds.Moved(drawnBefore), margin) + 1f
                    || Covered(bounds.Moved(item.Offset), Vector2.Zero)
                        > Covered(bounds.Moved(drawnBefore), Vector2.Zero) + 1f
                )
            )
                item.Offset = item.Target;
            // One held at the screen's edge can get past what stands there only along the edge, where a letter's width
            // is kept sideways: it goes there at once rather than be drawn nearer than that on the way.
            if (inside != Vector2.Zero && item.Offset != item.Target && !Clears(bounds.Moved(item.Offset), margin))
                item.Offset = item.Target;
            // While it eases, the ones after it keep clear of where it is drawn as well as of where it goes.
            s_Placed.Add(bounds.Moved(item.Target));
            if (item.Offset != item.Target)
                s_Placed.Add(bounds.Moved(item.Offset));
            item.PutOn(item.Offset, camera);
        }
    }

    /// <summary>Where on the screen the thing lies that a label hangs from.</summary>
    private static Vector2 AnchorOf(UiKeepClear item) =>
        Canvas.Above(item.Transform)?.EventCamera?.WorldToScreen(item.Transform.Position).AsVector2()
        ?? item.Transform.Position.AsVector2();

    /// <summary>The least nudge that takes a rectangle whose middle is beyond an edge wholly off it.</summary>
    private static Vector2 OutOf(UiBounds screen, UiBounds bounds)
    {
        var center = bounds.Center;
        var ways = new Vector2(
            center.X > screen.Maximum.X ? Math.Max(0f, screen.Maximum.X - bounds.Minimum.X)
                : center.X < screen.Minimum.X ? Math.Min(0f, screen.Minimum.X - bounds.Maximum.X)
                : 0f,
            center.Y > screen.Maximum.Y ? Math.Max(0f, screen.Maximum.Y - bounds.Minimum.Y)
                : center.Y < screen.Minimum.Y ? Math.Min(0f, screen.Minimum.Y - bounds.Maximum.Y)
                : 0f
        );
        // Beyond a corner, one way out is enough.
        if (ways.X != 0f && ways.Y != 0f)
            return MathF.Abs(ways.X) <= MathF.Abs(ways.Y) ? ways with { Y = 0f } : ways with { X = 0f };
        return ways;
    }

    /// <summary>The nudge, moved the least that keeps the rectangle on the screen.</summary>
    private static Vector2 Within(UiBounds screen, UiBounds bounds, Vector2 offset) =>
        Vector2.Min(Vector2.Max(offset, screen.Minimum - bounds.Minimum), screen.Maximum - bounds.Maximum);

    private static Vector2 Ease(Vector2 from, Vector2 to, float share, float leastStep)
    {
        float distance = Vector2.Distance(from, to);
        float step = Math.Max(distance * share, leastStep);
        return step >= distance ? to : from + (to - from) * (step / distance);
    }

    internal static void Add(UiKeepClear item) => s_Items.Add(item);

    internal static void Remove(UiKeepClear item) => s_Items.Remove(item);

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Items.Clear();
        s_Seen.Clear();
        s_NextRank = 0;
        s_LastFrame = -1;
    }

    [OnLoad(LoadPhase.BeforeFirstScene)]
    private static void JoinFrame() => EngineLoop.Subscribe(FrameStep.Input, TakeAllOff);

    /// <summary>Puts every label back where the scene put it, for the layouts and for the next frame.</summary>
    internal static void TakeAllOff()
    {
        foreach (var item in s_Items)
            item.TakeOff();
    }

    /// <summary>Lists what shows, and gives a label that has come into view its place in the queue.</summary>
    private static void Measure(bool isNewFrame)
    {
        s_Seen.Clear();
        foreach (var item in s_Items)
        {
            if (!TryMeasure(item, out var bounds))
            {
                item.WasSeen = false;
                continue;
            }
            if (!item.WasSeen)
                item.Rank = s_NextRank++;
            if (isNewFrame)
                item.TargetBefore = item.Target;
            s_Seen.Add((item, bounds));
        }
    }

    /// <summary>Fixed parts first, then the labels asked to come first, then the rest from the earliest to come into view.</summary>
    private static void SortByRank()
    {
        var seen = CollectionsMarshal.AsSpan(s_Seen);
        for (int i = 1; i < seen.Length; i++)
        {
            var entry = seen[i];
            int index = i;
            for (; index > 0 && ComesBefore(entry.Item, seen[index - 1].Item); index--)
                seen[index] = seen[index - 1];
            seen[index] = entry;
        }
    }

    private static bool ComesBefore(UiKeepClear item, UiKeepClear other) =>
        item.Role != other.Role ? item.Role == UiKeepClearRole.Fixed
        : (item.FirstParts > 0) != (other.FirstParts > 0) ? item.FirstParts > 0
        : item.Rank < other.Rank;

    /// <summary>
    /// A list that shows other things with the same children from frame to frame, as the awareness markers do when
    /// two guards change places in distance, has each child take on the place of the thing that it now shows.
    /// </summary>
    private static void HandOverWithinLists(float gap)
    {
        var seen = CollectionsMarshal.AsSpan(s_Seen);
        for (int i = 0; i < seen.Length; i++)
        {
            // Two that swap have each moved by half their distance apart at least, and that is more than a gap.
            var (a, aBounds) = seen[i];
            if (!a.WasSeen || a.Role == UiKeepClearRole.Fixed || Vector2.Distance(aBounds.Center, a.BaseCenter) < gap)
                continue;
            for (int j = i + 1; j < seen.Length; j++)
            {
                var (b, bBounds) = seen[j];
                if (!b.WasSeen || b.Transform.Parent != a.Transform.Parent || b.Role == UiKeepClearRole.Fixed)
                    continue;
                float kept =
                    Vector2.Distance(aBounds.Center, a.BaseCenter) + Vector2.Distance(bBounds.Center, b.BaseCenter);
                float swapped =
                    Vector2.Distance(aBounds.Center, b.BaseCenter) + Vector2.Distance(bBounds.Center, a.BaseCenter);
                if (swapped < kept - gap)
                    a.SwapPlaceWith(b);
            }
        }
    }

    /// <summary>The nudge, of those that clear everything placed, that is smallest and nearest the last one.</summary>
    /// <param name="isAtEdge">
    /// A label held at the screen's edge, on the way to what lies beyond it, keeps to that edge: it moves along it past
    /// whatever stands there, rather than up or down to wherever is clear, which may be the far side of the screen.
    /// </param>
    /// <param name="isOverThing">
    /// Words that stand over a thing in the world move up, away from it, wherever that clears, so that clearing what
    /// lies above them does not put them on the head they belong to.
    /// </param>
    private static Vector2 Clear(
        UiBounds bounds,
        Vector2 before,
        UiBounds allowed,
        Vector2 gap,
        float hold,
        Vector2 anchor,
        bool isAtEdge,
        bool isOverThing,
        bool isFirst
    )
    {
        Span<float> xs = stackalloc float[MOST_CANDIDATES];
        Span<float> ys = stackalloc float[MOST_CANDIDATES];
        int xCount = 0;
        int yCount = 0;
        xs[xCount++] = 0f;
        ys[yCount++] = 0f;
        xs[xCount++] = before.X;
        ys[yCount++] = before.Y;
        xs[xCount++] = allowed.Minimum.X - bounds.Minimum.X;
        xs[xCount++] = allowed.Maximum.X - bounds.Maximum.X;
        ys[yCount++] = allowed.Minimum.Y - bounds.Minimum.Y;
        ys[yCount++] = allowed.Maximum.Y - bounds.Maximum.Y;

        // Only what lies near gives a place to stop beside; what lies far is still tested against.
        float reach = bounds.Size.X + bounds.Size.Y + gap.X + hold;
        var near = bounds.Grown(reach);
        foreach (var placed in s_Placed)
        {
            if ((!isAtEdge && !Overlap(near, placed)) || xCount > MOST_CANDIDATES - 4 || yCount > MOST_CANDIDATES - 4)
                continue;
            foreach (var clearance in (ReadOnlySpan<Vector2>)[gap, gap + new Vector2(hold)])
            {
                xs[xCount++] = placed.Maximum.X + clearance.X - bounds.Minimum.X;
                xs[xCount++] = placed.Minimum.X - clearance.X - bounds.Maximum.X;
                ys[yCount++] = placed.Maximum.Y + clearance.Y - bounds.Minimum.Y;
                ys[yCount++] = placed.Minimum.Y - clearance.Y - bounds.Maximum.Y;
            }
        }

        // One that comes first may stand wholly beside its thing, its foot or its middle level with it, where every
        // place above it lies nearer another's thing, as when a head further off stands just above it on the screen.
        if (isFirst && isOverThing)
        {
            float beside = bounds.Size.X / 2f + gap.X;
            xs[xCount++] = anchor.X + beside - bounds.Center.X;
            xs[xCount++] = anchor.X - beside - bounds.Center.X;
            ys[yCount++] = anchor.Y - bounds.Minimum.Y;
            ys[yCount++] = anchor.Y - bounds.Center.Y;
        }

        // A label goes up or down where it can, and sideways only where both are shut, so that it stays over its
        // own thing rather than trailing behind it. Words over a thing try up first, and down by no more than half
        // their height, while that keeps them above it; they go further down only where nothing there clears, as under
        // the HUD's meters at the screen's top. Among those, they take the least way, sideways too: in a crowd, bars
        // that climbed over one another would stand in a column that names nobody. Any label that would lie nearer
        // another's thing than its own looks sideways as well, and pays for the mistake, so that it is read as its own.
        int upCount = isOverThing
            ? PutUpwardFirst(ys[..yCount], MathF.Min(0f, MathF.Max(anchor.Y - bounds.Minimum.Y, -bounds.Size.Y / 2f)))
            : yCount;
        var search = new Search(
            bounds,
            before,
            allowed,
            gap,
            hold,
            anchor,
            !isAtEdge,
            isFirst ? FIRST_MISTAKEN_COST : MISTAKEN_COST
        );
        for (int count = upCount; ; count = yCount)
        {
            if (!isAtEdge && !search.HasFound)
                search.Try(xs[..2], ys[..count]);
            if (!search.HasFound || search.IsMistaken || isOverThing)
                search.Try(xs[..xCount], ys[..count]);
            if (count == yCount || (search.HasFound && !(isFirst && search.IsMistaken)))
                break;
        }
        if (!search.HasFound)
            search.Try(xs[..xCount], ys[..yCount], isCrowded: true);
        return search.Best;
    }

    /// <summary>Puts the nudges that go down by no more than <paramref name="lowest"/> at the front of the list, and tells how many they are.</summary>
    private static int PutUpwardFirst(Span<float> ys, float lowest)
    {
        int count = 0;
        for (int i = 0; i < ys.Length; i++)
        {
            if (ys[i] < lowest)
                continue;
            (ys[count], ys[i]) = (ys[i], ys[count]);
            count++;
        }
        return count;
    }

    /// <summary>The best of the nudges tried so far: the cheapest that clears, else the one that covers least.</summary>
    private struct Search(
        UiBounds bounds,
        Vector2 before,
        UiBounds allowed,
        Vector2 gap,
        float hold,
        Vector2 anchor,
        bool isNearThing,
        float mistakenCost
    )
    {
        private Vector2 m_Found;
        private float m_FoundCost = float.PositiveInfinity;
        private bool m_IsFoundMistaken;
        private Vector2 m_LeastCovering;
        private (float Area, float Cost) m_LeastCovered = (float.PositiveInfinity, float.PositiveInfinity);

        public readonly bool HasFound => m_FoundCost < float.PositiveInfinity;

        /// <summary>Whether the nudge found lies nearer another label's thing than this one's.</summary>
        public readonly bool IsMistaken => m_IsFoundMistaken;

        public readonly Vector2 Best => HasFound ? m_Found : m_LeastCovering;

        /// <param name="isCrowded">Where nothing clears, weighs each by how much it covers; that takes longer.</param>
        public void Try(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, bool isCrowded = false)
        {
            foreach (float x in xs)
            {
                foreach (float y in ys)
                    Try(new Vector2(x, y), isCrowded);
            }
        }

        private void Try(Vector2 offset, bool isCrowded)
        {
            float mistaken = isNearThing ? MistakenBy(bounds.Center + offset, anchor, READ_BY * gap.Y) : 0f;
            float cost = Cost(offset, before) + mistakenCost * mistaken;
            if (cost >= m_FoundCost)
                return;
            var moved = bounds.Moved(offset);
            if (!Contains(allowed, moved))
                return;

            // Leaving the last nudge asks for a wider berth than keeping near it.
            bool isHeld = MathF.Abs(offset.X - before.X) <= hold && MathF.Abs(offset.Y - before.Y) <= hold;
            var margin = (isHeld ? gap : gap + new Vector2(hold)) - new Vector2(0.01f);
            if (!isCrowded)
            {
                if (Clears(moved, margin))
                    (m_Found, m_FoundCost, m_IsFoundMistaken) = (offset, cost, mistaken > 0f);
                return;
            }
            float area = Covered(moved, margin);
            if (area < m_LeastCovered.Area || (area == m_LeastCovered.Area && cost < m_LeastCovered.Cost))
                (m_LeastCovering, m_LeastCovered) = (offset, (area, cost));
        }
    }

    private static float Cost(Vector2 offset, Vector2 before) =>
        MathF.Abs(offset.Y)
        + SIDEWAYS_COST * MathF.Abs(offset.X)
        + CHANGE_COST * (MathF.Abs(offset.X - before.X) + MathF.Abs(offset.Y - before.Y));

    /// <summary>Pixels by which a label's middle lies nearer the thing of another label than its own thing.</summary>
    private static float MistakenBy(Vector2 center, Vector2 anchor, float margin)
    {
        float own = Vector2.Distance(center, anchor) + margin;
        float nearest = own;
        foreach (var other in s_Anchors)
        {
            if (Vector2.Distance(other, anchor) > SAME_THING)
                nearest = MathF.Min(nearest, Vector2.Distance(center, other));
        }
        return own - nearest;
    }

    private static bool Clears(UiBounds bounds, Vector2 margin)
    {
        // The labels placed last lie nearest, as a rule, and fail a nudge soonest.
        var placed = CollectionsMarshal.AsSpan(s_Placed);
        for (int i = placed.Length - 1; i >= 0; i--)
        {
            if (Overlap(bounds, placed[i].Grown(margin)))
                return false;
        }
        return true;
    }

    /// <summary>The area of the placed rectangles, each grown by a margin, that a rectangle lies on.</summary>
    private static float Covered(UiBounds bounds, Vector2 margin)
    {
        float area = 0f;
        foreach (var placed in s_Placed)
        {
            var grown = placed.Grown(margin);
            var size = Vector2.Min(bounds.Maximum, grown.Maximum) - Vector2.Max(bounds.Minimum, grown.Minimum);
            if (size.X > 0f && size.Y > 0f)
                area += size.X * size.Y;
        }
        return area;
    }

    private static bool Overlap(UiBounds a, UiBounds b) =>
        Vector2.LessThanAll(a.Minimum, b.Maximum) && Vector2.LessThanAll(b.Minimum, a.Maximum);

    private static bool Contains(UiBounds outer, UiBounds inner) =>
        Vector2.GreaterThanOrEqualAll(inner.Minimum, outer.Minimum - new Vector2(0.01f))
        && Vector2.LessThanOrEqualAll(inner.Maximum, outer.Maximum + new Vector2(0.01f));

    /// <summary>The box on the screen round what the object and its shown descendants draw.</summary>
    private static bool TryMeasure(UiKeepClear item, out UiBounds bounds)
    {
        bounds = new UiBounds(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        if (!item.IsActiveAndEnabled || Canvas.Above(item.Transform) is not { IsActiveAndEnabled: true } canvas)
            return false;
        var root = canvas.Root;
        var camera = canvas.EventCamera;
        if (!root.IsActiveAndEnabled || (root.Mode == CanvasMode.World && root.VisibilityFrom(camera) <= 0f))
            return false;

        Include(item.Transform, camera, ref bounds);
        return bounds.Minimum.X < bounds.Maximum.X && bounds.Minimum.Y < bounds.Maximum.Y;
    }

    private static void Include(Transform node, Camera? camera, ref UiBounds bounds)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.IsActiveSelf || sceneObject.Get<UiGroup>() is { Enabled: true, Alpha: <= 0f })
            return;

        sceneObject.GetAll(s_Graphics);
        foreach (var graphic in s_Graphics)
        {
            if (!graphic.Enabled)
                continue;
            UiBounds local;
            if (graphic is UiText text)
            {
                if (text.Glyphs.IsEmpty)
                    continue;
                local = text.TextBounds;
            }
            else if (graphic.Color.A > 0f || graphic is UiImage { BorderWidth: > 0f })
                local = graphic.Rect.Bounds;
            else
                continue;

            ref readonly var toWorld = ref graphic.Transform.LocalToWorld;
            for (int corner = 0; corner < 4; corner++)
            {
                var inWorld = Vector3.Transform(new Vector3(local.Corner(corner), 0f), toWorld);
                bounds = bounds.Including((camera?.WorldToScreen(inWorld) ?? inWorld).AsVector2());
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
            Include(node.Children[i], camera, ref bounds);
    }
}
