/*
 * Edits the player's state from a button's name and the number in the field. OnClickButton first
 * runs the buttons that have an effect of their own, then goes on to the number: if the field
 * parses, Number applies it and Restart changes the scene. ClearAll restarts without a number, and
 * ClearTodySignin returns before the field is read. Some edits go through UserData, others are
 * written straight into the "UserData" record by key.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Level.Presentation;
using Marzipop.Player;

namespace Marzipop.Game.Store;

/// <summary>
/// The developer test panel: a number field and named buttons that edit the player's state directly, after which
/// the game starts again at the boot scene so that every screen reads the edited state.
/// </summary>
public sealed partial class CDKWindow : StoreWindow
{
    const int AllProps = 999;

    public TextField inputField { get; private set; } = null!;

    public override void OnOpen() { }

    public override void OnRefresh() { }

    public void OnClickButton(string name)
    {
        var user = UserData.Instance;
        switch (name)
        {
            case "ClearAll":
                // The records are wiped first, so that InitUserData runs against an empty store.
                RecordManager.CleanAllRecord();
                user.InitUserData();
                Restart();
                return;
            case "ClearTodySignin":
                user.ClearTodySignin();
                return;
            case "AllProp":
            case "DelAllProp":
                // Ids 1 to 6 are the boosters that the gift bag choice adds up. The count is
                // overwritten, not added to.
                for (var id = 1; id <= 6; id++)
                    RecordManager.SaveRecord("UserData", "UserPropByID_" + id, name == "AllProp" ? AllProps : 0);
                break;
            case "Interstitia":
                AdsSdkMgr.Instance?.ShowInterstitial(EMAdLocaltion.none);
                break;
            case "RewardVideo":
                AdsSdkMgr.Instance?.ShowRewardVideo(EMAdLocaltion.none);
                break;
            case "ADSWindow":
                user.DelADSWindow();
                break;
        }
        // An empty field, a lone "-" or text such as "1-2" fails to parse and ends here, so
        // AllProp or DelAllProp then takes effect without a restart. The name huodonglibao ends
        // here whatever the field holds.
        if (!int.TryParse(inputField.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || name == "huodonglibao")
            return;
        Number(name, n);
        Restart();
    }

    /// <summary>The number buttons; any other name with a number in the field only restarts.</summary>
    static void Number(string name, int n)
    {
        var user = UserData.Instance;
        switch (name)
        {
            case "Level":
                // The stored level is one below the number typed, and NC_money is ten times the
                // stored level: 5 stores 4 and 40.
                RecordManager.SaveRecord("UserData", "UserLevel", n - 1);
                RecordManager.SaveRecord("UserData", "NC_money", 10 * n - 10);
                break;
            case "Gold":
                user.AddUserGold(n);
                break;
            case "Life":
                user.AddUserLife(n, "CDK");
                break;
            case "StarNum":
                // Adds one per call; zero or a negative number adds nothing.
                for (var i = 0; i < n; i++)
                    user.AddUserStarBox();
                break;
            case "JinZhu":
                user.AddJinzhuGoldCDK(n);
                break;
            case "YaoShi":
                for (var i = 0; i < n; i++)
                    user.AddXianshibaoxiangYaoshiNum();
                break;
            case "ChampionLevel":
                user.SetUserStageLevel(n);
                break;
            case "pet":
                user.AddPetFoodNum(n);
                break;
        }
    }

    static void Restart() => GameEntry.ChangeScene(ApplicationManager.MainScene);

    /// <summary>Shows or hides the four developer buttons inside a level.</summary>
    public void OnClickHideBtn_cdkOfLevel()
    {
        var user = UserData.Instance;
        // The flag flips even when no GameTopTip is found; only the message is then skipped.
        user.IsShowBtn_cdkOfLevel = !user.IsShowBtn_cdkOfLevel;
        GameTopTip.Find()?.Tip(user.IsShowBtn_cdkOfLevel ? "展示关卡内四个CDK按钮" : "隐藏关卡内四个CDK按钮");
    }
}
