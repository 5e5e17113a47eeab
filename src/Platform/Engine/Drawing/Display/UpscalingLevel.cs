/*
 * Selects the divisor in UpscalingPass.DivisorOf, where Off and NativeAA both give 1.
 */
namespace Zorvane.Engine;

public enum UpscalingLevel
{
    Off,
    NativeAA,
    UltraQuality,
    Quality,
    Balanced,
    Performance,
    UltraPerformance,
}
