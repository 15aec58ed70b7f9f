using System.Globalization;
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Guide;
using Marzipop.Player;

namespace Marzipop.Game.Level.Props;

/// <summary>
/// The booster bar of the play screen: the hammer, the brush and the glove. A tap arms a booster; while one is
/// armed the board hands it the touch instead of reading a swap, and the release on a piece uses it. It also
/// carries the switch of the in-level debug panel.
/// </summary>
public sealed partial class GameSceneProp : Component
{
    sealed class Holder
    {
        public GameSceneProp? Value;
    }

    /// <summary>The live bar of the level scene; absent outside it.</summary>
    public static GameSceneProp? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } bar ? bar : null;

    /// <summary>A button's drawing order at rest, and while armed (above the mask).</summary>
    public const int RestOrder = 21, ArmedOrder = 50;

    public required PropButton Prop4 { get; init; }
    public required PropButton Prop5 { get; init; }
    public required PropButton Prop6 { get; init; }

    /// <summary>The dimming mask shown while a booster is armed.</summary>
    public required Node propMask { get; init; }

    public required Node propTip { get; init; }
    public required Image propTipIcon { get; init; }
    public required Label propTipTitle { get; init; }
    public required Label propTipText { get; init; }

    /// <summary>The in-level debug panel.</summary>
    public required Node debugObj { get; init; }

    /// <summary>Some booster is armed.</summary>
    public bool selectProp { get; private set; }

    public bool selectProp4 => Prop4.Selected;
    public bool selectProp5 => Prop5.Selected;
    public bool selectProp6 => Prop6.Selected;

    /// <summary>A hammer blow is running; a beam (brush or glove) is running.</summary>
    public bool inUseProp4 { get; private set; }
    public bool inUseProp5 { get; private set; }

    /// <summary>The piece under the last release.</summary>
    public Candy? SelectCandy { get; private set; }

    IEnumerable<PropButton> Buttons => [Prop4, Prop5, Prop6];

    public PropButton? Button(int id) => id switch { 4 => Prop4, 5 => Prop5, 6 => Prop6, _ => null };

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        foreach (var button in Buttons)
        {
            var id = button.Booster.Id;
            button.Button.Clicked += () => OnClickProp(id);
        }
    }

    protected override void Start()
    {
        Refresh();
        foreach (var button in Buttons)
            button.SelectObj.Hide();
        var passed = UserData.Instance.GetUserLevel();
        foreach (var button in Buttons)
        {
            var locked = passed < button.Booster.UnlockAt;
            button.Lock.SetActive(locked);
            button.UnLock.SetActive(!locked);
        }
        GlobalEvent.AddEvent(GameEventEnum.RefreshProp, RefreshProp);
        debugObj.SetActive(ApplicationManager.appMode == AppMode.Developing && RecordManager.GetBoolRecord(DebugRecord, DebugKey, true));
        StartRoutine(LoadCDK(DebugServer1));
        StartRoutine(LoadCDK(DebugServer2));
    }

    protected override void OnDestroy() => GlobalEvent.RemoveEvent(GameEventEnum.RefreshProp, RefreshProp);

    void RefreshProp(object[] args) => Refresh();

    /// <summary>Redraws the three counters and free badges.</summary>
    public void Refresh()
    {
        var user = UserData.Instance;
        var level = user.GetUserSelectLevel();
        foreach (var button in Buttons)
        {
            var stock = user.GetUserPropByID(button.Booster.Id);
            button.Num.Text = stock.ToString(CultureInfo.InvariantCulture);
            button.NumObj.SetActive(stock > 0);
            button.Add.SetActive(stock <= 0);
            var free = level == button.Booster.FreeLevel;
            if (free)
            {
                button.NumObj.Hide();
                button.Add.Hide();
            }
            button.UnLock2.SetActive(free);
        }
    }

    public void SetDebug(bool isShow) => debugObj.SetActive(isShow);

    /// <summary>Every piece on the board is at rest.</summary>
    public bool CanClickProp()
    {
        if (GameManage.Instance is not { } board)
            return false;
        foreach (var (row, col) in GameManage.Cells())
            if (board.GetCandy(row, col) is { } candy && !candy.GetIsNone())
                return false;
        return true;
    }

    public void ShowPorpTip(int id)
    {
        var booster = PropBooster.Of(id);
        propTipIcon.Path = booster.Icon;
        propTipTitle.Text = LanguageManager.GetTextByKey(booster.Title);
        propTipText.Text = LanguageManager.GetTextByKey(booster.Text);
        propTip.Show();
    }

    public void HidePropTip()
    {
        foreach (var button in Buttons)
            button.SelectObj.Hide();
        propTip.Hide();
        Refresh();
    }

    static bool Guiding => GameGuideManage.Instance.IsGuide();
}
