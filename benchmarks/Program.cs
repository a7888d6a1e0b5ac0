using Zel.Benchmarks;

(string Name, Action Measure)[] groups =
[
    ("crowd", CrowdFigures.Measure), ("speed", SpeedFigure.Measure), ("memory", MemoryFigure.Measure),
    ("start", StartFigure.Measure), ("tabs", TabFigures.Measure),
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
