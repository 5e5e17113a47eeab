using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>One figure of a drawing with its paint and placement. Lengths are canvas units.</summary>
internal sealed class Shape
{
    private static readonly Vector2 CENTRE = new(ShapeDrawing.CANVAS_SIZE / 2f);

    public Func<Vector2, float>? Distance { get; set; }
    public ShapeBlend Blend { get; set; }
    public Vector4 TopColor { get; set; } = Vector4.One;
    public Vector4 BottomColor { get; set; } = Vector4.One;

    /// <summary>The width of the outline, or 0 for a filled figure.</summary>
    public float Stroke { get; set; }
    public float Growth { get; set; }
    public float Softness { get; set; }

    /// <summary>For each copy of the figure, the way back from the canvas to where the figure was described.</summary>
    private List<Matrix3x2> m_Copies = [Matrix3x2.Identity];
    private float m_Scale = 1f;

    public void Move(Vector2 offset) => Undo(Matrix3x2.CreateTranslation(-offset));

    public void Turn(float degrees) => Undo(Unturn(degrees));

    public void Scale(float factor)
    {
        m_Scale *= factor;
        Undo(Matrix3x2.CreateScale(1f / factor, CENTRE));
    }

    public void Mirror() =>
        m_Copies.AddRange(m_Copies.ConvertAll(copy => Matrix3x2.CreateScale(-1f, 1f, CENTRE) * copy));

    public void Spin(int count) =>
        m_Copies = [
            .. Enumerable.Range(0, count).SelectMany(i => m_Copies.Select(copy => Unturn(360f * i / count) * copy)),
        ];

    public Vector4 ColorAt(Vector2 point) =>
        Vector4.Lerp(TopColor, BottomColor, Math.Min(point.Y / ShapeDrawing.CANVAS_SIZE, 1f));

    /// <summary>How much of the pixel at a point the shape covers, from its signed distance to the edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Coverage(Vector2 point, float pixelSize)
    {
        float distance = float.MaxValue;
        foreach (Matrix3x2 copy in m_Copies)
            distance = Math.Min(distance, Distance!(Vector2.Transform(point, copy)) * m_Scale);
        distance -= Growth;
        if (Stroke > 0f)
            distance = Math.Abs(distance) - Stroke / 2f;
        float cover = Math.Clamp(0.5f - distance / Math.Max(pixelSize, Softness), 0f, 1f);
        return Softness > 0f ? cover * cover * (3f - 2f * cover) : cover;
    }

    private static Matrix3x2 Unturn(float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), CENTRE);

    private void Undo(Matrix3x2 inverse) => m_Copies = m_Copies.ConvertAll(copy => inverse * copy);
}
