namespace Vromble.Engine;

/// <summary>
/// The stand-in for the store's in-app review: a request gives a ticket, a launch with it shows a small
/// "thank you" note in the window for a moment. Both answer after a scripted time and may fail as scripted.
/// </summary>
public sealed class StoreReview
{
    public const float ThankYouSeconds = 2.5f;

    readonly MainThreadQueue _main;
    readonly Clock _clock;
    double _thanksUntil = double.NegativeInfinity;

    public StoreReview(GameHost host)
    {
        _main = host.GetSystem<MainThreadQueue>();
        _clock = host.Clock;
    }

    public static StoreReview Current => Sdk.Get<StoreReview>();

    /// <summary>Scripted: the request or the launch fails with this text.</summary>
    public string? RequestError { get; set; }
    public string? LaunchError { get; set; }
    /// <summary>Scripted: unscaled seconds before a request or a launch answers.</summary>
    public float ResponseSeconds { get; set; } = 0.3f;

    public int Launches { get; private set; }
    /// <summary>The "thank you" note is on screen.</summary>
    public bool ThankYouShowing => _clock.UnscaledTime < _thanksUntil;

    internal ReviewOperation<ReviewTicket> Request()
    {
        var op = new ReviewOperation<ReviewTicket>();
        var error = RequestError;
        _main.PostAfter(ResponseSeconds, () => op.Finish(error == null ? new ReviewTicket() : null, error));
        return op;
    }

    internal ReviewOperation<bool> Launch(ReviewTicket ticket)
    {
        var op = new ReviewOperation<bool>();
        var error = LaunchError;
        Launches++;
        if (error == null) _thanksUntil = _clock.UnscaledTime + ThankYouSeconds;
        _main.PostAfter(ResponseSeconds, () => op.Finish(error == null, error));
        return op;
    }
}

/// <summary>A review manager for one request: request the flow, then launch it with the ticket.</summary>
public sealed class ReviewManager
{
    readonly StoreReview _store = StoreReview.Current;

    public ReviewOperation<ReviewTicket> RequestReviewFlow() => _store.Request();
    public ReviewOperation<bool> LaunchReviewFlow(ReviewTicket ticket) => _store.Launch(ticket);
}

/// <summary>What a review request hands to the launch.</summary>
public sealed class ReviewTicket { }

/// <summary>A review step a routine can wait for: done, then an error text or a result.</summary>
public sealed class ReviewOperation<T> : IAsyncOperation
{
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : 0f;
    public string? Error { get; private set; }
    public T? Result { get; private set; }

    internal void Finish(T? result, string? error)
    {
        Result = result;
        Error = error;
        IsDone = true;
    }
}
