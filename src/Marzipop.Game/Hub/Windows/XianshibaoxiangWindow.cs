/*
 * Shows the progress of the time-limited chest in a dialog and hands over to the chest window once
 * the player opens it. Build lays out two panels in the same space, and OnOpen fills in the texts
 * and shows one of them, depending on whether the keys held reach the number needed. While the
 * window is open, Update refreshes the countdown and closes the window once the chest is no longer
 * running. Whichever way it closes, ExitAnim reads isOpen to decide whether the chest window
 * follows.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The time-limited chest: the keys collected and the time left while keys are missing; with all keys in, the way
/// to open it in the chest window. A chest that ends while this is shown closes it within a frame.
/// </summary>
public sealed class XianshibaoxiangWindow : LevelWindow
{
    /// <summary>How long after this window closes the chest window opens.</summary>
    const float ChestDelay = 0.2f;

    public Node UnFullObj { get; private set; } = null!;
    public Node FullObj { get; private set; } = null!;
    public Image UnFullProgress { get; private set; } = null!;
    public Label UnFullProgressText { get; private set; } = null!;
    public Label UnFullTime { get; private set; } = null!;
    /// <summary>
    /// True only after the open button was pressed; ExitAnim reads it, so closing by other means
    /// leads to no chest window.
    /// </summary>
    public bool isOpen { get; private set; }
    public Label Xianshibaoxiang_title { get; private set; } = null!;
    public Label Xianshibaoxiang_tip { get; private set; } = null!;
    public Label Xianshibaoxiang_tip2 { get; private set; } = null!;
    public Label Xianshibaoxiang_btn { get; private set; } = null!;

    internal override void Build()
    {
        // Title and captions are built empty because OnOpen writes them at each opening.
        Use(HubDialog.Create(Node, DialogSize.Medium, "", Clicked(OnClickClose), ribbon: "blue"));
        Xianshibaoxiang_title = Dialog.Title;
        var chest = Dialog.Well(220);
        Ui.Picture(chest, "Chest", "Theme/Icon/gift", new(170, 170), new(-60, 0));
        Ui.Picture(chest, "Key", "Theme/Icon/key", new(100, 100), new(90, -30));
        Xianshibaoxiang_tip = Dialog.Text("", 100);
        var panels = Dialog.Add(Ui.Box(Dialog.Content, "Panels", new(Dialog.Content.Rect!.Width, 200)).Add<CanvasGroup>()).Node;
        UnFullObj = Ui.Box(panels, "UnFullObj", new(Dialog.Content.Rect.Width, 200));
        var bar = ProgressBar.Create(UnFullObj, "UnFullProgress", 400, "gold", new(30, 60));
        // Found by child name, as is the button's Caption below; renaming either child would leave
        // a null here.
        UnFullProgress = bar.Root.Find("Fill")!.Get<Image>()!;
        Ui.Picture(bar.Root, "Key", "Theme/Icon/key", new(66, 66), new(-226, 4));
        UnFullProgressText = Ui.Text(bar.Root, "Text", "", Styles.Heading(30), new(160, 44), new(0, 2));
        Xianshibaoxiang_tip2 = Ui.Text(UnFullObj, "Xianshibaoxiang_tip2", "", Styles.Body, new(260, 50), new(-80, -30));
        UnFullTime = Ui.Text(UnFullObj, "UnFullTime", "", Styles.Heading(40), new(200, 56), new(130, -30));
        FullObj = Ui.Box(panels, "FullObj", new(Dialog.Content.Rect.Width, 200));
        var open = ThemeButton.Pill(FullObj, "OpenButton", ButtonKind.Green, "", Clicked(OpenBaoxiang), 340, 134, new(0, -20));
        Xianshibaoxiang_btn = open.Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        // Cleared first, so that a press from an earlier opening of this instance cannot open a
        // chest after a plain close.
        isOpen = false;
        Xianshibaoxiang_title.Text = Text(LanguageENKey.Xianshibaoxiang_title);
        // The field named tip shows the text named tip2, and the other way round.
        Xianshibaoxiang_tip.Text = Text(LanguageENKey.Xianshibaoxiang_tip2);
        Xianshibaoxiang_tip2.Text = Text(LanguageENKey.Xianshibaoxiang_tip);
        Xianshibaoxiang_btn.Text = Text(LanguageENKey.Xianshibaoxiang_btn);
        var user = UserData.Instance;
        var keys = user.GetXianshibaoxiangYaoshiNum();
        var need = user.GetXianshibaoxiangNeedYaoshiNum();
        var full = keys >= need;
        UnFullObj.SetActive(!full);
        FullObj.SetActive(full);
        if (full)
            return;
        // Reached only with keys below need, so the fill stays under 1. The cast avoids integer
        // division: 3 keys of 5 give 0.6, not 0.
        UnFullProgress.FillAmount = (float)keys / need;
        UnFullProgressText.Text = keys.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
        UnFullTime.Text = user.GetXianshibaoxiangTime();
    }

    protected override void Update()
    {
        if (windowStatus != WindowStatus.Open)
            return;
        var user = UserData.Instance;
        UnFullTime.Text = user.GetXianshibaoxiangTime();
        // Checked for both panels, so a full chest that ends unopened closes too, with isOpen
        // still false.
        if (!user.GetXianshibaoxiangOpen())
            UIManager.CloseUIWindow(this);
    }

    /// <summary>The open button, shown only with every key in.</summary>
    public void OpenBaoxiang()
    {
        // Set before the close is requested, since the exit routine depends on it.
        isOpen = true;
        UIManager.CloseUIWindow(this);
    }

    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        // Completion is reported before the wait, so the chest delay does not hold up whatever the
        // callback does.
        animComplete(this, callBack, objs);
        yield return Wait.Seconds(ChestDelay);
        if (isOpen)
            UIManager.OpenTreasureChest(ChestDraw.TimeLimitedChest);
    }

    public override void OnRefresh() { }
}
