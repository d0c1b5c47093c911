using System.Collections;
using System.Text.RegularExpressions;
using Vromble.Engine;

/// <summary>
/// Starts analytics, remote configuration and crash reports, applies the remote switches to the ad manager and to
/// the stored keys "AdsTest", "AdsFrequency" and "CarWash", and is the one way the game sends analytics events.
/// The dependency check completes on a pool thread; everything after the defaults runs on the main thread.
/// </summary>
public sealed partial class InitializeFirebase_Zq : Component
{
    // Written once, false to true, on a pool thread and read on the main thread.
    int _initialized;

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    /// <summary>The last applied remote "AdsTest", "AdsFrequency" and "CarWash" texts.</summary>
    public string? TestA, TestB, TestC;

    static InitializeFirebase_Zq? _instance;
    public static InitializeFirebase_Zq? _Instance { get => _instance.OrNull(); set => _instance = value; }

    /// <summary>The analytics service is marked ready; from then on <see cref="LogEvent"/> sends.</summary>
    public bool firebaseInitialized => Volatile.Read(ref _initialized) == 1;

    protected override void OnWake() => _Instance = this;

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        Settings.SetInt("CarSelectionTest", 1);
        yield return Wait.Seconds(0f);
        CheckDependencies();
    }

    void CheckDependencies()
    {
        // The services are taken here, on the main thread; the pool-thread step uses these.
        var analytics = AnalyticsService.Current;
        var crashes = CrashLog.Current;
        var remote = RemoteConfig.Current;
        var main = MainThreadQueue.Current;
        try
        {
            analytics.CheckDependencies().ContinueWith(_ =>
            {
                try
                {
                    analytics.SetCollectionEnabled(true);
                    crashes.ReportUncaughtAsFatal = true;
                    Log.Info("Enabling firebase Analytics");
                    main.After(remote.SetDefaultsAsync(RemoteDefaults.Load()), _ => DefaultsSet(remote, main));
                    Interlocked.Exchange(ref _initialized, 1);
                }
                catch (Exception e) { Log.Error(e.Message); }
            }, TaskScheduler.Default);
        }
        catch (Exception e) { Log.Error(e.Message); }
    }

    void DefaultsSet(RemoteConfig remote, MainThreadQueue main)
    {
        Log.Info("RemoteConfig configured and ready!");
        main.After(remote.FetchAndActivateAsync(), _ => Apply(remote));
    }

    void Apply(RemoteConfig remote)
    {
        IntitializeAdmob.canShowAdmobBanner = remote.GetValue("Banner").BooleanValue;
        IntitializeAdmob.canShowAdmobInter = remote.GetValue("Inter").BooleanValue;
        IntitializeAdmob.homeButtonAd = remote.GetValue("homeButtonInter").BooleanValue;
        IntitializeAdmob.PaintButtonAd = remote.GetValue("PaintButtonAd").BooleanValue;
        Log.Info("Before Get Value => " + TestA);
        Log.Info("Before Get Value => " + TestB);
        TestA = remote.GetValue("AdsTest").StringValue;
        TestB = remote.GetValue("AdsFrequency").StringValue;
        TestC = remote.GetValue("CarWash").StringValue;
        Settings.SetInt("AdsTest", TestA != "0" ? 1 : 0);
        Log.Info(TestB + " test");
        Settings.SetInt("AdsFrequency", TestB switch { "0" => 0, "1" => 1, _ => 2 });
        Settings.SetInt("CarWash", 1);
    }

    /// <summary>Sends an event once the service is ready, with every space taken out of the name; before that, nothing.</summary>
    public void LogEvent(string name)
    {
        if (!firebaseInitialized) return;
        name = name.Replace(" ", "");
        Log.Info("Log event : " + name);
        AnalyticsService.Current.LogEvent(name);
    }

    /// <summary>Sends an event whose name passes <see cref="IsValidEventName"/>; a rejected name is logged and not sent.</summary>
    public void LogFirebaseEvent(string name)
    {
        if (!IsValidEventName(name))
        {
            Log.Error("Firebase Event Error: " + name);
            return;
        }
        Log.Info("Firebase Event Logged: " + name);
        AnalyticsService.Current.LogEvent(name);
    }

    /// <summary>
    /// An event name the analytics service takes: 1 to 40 characters, a letter first, only letters, digits and
    /// underscores (of any script), not a reserved name and not beginning with a reserved prefix, ignoring case.
    /// </summary>
    public static bool IsValidEventName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        if (name.Length > 40) return false;
        if (!char.IsLetter(name, 0)) return false;
        if (!WordCharactersOnly().IsMatch(name)) return false;
        if (ReservedEventNames.Contains(name)) return false;
        return !ReservedPrefix().IsMatch(name);
    }

    // Anchored at the very end (\z): "$" would also let a trailing newline through.
    [GeneratedRegex(@"^\w+\z")]
    private static partial Regex WordCharactersOnly();

    [GeneratedRegex("^(firebase_|google_|ga_)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex ReservedPrefix();
}
