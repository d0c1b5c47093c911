namespace Vromble.Tests;

/// <summary>
/// A test that opens a real window. Without a display it is reported as skipped, with the reason; when CI runs
/// (CI=true) it runs anyway and fails, because CI must see the window tests pass.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    bool _ownDisplay;

    public WindowFactAttribute() { Skip = WindowRun.SkipReason(ownDisplay: false); }

    /// <summary>The test starts a display of its own (<see cref="VirtualDisplay"/>), so it needs Xvfb rather than a display.</summary>
    public bool OwnDisplay
    {
        get => _ownDisplay;
        set { _ownDisplay = value; Skip = WindowRun.SkipReason(value); }
    }
}

/// <summary>The theory form of <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() { Skip = WindowRun.SkipReason(ownDisplay: false); }
}
