using BenchmarkDotNet.Running;

namespace Vromble.Bench;

public static class Program
{
    /// <summary>"load" runs the loading measurements in the window (see <see cref="LoadBench"/>); anything else goes to BenchmarkDotNet.</summary>
    public static int Main(string[] args)
    {
        if (args.FirstOrDefault() == "load") return LoadBench.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
