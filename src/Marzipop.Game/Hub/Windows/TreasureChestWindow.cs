using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The one window of all three chests: the chest drops in, Open bursts it and three cards fly out, each drawn by weight
/// for its position, and Claim takes them. The star and level chests then offer a second opening for a video: closing
/// the offer grants the first cards, a watched video grants them and opens the chest once more. A chest is consumed
/// once, and whatever was consumed and not yet granted is handed over if the scene ends first.
/// </summary>
public sealed partial class TreasureChestWindow : LevelWindow
{
    public const string StarPlacement = "chest1", LevelPlacement = "chest2";

    /// <summary>The three cards drawn together, by position.</summary>
    public sealed record Draw(string[] Keys, int[] Ids, int[] Nums);

    sealed class Holder
    {
        public TreasureChestWindow? Value;
    }

    public static TreasureChestWindow? Instance => Runtime.Current.Service<Holder>().Value;

    public int chestType { get; private set; } = ChestDraw.StarChest;
    public bool clickOpen { get; private set; }
    public bool playEnd { get; private set; }
    public bool isPlayVideo { get; private set; }
    public bool isADEnd { get; private set; }
    public bool isShowEnd { get; private set; }
    public bool IsCanClickBT { get; private set; } = true;
    public Draw? drawn { get; private set; }
    public List<KeyValuePair<string, int>> tempList1 { get; } = [];
    public List<KeyValuePair<string, int>> tempList2 { get; } = [];
    public List<KeyValuePair<string, int>> tempList3 { get; } = [];
    PendingGrants.Grant? pending;

    protected override Animations Animation => Animations.AtOnce;

    public static string ChestTemplate(int type) => type switch
    {
        ChestDraw.StarChest => "FXPre/UI/fx_ui_xingxingbaoxiang/fx_ui_xingxingbaoxiang",
        ChestDraw.LevelChest => "FXPre/UI/fx_ui_guankabaoxiang/fx_ui_guankabaoxiang",
        _ => "FXPre/UI/fx_ui_xianshibaoxiang/fx_ui_xianshibaoxiang",
    };

    public override void OnOpen()
    {
        isPlayVideo = isADEnd = false;
        IsCanClickBT = true;
        Runtime.Service<Holder>().Value = this;
        topCloseBtn.Hide();
    }

    /// <summary>Sets the window up for a chest: its buttons, its candidates and a chest dropping in.</summary>
    public void InitTreasureChest(int type, bool isADEnd)
    {
        this.isADEnd = isADEnd;
        chestType = type;
        clickOpen = playEnd = false;
        topCloseBtn.SetActive(isADEnd);
        clickBtn.SetActive(!isADEnd);
        clickADBtn.SetActive(isADEnd);
        offerText.SetActive(isADEnd);
        foreach (var button in (Node[])[clickBtn, clickADBtn])
        {
            button.KillTweens();
            button.LocalScale = Vector3.One;
            button.Rect!.AnchoredPosition = new(0, ButtonY);
        }
        btnText.Text = "Open";
        title.Text = Title(type);
        tempList1.Clear();
        tempList2.Clear();
        tempList3.Clear();
        foreach (var row in ChestDraw.Rows(type))
            (row.Pos switch { 1 => tempList1, 2 => tempList2, 3 => tempList3, _ => null })?.Add(new(row.Key, row.Weight));
        if (isADEnd && type != ChestDraw.TimeLimitedChest)
            AliyunLog.Instance.AdsLog(EMADType.video, type == ChestDraw.StarChest ? EMAdLocaltion.chest1 : EMAdLocaltion.chest2, EMADState.exposure, EMADPlatform.none);
        DropChest();
        HubRewards.Sound(AudioKey.ui_box, true);
    }

    static string Title(int type) => Text(type switch
    {
        ChestDraw.StarChest => LanguageENKey.LevelScene_starchest,
        ChestDraw.LevelChest => LanguageENKey.LevelScene_levelchest,
        _ => LanguageENKey.Xianshibaoxiang_title,
    });

    /// <summary>Three independent draws, for positions 1, 2 and 3.</summary>
    Draw DrawCards()
    {
        var keys = new[] { tempList1, tempList2, tempList3 }.Select(list => ChestDraw.GetRandomKey(list, Chance.Rules)).ToArray();
        var rows = keys.Select(k => ChestDraw.Find(chestType, k)).ToArray();
        return new(keys, [.. rows.Select(r => r.Reward)], [.. rows.Select(r => r.Number)]);
    }

