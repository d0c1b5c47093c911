namespace Vromble.Tests;

/// <summary>
/// A test that opens a real window. Without a display it is reported as skipped, with the reason; when CI runs
/// (CI=true) it runs anyway and fails, because CI must see the window tests pass.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() { Skip = WindowRun.SkipReason(); }
}

/// <summary>The theory form of <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() { Skip = WindowRun.SkipReason(); }
}
