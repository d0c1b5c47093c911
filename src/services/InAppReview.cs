using System.Collections;
using Vromble.Engine;

/// <summary>Runs the store's in-app review flow: request, then launch; failures end it silently.</summary>
public sealed class InAppReview : Component
{
    /// <summary>The review manager of the running flow, made anew for each request.</summary>
    public ReviewManager? _reviewManager;

    [NotCopied] Routine? _flow;

    static InAppReview? _instance;
    public static InAppReview? Instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake() => Instance = this;

    /// <summary>Starts the review flow, unless one is running already (a second tap opens no second review).</summary>
    public void ShowInGameRating()
    {
        if (_flow is { IsRunning: true }) return;
        _flow = StartRoutine(RequestAppReview());
    }

    IEnumerator RequestAppReview()
    {
        _reviewManager = new ReviewManager();
        var request = _reviewManager.RequestReviewFlow();
        yield return request;
        if (request.Error != null || request.Result == null) yield break;
        var launch = _reviewManager.LaunchReviewFlow(request.Result);
        yield return launch;
        if (launch.Error != null) yield break;
        Log.Info("In app Review Successfull!");
        CallLater(nameof(UnblockAppOpen), 1f);
    }

    public void UnblockAppOpen() { }
}
