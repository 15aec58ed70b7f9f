namespace Marzipop.Framework;

/// <summary>
/// The phone activity that shows advertisements. The bridge calls its methods by name with the placement's name as
/// the one text argument; the activity answers later through the bridge's messages.
/// </summary>
public interface IAdActivity
{
    /// <summary>Calls the named method ("ShowRewardVideo", "HasVideo", "ShowInterstitial", "HasInterstitial", "IsDebug", "showToast").</summary>
    bool Call(string method, params string[] arguments);
}
