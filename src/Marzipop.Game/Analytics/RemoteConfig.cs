using Marzipop.Framework;

namespace Marzipop.Game.Analytics;

/// <summary>
/// The cloud-analytics and remote-configuration entry. This game carries no cloud SDK: the dependency check answers
/// at once that it is unavailable, no event is sent or queued, every switch is on and every value is the empty text,
/// so callers keep their built-in values.
/// </summary>
public sealed partial class RemoteConfig : Component
{
    /// <summary>The status the dependency check reports when the SDK cannot be had.</summary>
    public const string Unavailable = "UnavailableOther";

    const string Available = "Available";

    sealed class Holder
    {
        public RemoteConfig? Value;
    }

    public static RemoteConfig? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } config ? config : null;

    public string dependencyStatus { get; private set; } = Unavailable;

    /// <summary>Event names waiting for the SDK; nothing ever joins it.</summary>
    public List<string> evt { get; } = [];

    public bool switchDefault { get; private set; } = true;

    public bool bIsInit { get; private set; }

    public bool bIsInitCallback { get; private set; }

    /// <summary>Remote values by key; nothing fetches any, so every key reads as empty.</summary>
    public Dictionary<Firebase_RemoteConfig, string> dicConfig { get; } = [];

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        switchDefault = true;
        CheckDependencies();
        StartRoutine(DelaySend());
    }

    void CheckDependencies()
    {
        bIsInitCallback = true;
        dependencyStatus = Unavailable;
        if (dependencyStatus != Available)
        {
            Runtime.Log.Info("RemoteConfig: the cloud analytics cannot be used: " + dependencyStatus);
            return;
        }
        bIsInit = true;
    }

    IEnumerator<Wait> DelaySend()
    {
        while (!bIsInitCallback)
            yield return Wait.Frame;
        if (dependencyStatus != Available)
        {
            evt.Clear();
            Runtime.Log.Info("RemoteConfig: the waiting events are dropped");
            yield break;
        }
        foreach (var name in evt)
            Runtime.Log.Info("RemoteConfig: sent " + name);
    }

    /// <summary>A cloud-analytics event; none is sent from this game.</summary>
    public void FirebaseAnalyLogEvent(Firebase_EventName name, string value) { }

    public bool RemoteConfigAdsIsEnable(Firebase_RemoteConfig key) => switchDefault;

    public string RemoteConfigConfiguration(Firebase_RemoteConfig key) => dicConfig.TryGetValue(key, out var value) ? value : "";

    public string GetRemoteConfigVersion() => "";

    public void GetTargetValue() { }
}
