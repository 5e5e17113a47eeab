namespace Ruvok.Runtime.Ravurir;

/// <summary>Recognises strokes of the fingers' centroid that are long, straight and quick enough. Times are real time.</summary>
[ContentName("SwipePad")]
[Category("Swipe Pad")]
[Description(
    "A control type that performs actions or responds based on the swipe direction, typically involving the rapid movement of one or more fingers across a touchable area"
)]
[ParameterHelp(
    "Continuous",
    "If enabled, swipe actions keep triggering without lifting a finger. Otherwise, only triggered once per swipe"
)]
[ParameterHelp("Directions", "Section for configuring specific swipe direction parameters")]
[ParameterHelp("Validation", "Section for setting the criteria to validate swipe gestures")]
[ParameterHelp("Min Swipe Distance", "The minimum distance of the straight line to be consider as a swipe")]
[ParameterHelp("Max Swipe Duration", "The longest time a stroke may take")]
[ParameterHelp("Min Sample Distance", "The minimum required distance between consecutive sample points")]
[ParameterHelp("Max Sample Deviation", "The maximum allowable deviation of any sample point from the straight line")]
[Image(typeof(IconSwipe))]
public sealed class ControlTypeSwipePad : TControlType
{
    /// <summary>Seconds of rest after which a continuous pad judges the stroke.</summary>
    private const float PAUSE_TIME = 0.1f;

    [Authored]
    private bool m_Continuous;

    [Authored]
    private SwipeDirections m_Directions = new();

    /// <summary>Reference pixels.</summary>
    [Authored]
    private float m_MinSwipeDistance = 150f;

    [Authored]
    private float m_MaxSwipeDuration = 0.4f;

    /// <summary>Reference pixels.</summary>
    [Authored]
    private float m_MinSampleDistance = 50f;

    /// <summary>Screen pixels.</summary>
    [Authored]
    private float m_MaxSampleDeviation = 150f;

    /// <summary>Two steps whose dot product, in screen pixels, is below this count as a turn.</summary>
    [Authored]
    private float m_DirectionReversalThreshold = 2800f;

    private readonly List<Vector2> m_DeltaPoints = new(20);
    private float m_SwipeTimeOut;
    private float m_SwipeStartTime;
    private float m_SwipeSignedAngle;
    private int m_StartPointIndex;
    private Vector2 m_SwipeDirection;

    /// <summary>Keeps a listener that ends the fingers from having the same stroke judged again.</summary>
    private bool m_IsJudged;

    /// <summary>Raised for each valid stroke with the hash of its direction, or with 0 when none fits.</summary>
    public event Action<int>? EventSwipe;

    public bool IsContinuous
    {
        get => m_Continuous;
        set => m_Continuous = value;
    }

    public float MinSwipeDistance
    {
        get => m_MinSwipeDistance;
        set => m_MinSwipeDistance = value;
    }

    public float MaxSwipeDuration
    {
        get => m_MaxSwipeDuration;
        set => m_MaxSwipeDuration = value;
    }

    public float MinSampleDistance
    {
        get => m_MinSampleDistance;
        set => m_MinSampleDistance = value;
    }

    public float MaxSampleDeviation
    {
        get => m_MaxSampleDeviation;
        set => m_MaxSampleDeviation = value;
    }

    /// <summary>The last valid stroke in degrees counter-clockwise from up, -180 to 180.</summary>
    public float SwipeSignedAngle => m_SwipeSignedAngle;

    /// <summary>The last valid stroke in degrees clockwise from up, 0 to 360.</summary>
    public float SwipeAngle => (360f - m_SwipeSignedAngle) % 360f;

    /// <summary>The last stroke in reference pixels; zero when it was not valid.</summary>
    public Vector2 SwipeDirection => m_SwipeDirection;

    public SwipeDirections Directions => m_Directions;
    public Vector2 StartPoint => m_DeltaPoints.ElementAtOrDefault(m_StartPointIndex);
    public Vector2 EndPoint => m_DeltaPoints.LastOrDefault();

    private static float Now => FrameClock.RealTime;

    public override void OnEnable() => m_Directions.OnEnabled(Control);

    public override void OnDisable() => m_Directions.OnDisabled();

    public override void InteractAfterBegin(Touch touch)
    {
        if (HasPressInArea)
            BeginStroke();
    }

    public override void InteractAfterDrag(Touch touch)
    {
        if (FingerCount == 0)
            return;
        if (touch.Phase != FingerPhase.Stationary)
        {
            RecordSample();
            if (m_Continuous)
                m_SwipeTimeOut = Now + PAUSE_TIME;

            // The clock starts when the finger gets going, not when it lands.
            if (m_DeltaPoints.Count <= 2)
                m_SwipeStartTime = Now;
        }
        else if (m_Continuous && Now > m_SwipeTimeOut)
        {
            PerformStroke();
            BeginStroke();
            m_SwipeTimeOut = float.MaxValue;
        }
    }

    public override void InteractBeforeEnd(Touch touch) => PerformStroke();

    private void BeginStroke()
    {
        m_IsJudged = false;
        m_StartPointIndex = 0;
        m_SwipeStartTime = Now;
        m_DeltaPoints.Clear();
        m_DeltaPoints.Add(TouchableArea.fingersCentroid);
    }

    private void RecordSample()
    {
        // A finger that a skill stick pushed onto this pad comes without a press.
        if (m_DeltaPoints.Count == 0 || m_IsJudged)
            BeginStroke();
        Vector2 centroid = TouchableArea.fingersCentroid;
        if (((EndPoint - centroid) * ScaleFactor).LengthSquared() < m_MinSampleDistance * m_MinSampleDistance)
            return;
        m_DeltaPoints.Add(centroid);

        if (
            m_DeltaPoints is [.., var before, var turn, _]
            && Vector2.Dot(centroid - turn, turn - before) < m_DirectionReversalThreshold
        )
        {
            m_SwipeStartTime = Now;
            m_StartPointIndex = m_DeltaPoints.Count - 2;
        }
    }

    private void PerformStroke()
    {
        // One lift ends the stroke for all its fingers.
        TouchableArea.RequestClearFingers();
        if (m_IsJudged)
            return;
        m_IsJudged = true;
        m_DeltaPoints.Add(TouchableArea.fingersCentroid);

        Vector2 stroke = (EndPoint - StartPoint) * ScaleFactor;
        if (!IsValid(stroke))
        {
            m_SwipeDirection = Vector2.Zero;
            return;
        }
        m_SwipeDirection = stroke;
        m_SwipeSignedAngle = Vectors.SignedAngle(Vector2.UnitY, stroke);
        int hash = m_Directions.CheckForDirections(SwipeAngle, FingerCount);
        EventSwipe?.Invoke(hash);
    }

    private bool IsValid(Vector2 stroke)
    {
        if (
            stroke.LengthSquared() < m_MinSwipeDistance * m_MinSwipeDistance
            || Now - m_SwipeStartTime > m_MaxSwipeDuration
        )
            return false;
        Vector2 along = stroke.Normalized();
        for (int i = m_StartPointIndex; i < m_DeltaPoints.Count; i++)
        {
            Vector2 offset = m_DeltaPoints[i] - StartPoint;
            if (
                (offset - along * Vector2.Dot(offset, along)).LengthSquared()
                > m_MaxSampleDeviation * m_MaxSampleDeviation
            )
                return false;
        }
        return true;
    }
}
