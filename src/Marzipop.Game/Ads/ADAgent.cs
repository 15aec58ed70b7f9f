using Marzipop.Framework;

namespace Marzipop.Game.Ads;

/// <summary>
/// The bridge to the advertisement activity: it calls the activity's methods with a placement's name and takes the
/// activity's answers as messages with one text argument, "field|placement|...", or on iOS the bare placement.
/// </summary>
public sealed partial class ADAgent : Component
{
    /// <summary>The kind of a placement, as the messages are dispatched by it.</summary>
    public enum EMADType
    {
        rewardVideo = 0,
        institial = 1,
        none = 2,
    }

    sealed class Holder
    {
        public ADAgent? Value;
    }

    public static ADAgent? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } agent ? agent : null;

    /// <summary>The advertisement activity; none on iOS, or when the platform gave none.</summary>
    public IAdActivity? activity { get; private set; }

    /// <summary>The running video earned its reward; the payout at its close takes it.</summary>
    public bool bIsRewarded { get; private set; }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        // The phone's activity, or on the desktop the game's own stand-in; iOS shows its advertisements natively.
        if (Runtime.Device.Platform is DevicePlatform.Android or DevicePlatform.Desktop)
            activity = AdActivity.Current;
        Runtime.Log.Info("ADAgent: the advertisement activity is " + (activity is null ? "null" : "an instance"));
    }

    public bool ShowRewardVideo(EMAdLocaltion localtion) => Call("ShowRewardVideo", localtion.ToString());

    public bool HasRewardVideo(EMAdLocaltion localtion) => Call("HasVideo", localtion.ToString());

    public bool ShowInterstitial(EMAdLocaltion localtion) => Call("ShowInterstitial", localtion.ToString());

    public bool HasInterstitial(EMAdLocaltion localtion) => Call("HasInterstitial", localtion.ToString());

    public bool IsDebug() => activity?.Call("IsDebug") ?? false;

    bool Call(string method, string placement) => activity?.Call(method, placement) ?? false;

    public void YFtrackEvent(string key, IReadOnlyDictionary<string, string> values) { }

    public void AdjustEvent(string token) { }
}
