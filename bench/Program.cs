/*
 * Runs either the loading measurements or the BenchmarkDotNet cases, then holds the latter's
 * results against fixed goals. Main hands the summaries to Goals.Print, which indexes the reports
 * by type name and method name, walks the three goal tables and collects one Markdown row for each
 * goal whose cases have results. A missed goal shows only as "not met" in the table: after a
 * BenchmarkDotNet run the exit code is 0 either way.
 */
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Vromble.Bench;

public static class Program
{
    /// <summary>"load" runs the loading measurements in the window (see <see cref="LoadBench"/>); anything else goes to BenchmarkDotNet.</summary>
    public static int Main(string[] args)
    {
        // The word "load" is cut off before the rest is passed on. With no arguments
        // FirstOrDefault gives null, so the run goes to BenchmarkDotNet.
        if (args.FirstOrDefault() == "load") return LoadBench.Run(args[1..]);
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args).ToList();
        Goals.Print(summaries, Console.Out);
        return 0;
    }
}

/// <summary>The engine's speed and memory goals, each printed beside what this run measured (rows whose cases did not run are left out).</summary>
internal static class Goals
{
    /// <summary>A time goal: the engine case at most <paramref name="MaxRatio"/> times the bare one.</summary>
    sealed record Ratio(string What, string Type, string Engine, string Bare, double MaxRatio);

    /// <summary>A memory goal: the case leaves no garbage.</summary>
    sealed record NoGarbage(string What, string Type, string Case);

    /// <summary>A time goal in its own right: the case takes under <paramref name="MaxMs"/> milliseconds.</summary>
    sealed record Under(string What, string Type, string Case, double MaxMs);

    static readonly Ratio[] Ratios =
    [
        new("one physics step of the track", nameof(PhysicsBench), nameof(PhysicsBench.Step), nameof(PhysicsBench.BareStep), 1.2),
        new("one physics step of a real track", nameof(TrackBench), nameof(TrackBench.TrackStep), nameof(TrackBench.TwinStep), 1.2),
        new("a window frame of 1,000 sprites", nameof(DrawBench), nameof(DrawBench.DrawFrameOf1000Sprites), nameof(DrawBench.DrawBare1000Sprites), 1.3),
        new("a 32×32 brush stamp beside copying its pixels", nameof(PaintBench), nameof(PaintBench.Stamp), nameof(PaintBench.CopyTouchedPixels), 4),
        new("one more point on a 1,000-point stroke beside the whole curve", nameof(PaintBench), nameof(PaintBench.AddPoint), nameof(PaintBench.WholeCurve), 0.01),
    ];

    static readonly Under[] Unders =
    [
        new("a frame of a 100-pixel drag, 32×32 brush, 1024×512 body", nameof(PaintBench), nameof(PaintBench.DragFrame), 2),
    ];

    static readonly NoGarbage[] Garbage =
    [
        new("a steady \"MainMenu\" frame", nameof(GarbageBench), nameof(GarbageBench.MainMenuFrame)),
        new("  of which the frame logic", nameof(GarbageBench), nameof(GarbageBench.MainMenuLogic)),
        new("a steady track frame", nameof(GarbageBench), nameof(GarbageBench.TrackFrame)),
        new("  of which the frame logic", nameof(GarbageBench), nameof(GarbageBench.TrackLogic)),
        new("one physics step of the track", nameof(PhysicsBench), nameof(PhysicsBench.Step)),
    ];

    public static void Print(IReadOnlyList<Summary> summaries, TextWriter output)
    {
        // Cases without statistics are dropped here, which is what lets the code below use
        // ResultStatistics with "!". Several reports can share a type and method, for instance one
        // for each parameter value; only the first is kept, as ToDictionary would throw on a
        // repeated key.
        var reports = summaries.SelectMany(s => s.Reports).Where(r => r.ResultStatistics != null)
            .GroupBy(r => (r.BenchmarkCase.Descriptor.Type.Name, r.BenchmarkCase.Descriptor.WorkloadMethod.Name))
            .ToDictionary(g => g.Key, g => g.First());
        var lines = new List<string>();
        foreach (var g in Ratios)
        {
            // A ratio needs both sides, so a filtered run that measured only one of them gives no
            // row.
            if (!reports.TryGetValue((g.Type, g.Engine), out var engine) || !reports.TryGetValue((g.Type, g.Bare), out var bare)) continue;
            var ratio = engine.ResultStatistics!.Mean / bare.ResultStatistics!.Mean;
            // The verdict uses the unrounded ratio: 1.204 against 1.2 prints as 1.20 but is not
            // met. Small ratios get four decimals, or 0.0123 would look equal to a goal of 0.01.
            lines.Add($"| {g.What} | {Time(engine)} | {Time(bare)} | {(ratio < 0.1 ? ratio.ToString("0.0000") : ratio.ToString("0.00"))}× | ≤ {g.MaxRatio}× | {(ratio <= g.MaxRatio ? "met" : "not met")} |");
        }
        foreach (var g in Unders)
        {
            if (!reports.TryGetValue((g.Type, g.Case), out var r)) continue;
            // Means are in nanoseconds, so 1,500,000 becomes 1.5 ms.
            var ms = r.ResultStatistics!.Mean / 1e6;
            lines.Add($"| {g.What} | {Time(r)} | — | — | < {g.MaxMs} ms | {(ms < g.MaxMs ? "met" : "not met")} |");
        }
        foreach (var g in Garbage)
        {
            if (!reports.TryGetValue((g.Type, g.Case), out var r)) continue;
            // Without an allocation figure the value becomes -1, which reads as "not met" instead
            // of passing for zero bytes.
            var bytes = r.GcStats.GetBytesAllocatedPerOperation(r.BenchmarkCase) ?? -1;
            lines.Add($"| {g.What} | {bytes} B | — | — | 0 B | {(bytes == 0 ? "met" : "not met")} |");
        }
        if (lines.Count == 0) return;
        output.WriteLine();
        output.WriteLine("| what | engine | bare | ratio | goal | |");
        output.WriteLine("|---|---|---|---|---|---|");
        foreach (var line in lines) output.WriteLine(line);
    }

    static string Time(BenchmarkReport r)
    {
        var ns = r.ResultStatistics!.Mean;
        // Picks the unit by size: 2,500,000 gives "2.50 ms", 1,500 gives "1.5 µs", and anything
        // under 1,000 stays in ns.
        return ns >= 1e6 ? $"{ns / 1e6:0.00} ms" : ns >= 1e3 ? $"{ns / 1e3:0.0} µs" : $"{ns:0.0} ns";
    }
}