    /// <summary>The Open button, and once the cards are out the Claim button.</summary>
    public void OnClickOpen()
    {
        if (!IsCanClickBT)
            return;
        IsCanClickBT = false;
        if (!playEnd)
        {
            drawn = DrawCards();
            isPlayVideo = false;
            StartOpening();
            OnceMark.Send(chestType == ChestDraw.StarChest ? "New_39_Finish" : "New_47_Finish");
            return;
        }
        OnceMark.Send(chestType == ChestDraw.StarChest ? "New_40_Finish" : "New_48_Finish");
        StartRoutine(ShowEnd(showAD: !isPlayVideo && chestType != ChestDraw.TimeLimitedChest));
    }

    void StartOpening()
    {
        if (chestType == ChestDraw.TimeLimitedChest)
            HubRewards.Sound(AudioKey.ui_unlocking);
        clickOpen = true;
        chestAnimState?.Play("open");
        clickBtn.Hide();
        clickADBtn.Hide();
    }

    /// <summary>Closes the offer: the chest is consumed and the first cards are granted as the window closes. Once only.</summary>
    public void OnClickTopClose()
    {
        if (!isADEnd || isShowEnd || clickOpen || pending is not null)
            return;
        AddChestNum();
        var first = drawn;
        pending = PendingGrants.Current.Hold(flying => AddReward(first, flying));
        isPlayVideo = false;
        OnceMark.Send(chestType == ChestDraw.StarChest ? "New_41_Finish" : "New_49_Finish");
        StartRoutine(ShowEnd(showAD: false));
    }

    /// <summary>Asks for the video of the offer; the offer stays as it is until one pays out.</summary>
    public void OnClickADOpen()
    {
        if (!IsCanClickBT)
            return;
        OnceMark.Send(chestType == ChestDraw.StarChest ? "New_41_Finish" : "New_49_Finish");
        LevelStore.Current.ShowRewardVideo(chestType == ChestDraw.StarChest ? StarPlacement : LevelPlacement);
    }

    /// <summary>
    /// The offer's video paid out: the chest is consumed, the first cards granted (gold without a flight), and the
    /// chest opens a second time with three new cards, which the next Claim grants.
    /// </summary>
    public void VideoCallBack()
    {
        if (!isADEnd || clickOpen || isShowEnd || pending is not null)
            return;
        AddChestNum();
        AddReward(drawn, isShowAddGold: false);
        var second = drawn = DrawCards();
        pending = PendingGrants.Current.Hold(flying => AddReward(second, flying));
        topCloseBtn.Hide();
        isPlayVideo = true;
        IsCanClickBT = false;
        StartOpening();
    }

    /// <summary>Takes the chest of this type from the player's stock and redraws the hub's icons.</summary>
    public void AddChestNum()
    {
        var user = UserData.Instance;
        switch (chestType)
        {
            case ChestDraw.StarChest:
                user.UseStarBox();
                Hub.LevelSceneEvent.Instance?.InitStarBox();
                break;
            case ChestDraw.LevelChest:
                user.AddNexMagicBoxLevel();
                Hub.LevelSceneEvent.Instance?.InitMagicBox();
                break;
            default:
                user.SetXinshibaoxiangEnd();
                break;
        }
    }

    /// <summary>Grants three drawn cards: boosters and lives at once, the gold summed and flown (or added).</summary>
    public void AddReward(Draw? cards, bool isShowAddGold)
    {
        if (cards is null)
            return;
        var source = chestType switch { ChestDraw.StarChest => "Star Chest", ChestDraw.LevelChest => "Level Chest", _ => "Victory" };
        var user = UserData.Instance;
        var gold = 0;
        var gained = chestType switch
        {
            ChestDraw.LevelChest => EMPropsGetLocaltion.levelchest,
            ChestDraw.TimeLimitedChest => EMPropsGetLocaltion.xianshi,
            _ => EMPropsGetLocaltion.starschest,
        };
        for (var i = 0; i < 3; i++)
            AliyunLog.Instance.PropLog(gained, EMUsePropLocaltion.none, cards.Ids[i], cards.Nums[i], true);
        for (var i = 0; i < 3; i++)
        {
            if (cards.Ids[i] == RewardObj.Gold)
                gold += cards.Nums[i];
            else
                HubRewards.Add(cards.Ids[i], cards.Nums[i], source);
        }
        if (isShowAddGold)
            HubRewards.FlyGold(gold, chestType == ChestDraw.TimeLimitedChest && !user.GetRateUs());
        else
            user.AddUserGold(gold);
    }

    public override void OnClose()
    {
        // The speed-up never outlives the window.
        Runtime.Time.TimeScale = 1;
        pending?.Settle(flying: false);
        pending = null;
    }

    public override void OnRefresh() { }
}
