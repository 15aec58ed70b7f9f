using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The ladder of 20 hard levels: how far the player has climbed, the next milestone chest's rewards, the chests ready
/// to open, the opening itself, and the Play button of the next hard level. A chest counts as opened when its opening
/// starts; its rewards are handed over when the player continues, or, should the window close or the game end
/// first, then.
/// </summary>
public sealed partial class DifficultLevelWindow : LevelWindow
{
    public const string ChestEffect = "FXPre/UI/fx_ui_lihelingqu/fx_ui_lihelingqu";
    const float FullScreenHeaderY = -60, HeaderY = -25;

    /// <summary>Hard levels won at which each of the five chests is earned.</summary>
    public static readonly int[] Milestones = [3, 7, 10, 15, 20];

    public Node topTrs { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Node NomalImg { get; private set; } = null!;
    public Node MaxImg { get; private set; } = null!;
    public Image nowLevelProgress { get; private set; } = null!;
    public Label nowLevelProgressText { get; private set; } = null!;
    public Node difficultRewardObj { get; private set; } = null!;
    public List<RewardObj> showrewardList { get; } = [];
    public List<DifficultReward> rewardTopList { get; } = [];
    public Node rewardNumObj { get; private set; } = null!;
    public Label rewardNumText { get; private set; } = null!;
    public Node norewardObj { get; private set; } = null!;
    public Image rewardMask { get; private set; } = null!;
    public Node rewardText { get; private set; } = null!;
    public List<RewardObj> rewardList { get; } = [];
    public Node playBtn { get; private set; } = null!;
    public bool isClickReward { get; private set; }
    public bool isReward { get; private set; }
    public bool showReward { get; private set; }
    Button chestBtn = null!;
    Node effects = null!;
    Rig? chest;
    PendingGrants.Grant? pending;

    protected override Animations Animation => Animations.AtOnce;

    /// <summary>Chests earned for a number of hard levels won.</summary>
    public static int Earned(int won) => Milestones.Count(m => won >= m);

    /// <summary>The preview row: the next chest's, and the first again once the ladder is done.</summary>
    public static int PreviewRow(int won) => won >= Milestones[^1] ? 1 : Earned(won) + 1;

    public static List<RewardObj> Rewards(int row)
    {
        var key = "A" + row.ToString(CultureInfo.InvariantCulture);
        var table = DataConfigDifficulty.Instance;
        int Cell(ConfigDifficultyType type) => int.Parse(table.GetContentByKeyAndType(key, type), CultureInfo.InvariantCulture);
        return [new(Cell(ConfigDifficultyType.id1), Cell(ConfigDifficultyType.num1)), new(Cell(ConfigDifficultyType.id2), Cell(ConfigDifficultyType.num2))];
    }

    public override void OnOpen()
    {
        topTrs.KillTweens();
        // The header sits a little lower on a tall screen; its offset is from the top of the dialog's body.
        topTrs.AnchorMoveTo(new(0, Dialog.Content.Rect!.Height / 2 - 50 + (GameEntry.GetFullWindow() ? FullScreenHeaderY : HeaderY)), 0.01f);
        var won = UserDataDifficult.Instance.GetUserLevel();
        showrewardList.Clear();
        showrewardList.AddRange(Rewards(PreviewRow(won)));
        foreach (var item in rewardTopList)
            item.Node.Destroy();
        rewardTopList.Clear();
        for (var i = 0; i < showrewardList.Count; i++)
        {
            var item = DifficultReward.Create(difficultRewardObj.Parent!, "Reward" + (i + 1), new((i - 0.5f) * 170, -20));
            item.Init(showrewardList[i]);
            rewardTopList.Add(item);
        }
        isClickReward = isReward = showReward = false;
        rewardMask.Node.Hide();
        rewardMask.Alpha = 0;
        rewardText.Hide();
        effects.DestroyChildren();
        Refresh();
    }

    /// <summary>Redraws the progress, the chest counter and the Play button from the ladder's state.</summary>
    public void Refresh()
    {
        var ladder = UserDataDifficult.Instance;
        var won = ladder.GetUserLevel();
        var max = won >= Milestones[^1];
        MaxImg.SetActive(max);
        NomalImg.SetActive(!max);
        if (!max)
        {
            var next = Milestones.First(m => won < m);
            nowLevelProgressText.Text = won.ToString(CultureInfo.InvariantCulture) + "/" + next.ToString(CultureInfo.InvariantCulture);
            nowLevelProgress.FillAmount = (float)won / next;
        }
        var ready = Earned(won) - ladder.GetRewardCount();
        norewardObj.SetActive(ready <= 0);
        rewardNumObj.SetActive(ready > 0);
        // The chest is offered only while one is earned and not yet opened.
        chestBtn.Node.SetActive(ready > 0);
        rewardNumText.Text = ready.ToString(CultureInfo.InvariantCulture);
        ladder.isDifficultLevel = false;
        levelText.Text = Text(LanguageENKey.Play_title).Replace("@", ladder.GetUserSelectLevel().ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>Opens the next earned chest; refused while one is opening or when none is earned.</summary>
    public void OnClickReward()
    {
        var ladder = UserDataDifficult.Instance;
        if (isClickReward || Earned(ladder.GetUserLevel()) <= ladder.GetRewardCount())
            return;
        isClickReward = showReward = true;
        ladder.SetRewardCount();
        var opened = Rewards(ladder.GetRewardCount());
        pending = PendingGrants.Current.Hold(flying => Grant(opened, flying));
        Refresh();
        rewardMask.Node.Show();
        rewardMask.Node.SetAsLastSibling();
        rewardText.Hide();
        rewardMask.FadeTo(0.8f, 0.2f);
        var node = HubWindowEffects.Create(ChestEffect, effects);
        chest = HubWindowEffects.OverWindows(node.GetInChildren<Rig>() ?? throw new InvalidOperationException(ChestEffect + " has no rig"));
        chest.EventFired += (_, e) =>
        {
            if (e.Name == "boom")
                PlayAnim(opened);
        };
        var opening = chest.Play("chu");
        opening!.Complete += _ =>
        {
            if (chest?.Current()?.Name != "chu")
                return;
            node.Destroy();
            chest = null;
            StartRoutine(ShowContinue());
        };
    }

    void PlayAnim(List<RewardObj> opened)
    {
        HubWindowEffects.Create(HubWindowEffects.LadderBurst, effects, 2);
        rewardList.Clear();
        rewardList.AddRange(opened);
        for (var i = 0; i < rewardList.Count; i++)
        {
            var item = DifficultReward.Create(effects, "Prop" + (i + 1), new(i == 0 ? -120 : 120, 0), 130);
            HubWindowEffects.InFrontOfRigs(item.Node);
            item.Init(rewardList[i]);
            HubWindowEffects.Create(HubWindowEffects.LadderSparkle, item.Node).SetAsFirstSibling();
            item.Node.LocalScale = new(0.3f, 0.3f, 1);
            item.Node.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
        }
    }

    IEnumerator<Wait> ShowContinue()
    {
        yield return Wait.Seconds(0.3f);
        rewardText.Show();
        rewardText.LocalScale = new(0.3f, 0.3f, 1);
        rewardText.ScaleTo(1, 0.2f);
        showReward = false;
    }

    /// <summary>Ends the opening: the rewards shrink away and are handed over, flying to the Play button.</summary>
    public void OnClickContinue()
    {
        if (!isClickReward || isReward || showReward)
            return;
        isReward = true;
        foreach (var child in effects.Children.ToArray())
            child.ScaleTo(0, 0.2f).OnComplete(child.Destroy);
        rewardText.ScaleTo(0, 0.2f);
        rewardMask.FadeTo(0, 0.3f).OnComplete(() =>
        {
            rewardMask.Node.Hide();
            pending?.Settle();
            pending = null;
            Refresh();
            isClickReward = isReward = false;
        });
    }

    void Grant(List<RewardObj> rewards, bool flying)
    {
        foreach (var reward in rewards)
        {
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.difficultypack, EMUsePropLocaltion.none, reward.rewardID, reward.rewardNum, true);
            HubRewards.Add(reward.rewardID, reward.rewardNum, "Level");
        }
        if (flying)
            HubRewards.ShowProps(rewards, 2, playBtn, Node);
    }

    public void OnClickPlayGame()
    {
        var user = UserData.Instance;
        if (user.GetInfiniteLife() || user.GetUserLife() >= 1)
        {
            UserDataDifficult.Instance.isDifficultLevel = true;
            UIManager.OpenUIWindow<PlayWindow>();
        }
        else
            LevelStore.Current.OpenLivesShop();
        AliyunLog.Instance.EventLog(EMEventType.challenge, EMEventState.receive);
    }

    /// <summary>A chest opened but not continued is handed over as the window closes.</summary>
    public override void OnClose()
    {
        pending?.Settle(flying: false);
        pending = null;
        AliyunLog.Instance.EventLog(EMEventType.challenge, EMEventState.close);
    }

    public override void OnRefresh() { }
}
