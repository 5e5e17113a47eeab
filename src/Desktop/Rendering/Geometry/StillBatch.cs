using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>The models of one cell of the world that have never changed, uploaded once.</summary>
internal sealed class StillBatch(GL gl, StillBatch.Key key) : Batch(gl)
{
    private const float CELL_METRES = 12f;

    /// <summary>What models must have in common to share a batch.</summary>
    /// <param name="IsVast">Keeps the ground, which every lamp touches, away from the small things that stand on it.</param>
    public readonly record struct Key(int X, int Z, bool IsVast, int Layer, bool CastsShadow)
    {
        public static Key Of(BakedModel model)
        {
            Vector3 cell = model.WorldExtent.Centre / CELL_METRES;
            bool isVast = model.WorldExtent.HalfSize.Length() > CELL_METRES;
            return new Key((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), isVast, model.Layer, model.CastsShadow);
        }
    }

    public Key Shared => key;

    public List<BakedModel> Models { get; } = [];

    public bool IsStale { get; set; }
}
