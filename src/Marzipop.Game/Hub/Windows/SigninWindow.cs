using Marzipop.Framework;
using Marzipop.Game.Ads;
using Marzipop.Game.Analytics;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Store;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The seven-day sign-in: a claim grants the day's rewards (doubled after a video) and moves the cycle on a day; a
/// missed day neither resets nor skips it. One claim a day: once today is claimed the window says so and offers none.
/// </summary>
public sealed class SigninWindow : LevelWindow
{
    public const string Placement = "signday";
    const int Days = 7;

    public Node DayObj { get; private set; } = null!;
    public Node SigninDay7 { get; private set; } = null!;
    public List<SigninDay> dayList { get; } = [];
    public Label Signin_title { get; private set; } = null!;
    public Label Signin_tip { get; private set; } = null!;
    public Label tomorrowTime { get; private set; } = null!;
    public Button MainBtn { get; private set; } = null!;
    public Button ADBtn { get; private set; } = null!;

    /// <summary>Shown in place of the claim buttons once today is claimed.</summary>
    public Node claimedObj { get; private set; } = null!;

    Node grid = null!;

    internal override void Build()
    {
        Use(Dialog.Large(Node, "", Clicked(OnClickClose)));
        Signin_title = Dialog.Title;
        Signin_tip = Dialog.Text("", 50);
        tomorrowTime = Dialog.Add(Ui.Text(Dialog.Content, "tomorrowTime", "", Styles.Heading(34), new(520, 40)), 40);
        grid = Dialog.Add(Ui.Box(Dialog.Content, "Days", new(570, 560)).Add<CanvasGroup>()).Node;
        DayObj = SigninDay.Create(grid, "DayObj", new(176, 176)).Node;
        SigninDay7 = SigninDay.Create(grid, "SigninDay7", new(566, 170)).Node;
        DayObj.Hide();
        SigninDay7.Hide();
        MainBtn = ThemeButton.Pill(Dialog.Content, "MainBtn", ButtonKind.Green, "Claim", Clicked(OnClickSignin), 250, 120,
            new(-140, -Dialog.Content.Rect!.Height / 2 + 67));
        ADBtn = ThemeButton.Pill(Dialog.Content, "ADBtn", ButtonKind.Blue, "x2", Clicked(OnClickAD), 250, 120,
            new(140, -Dialog.Content.Rect.Height / 2 + 67));
        Ui.Picture(ADBtn.Node, "Video", "Theme/Icon/video", new(60, 60), new(-70, 8));
        ADBtn.Node.Find("Caption")!.Rect!.AnchoredPosition += new Vector2(34, 0);
        claimedObj = Ui.Box(Dialog.Content, "Claimed", new(400, 110), new(0, -Dialog.Content.Rect.Height / 2 + 67));
        Ui.Picture(claimedObj, "Check", "Theme/Badge/check", new(86, 88), new(-130, 0));
        Ui.Text(claimedObj, "Text", "Claimed today", Styles.Heading(40), new(280, 70), new(40, 0));
    }

    public override void OnOpen()
    {
        var claimed = UserData.Instance.GetTodaySinin();
        MainBtn.Node.SetActive(!claimed);
        ADBtn.Node.SetActive(!claimed);
        claimedObj.SetActive(claimed);
        Signin_title.Text = Text(LanguageENKey.Signin_title);
        Signin_tip.Text = Text(LanguageENKey.Signin_tip);
        DestroyDays();
        DayObj.Show();
        for (var day = 1; day < Days; day++)
            AddDay(DayObj, day, new((((day - 1) % 3) - 1) * 195, 190 - (day - 1) / 3 * 190));
        DayObj.Hide();
        SigninDay7.Show();
        AddDay(SigninDay7, Days, new(0, -190));
        SigninDay7.Hide();
        AliyunLog.Instance.AdsLog(EMADType.video, EMAdLocaltion.signday, EMADState.exposure, EMADPlatform.none);
        OnceMark.Send("New_22_Finish");
        Tick();
    }

    // A copy of the template beside it: cells are built from code, so a copy is a new cell of the template's size.
    void AddDay(Node template, int day, Vector2 at)
    {
        var cell = SigninDay.Create(grid, "Day" + day, template.Rect!.SizeDelta);
        cell.Node.Rect!.AnchoredPosition = at;
        cell.InitSigninDay(day);
        dayList.Add(cell);
    }

    void DestroyDays()
    {
        foreach (var day in dayList)
            day.Node.Destroy();
        dayList.Clear();
    }

    protected override void Update()
    {
        if (windowStatus == WindowStatus.Open)
            Tick();
    }

    void Tick() => tomorrowTime.Text = UserData.Instance.GetNextSigninTime();

    /// <summary>Today's rewards as they stand.</summary>
    public void OnClickSignin()
    {
        if (UserData.Instance.GetTodaySinin())
            return;
        AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.receive);
        RewardManager.Instance?.SigninReward(false);
    }

    /// <summary>Today's rewards doubled, once a video has been watched; without a payout nothing happens.</summary>
    public void OnClickAD()
    {
        if (UserData.Instance.GetTodaySinin())
            return;
        AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.receive);
        LevelStore.Current.ShowRewardVideo(Placement);
    }

    public override void OnClose()
    {
        DestroyDays();
        AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.close);
    }
}
