namespace Zorvane.Desktop;

/// <param name="Brightness">A factor on the material's colour, from 0 to 2.</param>
/// <param name="Height">Of the relief, in metres.</param>
/// <param name="Warmth">Shifts the hue, from -1 for bluer to 1 for redder.</param>
internal readonly record struct PatternSample(float Brightness, float Height, float Warmth);
