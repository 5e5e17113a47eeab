/*
 * Works out the brightness, relief and warmth of a surface at one point of a repeating tile, from
 * that point alone. Patterns made of pieces find the piece under the point and how near its border
 * is, then turn that into a face value, 0 in the joint and 1 on the piece, which scales brightness
 * and height together so that joints are dark and deep. Whole numbers of pieces per tile and
 * wrapping noise make opposite edges meet.
 */
using static Zorvane.Desktop.TilingNoise;

namespace Zorvane.Desktop;

/// <summary>The surface patterns as functions of a point in their tile, the unit square.</summary>
internal static class PatternPainter
{
    /// <summary>The side of the tile on a surface.</summary>
    public const float METRES = 4f;

    /// <summary>
    /// Both coordinates must be at least 0 and below 1; a Y of 1 would put Blocks on a ninth
    /// course, unrelated to its first.
    /// </summary>
    public static PatternSample Sample(SurfacePattern pattern, Vector2 point) =>
        pattern switch
        {
            SurfacePattern.Blocks => Blocks(point),
            SurfacePattern.Cobbles => Cobbles(point),
            SurfacePattern.Planks => Planks(point),
            SurfacePattern.Shingles => Shingles(point),
            _ => Ground(point),
        };

    private static PatternSample Blocks(Vector2 point)
    {
        const int COURSES = 8;
        int course = (int)(point.Y * COURSES);
        int blocks = Cell(0, course, 1) > 0f ? 4 : 5;
        (int block, Vector2 toJoint) = Brick(point, blocks, COURSES, course * 0.5f + Cell(0, course, 2) * 0.15f);

        float grain = Rough(point, 24, 3);
        // Near a corner both distances are small and almost equal, so up to 0.0125 m is taken off
        // there and the corner wears rounder than the edges.
        float cornerCut = MathF.Max(0.05f - MathF.Abs(toJoint.X - toJoint.Y), 0f) * 0.25f;
        float face = Ease((MathF.Min(toJoint.X, toJoint.Y) - cornerCut + grain * 0.012f) / 0.04f);
        float shade = 1.05f + 0.24f * Cell(block, course, 3) + 0.16f * grain + 0.16f * Smooth(point, 5, 3);
        return new(shade * (0.45f + 0.55f * face), face * 0.018f + grain * 0.006f, 0.4f * Cell(block, course, 4));
    }

    /// <summary>Each stone is the ground nearest to one point of a jittered grid.</summary>
    private static PatternSample Cobbles(Vector2 point)
    {
        const int STONES = 11;
        Vector2 place = point * STONES;
        (float nearest, float second, int stone) = (9f, 9f, 0);
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            (int x, int y) = ((int)place.X + neighbour % 3 - 1, (int)place.Y + neighbour / 3 - 1);
            // The numbering wraps, column -1 counting as 10 and column 11 as 0, so a stone cut by
            // the tile's edge has the same jitter and shade on both sides.
            int id = (x + STONES) % STONES + (y + STONES) % STONES * STONES;
            var centre = new Vector2(x + 0.5f + 0.34f * Cell(id, 0, 1), y + 0.5f + 0.34f * Cell(id, 0, 2));
            float distance = Vector2.Distance(place, centre);
            (nearest, second, stone) =
                distance < nearest ? (distance, nearest, id) : (nearest, MathF.Min(second, distance), stone);
        }

        float grain = Rough(point, 32, 2);
        float face = Ease((second - nearest) / 0.24f);
        float shade = 1.1f + 0.25f * Cell(stone, 0, 3) + 0.12f * grain + 0.14f * Smooth(point, 3, 3);
        float height = face * (0.022f - 0.03f * nearest * nearest) + grain * 0.003f;
        return new(shade * (0.42f + 0.58f * face), height, 0.4f * Cell(stone, 0, 4));
    }

    private static PatternSample Planks(Vector2 point)
    {
        const int BOARDS = 16;
        // Swapping X and Y for Brick lays the boards along Y, 0.25 m wide and as long as the tile,
        // with one end joint at a random place.
        int board = (int)(point.X * BOARDS);
        (_, Vector2 toJoint) = Brick(new Vector2(point.Y, point.X), 1, BOARDS, Cell(board, 0, 1));
        float face = Ease(MathF.Min(toJoint.X * 2f, toJoint.Y) / 0.02f);
        var alongBoard = new Vector2(point.X, (point.Y + board * 0.37f) % 1f);
        float grain = 0.6f * Smooth(alongBoard, 160, 6) + 0.4f * Smooth(alongBoard, 48, 4);
        float shade = 1.05f + 0.22f * Cell(board, 0, 2) + 0.3f * grain;
        return new(shade * (0.3f + 0.7f * face), face * 0.008f + grain * 0.002f, 0.3f * Cell(board, 0, 3));
    }

    private static PatternSample Shingles(Vector2 point)
    {
        const int ROWS = 12;
        int row = (int)(point.Y * ROWS);
        (int slate, Vector2 toJoint) = Brick(point, 14, ROWS, row * 0.5f);
        float up = point.Y * ROWS - row;
        // The second factor darkens the upper 35% of a row, while the height falls from 2 cm at
        // its lower edge to 0 at its upper, so rows seem to overlap.
        float face = Ease(toJoint.X / 0.02f) * Ease((1f - up) / 0.35f);
        float shade = 1.15f + 0.28f * Cell(slate, row, 1) + 0.1f * Rough(point, 32, 2);
        return new(shade * (0.45f + 0.55f * face), face * 0.008f + 0.02f * (1f - up), 0.3f * Cell(slate, row, 2));
    }

    /// <summary>The warmth doubles as the sky's clouds.</summary>
    private static PatternSample Ground(Vector2 point)
    {
        float patches = Rough(point, 5, 4);
        float tufts = Rough(point, 48, 2);
        return new(1f + 0.25f * patches + 0.3f * tufts, 0.02f * patches + 0.009f * tufts, patches);
    }

    /// <summary>Which brick of its row a point is on, and how many metres from the nearest upright and level joints.</summary>
    /// <param name="shift">Of the row, in bricks.</param>
    private static (int Brick, Vector2 ToJoint) Brick(Vector2 point, int across, int rows, float shift)
    {
        // Adding across keeps a negative shift from giving a negative remainder: 4 across, X 0 and
        // shift -0.1 give 3.9, which is brick 3.
        float x = (point.X * across + shift + across) % across;
        Vector2 within = new(x % 1f, point.Y * rows % 1f);
        return ((int)x, Vector2.Min(within, Vector2.One - within) * METRES / new Vector2(across, rows));
    }
}
