/*
 * Builds a dialog that promises two each of boosters 1, 2 and 3, and hands them out when the main
 * button is tapped. OnClickLike credits them to the player's data first, then opens the social
 * page and reports the events, and last starts the Reward routine, which closes the window and
 * passes the same list to the hub's effects. Both ways out, the like and the close button, run
 * OnceNew53, whose saved record keeps its event from being sent again.
 */
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Hub;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Social.Windows;

/// <summary>Like the game's social page for two of each pre-level booster.</summary>
public sealed class FacebookLikeWindow : LevelWindow
{
    /// <summary>Each of boosters 1, 2 and 3 is given this many times.</summary>
    public const int RewardEach = 2;

    static readonly int[] Rewarded = [1, 2, 3];

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        Use(Dialog.Medium(Node, LanguageManager.GetContent("social_like_title"), Clicked(OnClickClose)));
        Dialog.Text(LanguageManager.GetContent("social_like_info"), 110);
        var well = Dialog.Well(170);
        for (var i = 0; i < Rewarded.Length; i++)
        {
            // Centres the pictures on the middle one: i = 0, 1, 2 gives x = -140, 0, 140. The
            // offset of 1 fits three entries, so it has to change if Rewarded grows.
            var x = (i - 1) * 140f;
            Ui.Picture(well, "Reward" + Rewarded[i], "Prop/target_icon_" + Rewarded[i] + "a", new(100, 100), new(x, 14));
            Ui.Text(well, "Count" + Rewarded[i], "x" + RewardEach, Styles.Body, new(100, 44), new(x, -56));
        }
        Dialog.MainButton(ButtonKind.Blue, LanguageManager.GetContent("social_like_btn"), Clicked(OnClickLike));
    }

    public override void OnOpen() { }

    public override void OnRefresh() { }

    public void OnClickLike()
    {
        AliyunLog.Instance.EventLog(EMEventType.facebook, EMEventState.receive);
        var user = UserData.Instance;
        user.SetFacebookLike();
        foreach (var id in Rewarded)
            user.AddUserPropByID(id, RewardEach);
        var page = SocialLinks.Get(SocialLinks.Page);
        // With the app installed, the page address goes into the app link's "{0}". It is escaped
        // because its own colons, slashes and question marks would otherwise be read as parts of
        // the outer link. Without the app the plain page address is opened.
        SocialLinks.Open(JudgeHaveApp(SocialLinks.AppPackage) ? SocialLinks.Get(SocialLinks.AppPage).Replace("{0}", Uri.EscapeDataString(page), StringComparison.Ordinal) : page);
        AdjustSdkMgr.Instance.AddAdjustEvent(AdjustSdkMgr.EMEventID.LikeInFB_Event, 0);
        // A missing record reads as true, meaning not yet reported; saving false below makes this
        // pair of events go out once per saved record, while LikeInFB_Event above goes out on each
        // tap.
        if (RecordManager.GetBoolRecord("UserData", "LikeInFB_User", true))
        {
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.FB_clicklink, "");
            AdjustSdkMgr.Instance.AddAdjustEvent(AdjustSdkMgr.EMEventID.LikeInFB_User, 0);
            RecordManager.SaveRecord("UserData", "LikeInFB_User", false);
        }
        OnceNew53();
        StartRoutine(Reward());
    }

    IEnumerator<Wait> Reward()
    {
        // The boosters are already in the player's data by now, so this wait delays only the
        // closing, the log lines and the effect.
        yield return Wait.Seconds(0.2);
        UIManager.CloseUIWindow(this);
        foreach (var id in Rewarded)
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.facebook, EMUsePropLocaltion.none, id, RewardEach, true);
        LevelSceneFX.Instance?.GiveProps([.. Rewarded.Select(id => new RewardObj(id, RewardEach))], 1);
    }

    public override void OnClickClose()
    {
        UIManager.CloseUIWindow(this);
        AliyunLog.Instance.EventLog(EMEventType.facebook, EMEventState.close);
        OnceNew53();
    }

    static void OnceNew53()
    {
        // True, also when nothing is saved yet, means the event is still owed; whichever button
        // comes first sends it and clears the flag.
        if (!RecordManager.GetBoolRecord("UserData", "New_53_Finish", true))
            return;
        RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.New_53_Finish, "");
        RecordManager.SaveRecord("UserData", "New_53_Finish", false);
    }

    /// <summary>Whether an app of that package is installed; only a phone has them, and this build lists none.</summary>
    public bool JudgeHaveApp(string packageName) => Runtime.Device.Platform == DevicePlatform.Android && InstalledPackages().Contains(packageName);

    static IReadOnlyCollection<string> InstalledPackages() => [];
}
