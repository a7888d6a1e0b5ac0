using Zel.Benchmarks;

// The tabs go first: precompiled code serves only the first load of each tab's client in this process.
(string Name, Action Measure)[] groups =
[
    ("tabs", TabFigures.Measure), ("crowd", CrowdFigures.Measure), ("speed", SpeedFigure.Measure),
    ("memory", MemoryFigure.Measure), ("start", StartFigure.Measure),
];

if (args.Except(groups.Select(group => group.Name)).Any())
{
    Console.Error.WriteLine($"usage: ./bench {string.Join(' ', groups.Select(group => $"[{group.Name}]"))}");
    return 2;
}
foreach (var (name, measure) in groups)
{
    if (args.Length == 0 || args.Contains(name)) measure();
}
return 0;
