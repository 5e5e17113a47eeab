using System.Globalization;

namespace Zorvane.Benchmarks;

/// <summary>One figure beside its target.</summary>
/// <param name="Detail">What lies behind the figure. It goes to standard error, so that the rows stay a plain table.</param>
internal sealed record Row(string Name, double Value, string Unit, string Target, bool IsMet, string Detail)
{
    public static Row AtMost(string name, double value, string unit, double limit, string detail) =>
        new(name, value, unit, $"<={Format(limit)}", value <= limit, detail);

    public static Row AtLeast(string name, double value, string unit, double limit, string detail) =>
        new(name, value, unit, $">={Format(limit)}", value >= limit, detail);

    /// <summary>Adds a second demand to the target.</summary>
    public Row And(string demand, bool holds) => this with { Target = $"{Target},{demand}", IsMet = IsMet && holds };

    public void Print()
    {
        Console.WriteLine($"{Name, -14}{Format(Value), 8} {Unit, -8}{Target, -14}{(IsMet ? "ok" : "short")}");
        Console.Error.WriteLine($"    {Detail}");
    }

    private static string Format(double number) => number.ToString("0.##", CultureInfo.InvariantCulture);
}
