namespace Zorvane.Runtime.Behavior;

/// <summary>Maps a number through a curve into a board's range. The default curve falls, so a low number scores high.</summary>
public sealed class Score : IBeforeSave, IAfterLoad
{
    [Authored, ShortForm]
    private NumberProperty m_Value = GetDecimalParameter.Create();

    /// <summary>Both of its axes run from 0 to 1, which stand for the ends of the board's range.</summary>
    [Authored]
    private AnimationCurve m_Curve = new(
        new CurveKey(0f, 1f, OutTangent: -2.5f, OutWeight: 0.1f),
        new CurveKey(1f, 0.1f, InTangent: -0f, InWeight: 0.5f)
    );

    public float Evaluate(SelfTargetPair pair, UtilityBoard? board)
    {
        if (board is null)
            return 0f;

        (float value, float minimum, float maximum) = (
            m_Value.GetSingle(pair),
            board.GetMinimum(pair),
            board.GetMaximum(pair)
        );
        return Scalars.Lerp(minimum, maximum, m_Curve.Evaluate(Scalars.InverseLerp(minimum, maximum, value)));
    }

    public override string ToString() => m_Value.ToString();

    void IBeforeSave.OnBeforeSave() => ClampKeys();

    /// <summary>A file that is written by hand has never been saved.</summary>
    void IAfterLoad.OnAfterLoad() => ClampKeys();

    private void ClampKeys() =>
        m_Curve.Keys = [
            .. m_Curve.Keys.Select(key =>
                key with
                {
                    Time = Scalars.Clamp01(key.Time),
                    Value = Scalars.Clamp01(key.Value),
                }
            ),
        ];
}
