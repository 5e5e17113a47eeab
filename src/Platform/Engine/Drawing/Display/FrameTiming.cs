namespace Zorvane.Engine;

/// <summary>What one drawn frame cost.</summary>
/// <param name="GpuFrameTime">In milliseconds.</param>
/// <param name="PresentCalledAt">In ticks of the processor's timer.</param>
/// <param name="CompletedAt">In ticks of the processor's timer.</param>
public readonly record struct FrameTiming(double GpuFrameTime, long PresentCalledAt, long CompletedAt);
