namespace Vromble.Engine;

/// <summary>A scheduled parallel job; Complete waits for it.</summary>
public sealed class JobHandle
{
    readonly Task _task;
    internal JobHandle(Task task) { _task = task; }
    public bool IsCompleted => _task.IsCompleted;
    /// <summary>Waits for the job; an exception inside it is rethrown here.</summary>
    public void Complete() => _task.GetAwaiter().GetResult();
}

/// <summary>Runs work over index ranges on the thread pool.</summary>
public static class Jobs
{
    /// <summary>Runs <paramref name="body"/> for every index in [0, count) in parallel, off the calling thread.</summary>
    public static JobHandle Schedule(int count, Action<int> body) =>
        new(Task.Run(() => Parallel.For(0, count, body)));

    /// <summary>
    /// Like <see cref="Schedule(int, Action{int})"/>, but on one worker fewer than there are processors, so the frame
    /// loop keeps a processor of its own while the work runs (background loading).
    /// </summary>
    public static JobHandle ScheduleBeside(int count, Action<int> body)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        return new(Task.Run(() => Parallel.For(0, count, options, body)));
    }

    /// <summary>Runs one body on a pool thread.</summary>
    public static JobHandle Schedule(Action body) => new(Task.Run(body));
}
