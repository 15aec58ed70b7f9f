namespace Marzipop.Framework;

/// <summary>The load-time hooks, in the order the start-up runs them once the first scene has loaded.</summary>
public enum LoadTimeHook
{
    GameEntry,
    SDKManager,
    UIManager,
    AudioPlayManager,
    DBManager,
    FacebookManager,
    RewardManager,
    GoogleIAP,
    DuskwaterSDKMgr,
}
