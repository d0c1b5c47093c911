using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vromble.Engine;

/// <summary>Whether the user must be asked for consent to data use for ads.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>A region to pretend to be in while testing the consent flow.</summary>
public enum DebugGeography { Disabled, Eea, NotEea }

/// <summary>The parameters of a consent-information update.</summary>
public sealed class ConsentRequest
{
    public bool TagForUnderAgeOfConsent { get; init; }
    public DebugGeography DebugGeography { get; init; }
    public IReadOnlyList<string> TestDeviceHashedIds { get; init; } = Array.Empty<string>();
}

public sealed record ConsentError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>
/// The stand-in consent service. An update decides the status: obtained when a grown-up answered before (kept in
/// consent.json in the data folder), else required inside the consent region, else not required. On a device the
/// request lists as a test device, its debug geography (when set) decides the region. The form is an in-window dialog: either answer sets the status to
/// obtained; closing it without an answer leaves the status as it was.
/// </summary>
public sealed class ConsentService
{
    readonly MainThreadQueue _main;
    readonly string _path;
    readonly List<ConsentForm> _open = new();
    /// <summary>The answer file is a few bytes; anything much larger is damage.</summary>
    const long MaxFileBytes = 64 * 1024;

    public ConsentService(GameHost host)
    {
        _main = host.GetSystem<MainThreadQueue>();
        _path = Path.Combine(host.DataDir, "consent.json");
        StoredFile.RemoveLeftovers(_path, DateTime.UtcNow);
        Agreed = ReadKept();
        if (Agreed != null) Status = ConsentStatus.Obtained;
    }

    public static ConsentService Current => Sdk.Get<ConsentService>();

    public ConsentStatus Status { get; private set; }
    public bool IsFormAvailable { get; private set; }
    /// <summary>The grown-up's answer (true: agreed), once given.</summary>
    public bool? Agreed { get; private set; }
    public ConsentRequest? LastRequest { get; private set; }
    /// <summary>The dialog on screen: the newest form shown and not yet answered or closed.</summary>
    public ConsentForm? OpenForm => _open.Count > 0 ? _open[^1] : null;

    /// <summary>Scripted: this device's hashed id, which a request may list as a test device.</summary>
    public string? DeviceHashedId { get; set; }
    /// <summary>Scripted: the user is in a region where consent is asked for.</summary>
    public bool InConsentRegion { get; set; } = true;
    /// <summary>Scripted: a consent form is set up for the app.</summary>
    public bool FormConfigured { get; set; } = true;
    /// <summary>Scripted: the update, the form load or the form show fails with this text.</summary>
    public string? UpdateError { get; set; }
    public string? LoadError { get; set; }
    public string? ShowError { get; set; }
    /// <summary>Scripted: unscaled seconds before an update or a load answers.</summary>
    public float ResponseSeconds { get; set; } = 0.2f;

    public void RequestUpdate(ConsentRequest request, Action<ConsentError?> done)
    {
        LastRequest = request;
        var error = UpdateError;
        _main.PostAfter(ResponseSeconds, () =>
        {
            if (error != null) { done(new ConsentError(error)); return; }
            if (Status != ConsentStatus.Obtained)
            {
                var testDevice = DeviceHashedId != null && request.TestDeviceHashedIds.Contains(DeviceHashedId);
                var inRegion = (testDevice ? request.DebugGeography : DebugGeography.Disabled) switch
                {
                    DebugGeography.Eea => true,
                    DebugGeography.NotEea => false,
                    _ => InConsentRegion,
                };
                Status = inRegion ? ConsentStatus.Required : ConsentStatus.NotRequired;
            }
            IsFormAvailable = FormConfigured;
            done(null);
        });
    }

    public void LoadForm(Action<ConsentForm?, ConsentError?> done)
    {
        var error = LoadError;
        _main.PostAfter(ResponseSeconds, () =>
        {
            if (error != null) done(null, new ConsentError(error));
            else done(new ConsentForm(this), null);
        });
    }

    internal void Open(ConsentForm form, Action<ConsentError?> dismissed)
    {
        if (ShowError is { } error) { _main.Post(() => dismissed(new ConsentError(error))); return; }
        _open.Add(form);
    }

    internal void Answered(ConsentForm form, bool agreed)
    {
        Agreed = agreed;
        Status = ConsentStatus.Obtained;
        Keep(agreed);
        _open.Remove(form);
    }

    internal void Closed(ConsentForm form) => _open.Remove(form);

    bool? ReadKept()
    {
        var read = JsonFile.Read(_path, MaxFileBytes);
        if (read.Status == JsonFileStatus.Missing) return null;
        var answer = read.Status == JsonFileStatus.Read && read.Root is JsonObject root && root["agreed"] is JsonValue v
                     && v.GetValueKind() is JsonValueKind.True or JsonValueKind.False
            ? v.GetValue<bool>()
            : (bool?)null;
        if (answer == null)
        {
            var why = read.Fault ?? (read.Root is JsonObject ? "it holds no answer" : "the top level is not an object");
            Log.Error($"consent file {_path} is unreadable ({why}); the grown-up will be asked again");
        }
        else if (read.Duplicates.Count > 0)
            Log.Error($"consent file {_path}: {Log.Names(read.Duplicates)} given more than once, the last value stands");
        return answer;
    }

    void Keep(bool agreed)
    {
        try
        {
            StoredFile.Replace(_path, System.Text.Encoding.UTF8.GetBytes(new JsonObject { ["status"] = "obtained", ["agreed"] = agreed }.ToJsonString()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the consent answer could not be kept in {_path}: {e.Message}");
        }
    }
}
