using Zorvane.Benchmarks;

// One suite to a process, so that the compiler's tuning for one scene neither helps nor hinders the next.
Dictionary<string, Func<IEnumerable<Row>>> suites = new()
{
    ["crowd"] = CrowdSuite.Run,
    ["tree"] = TreeSuite.Run,
    ["plan"] = PlanSuite.Run,
    ["ray"] = RaySuite.Run,
    ["level"] = LevelSuite.Run,
    ["quiet"] = QuietSuite.Run,
    ["window"] = WindowSuite.Run,
};
if (args is not [string name] || !suites.TryGetValue(name, out Func<IEnumerable<Row>>? suite))
{
    Console.Error.WriteLine($"Name one suite: {string.Join(", ", suites.Keys)}.");
    return 2;
}

foreach (Row row in suite())
    row.Print();
return 0;
