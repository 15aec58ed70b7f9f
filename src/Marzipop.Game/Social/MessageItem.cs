/*
 * Draws one lives request as a chat row and lets a teammate answer it. Create builds the nodes and
 * must run first, since the node fields are null until then; InitMessage then fills the row and
 * pops it in, and UpMessage redraws it when the entry changes. Both go through InitHelpMessage,
 * which treats the requester and the teammates differently. A click runs Help as a routine: it
 * waits for a connection probe, then either hands the request to the chat or reports that there is
 * no internet.
 */
using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Game.Hub;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Social;

/// <summary>
/// A lives request in the chat: who asks, how many have helped out of five, and a help button for the others.
/// The requester's own client takes one life for each helper, once.
/// </summary>
public sealed partial class MessageItem : Component
{
    /// <summary>A request gathers this many helpers.</summary>
    public const int MaxHelpers = 5;

    /// <summary>Where the lives of a request say they came from.</summary>
    public const string LifeSource = "Team Life";

    public Message message = new();
    public Node helpMessageObj = null!, helpNumObj = null!, helpButtonObj = null!, helpButton1 = null!, helpButton2 = null!;
    public Label helpMessageNameText = null!, helpNumText = null!;
    public Image helpAmount = null!;

    /// <summary>
    /// The body is hidden first and only a help request shows it again, so an entry of another type
    /// leaves an empty row.
    /// </summary>
    public void InitMessage(Message message)
    {
        this.message = message;
        helpMessageObj.SetActive(false);
        if (message.messageType == MessageType.HelpRequest)
            InitHelpMessage(true);
    }

    public void UpMessage(Message message)
    {
        this.message = message;
        if (message.messageType == MessageType.HelpRequest)
            InitHelpMessage(false);
    }

    /// <summary>The helpers listed in a request, at most five.</summary>
    public static int Helpers(string helpUser) => helpUser.Length == 0 ? 0 : Math.Min(helpUser.Split('#').Length, MaxHelpers);

    /// <summary>
    /// Redraws the row from the current message; show is true only for a new row, so that a later
    /// change does not replay the pop-in.
    /// </summary>
    public void InitHelpMessage(bool show)
    {
        helpMessageNameText.Text = message.username;
        var n = Helpers(message.helpUser);
        // The cast keeps the fraction: with helpers "a#b#c", n is 3, the bar fills to 0.6 and the
        // text reads "3/5". Integer division would give 0 until the fifth helper.
        helpAmount.FillAmount = n / (float)MaxHelpers;
        helpNumText.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + MaxHelpers;
        var teams = TeamManager.Instance;
        var own = teams?.firebaseUser?.uid;
        if (own is not null && message.authorId == own)
        {
            // Gets the total so far, not the increase, and runs before the removal below so that
            // the fifth helper is passed on too.
            ChatView.Instance?.TakeLives(message, n);
            if (n == MaxHelpers)
            {
                ChatView.Instance?.RemoveMessageItem(message.messageid);
                return;
            }
            helpButtonObj.SetActive(false);
            var at = helpNumObj.LocalPosition;
            // Sets a fixed x instead of adding an offset, so repeated refreshes do not move the
            // bar further.
            helpNumObj.LocalPosition = new(20, at.Y, at.Z);
        }
        else
        {
            if (n == MaxHelpers)
            {
                ChatView.Instance?.RemoveMessageItem(message.messageid);
                return;
            }
            // Whole uids are compared, so one that is merely part of another does not match.
            // Without a known player the check mark shows instead of the button.
            var canHelp = own is not null && !message.helpUser.Split('#').Contains(own);
            helpButton1.SetActive(canHelp);
            helpButton2.SetActive(!canHelp);
        }
        if (show)
            ShowMessage(helpMessageObj);
    }

    static void ShowMessage(Node body)
    {
        body.SetActive(true);
        body.LocalScale = new(0, 0, 1);
        body.ScaleTo(1, 0.25f).SetEase(Ease.InQuart);
    }

    /// <summary>The help button: through its own probe, the player joins the helpers; the coin and the count follow the commit.</summary>
    public void OnClickHelp()
    {
        AudioPlayManager.PlayButtonSound();
        if (UIManager.UIStackManager.GetLastUI(UIType.TopBar) is null)
            UIManager.OpenUIWindow(DBManager.BusyWindow);
        // The request is handed over as it stood at the click; UpMessage may replace the field
        // while the probe runs.
        StartRoutine(Help(message));
    }

    IEnumerator<Wait> Help(Message request)
    {
        var probe = HelpProbe();
        yield return Wait.Until(() => probe.IsCompleted);
        // Completion is tested before Result, which would throw for a faulted or cancelled probe.
        if (!probe.IsCompletedSuccessfully || !probe.Result)
        {
            Runtime.Log.Warning("MessageItem: the help probe failed");
            DBManager.CloseBusy();
            UIManager.CloseAllUI();
            TeamManager.Instance?.NoInternet();
            yield break;
        }
        ChatView.GiveHelp(request);
        DBManager.CloseBusy();
        UIManager.CloseAllUI();
    }

    /// <summary>
    /// False when there is no web service to ask.
    /// </summary>
    static async Task<bool> HelpProbe()
    {
        var web = await OnlineService.Instance.WebAsync().ConfigureAwait(false);
        return web is not null && await web.ProbeAsync("/search").ConfigureAwait(false);
    }

    /// <summary>Builds a request item under the chat's list.</summary>
    public static MessageItem Create(Node parent, float width)
    {
        var node = Ui.Box(parent, "MessageItem", new(width, 150));
        var item = node.Add<MessageItem>();
        var body = item.helpMessageObj = Ui.Box(node, "helpMessageObj", new(width, 150));
        Ui.Picture(body, "Back", "Theme/Row/cream", new(width, 146));
        Ui.Picture(body, "Heart", "Team/Chat/ask_life", new(104, 104), new(-width / 2 + 72, 2));
        // Positions are centres, so the 250 wide name at left + 125 and the 270 wide bar at left +
        // 135 both start at left.
        var left = -width / 2 + 136;
        // The name stops short of the help button, shrinking to stay there.
        item.helpMessageNameText = Ui.Text(body, "Name", "", Styles.Plain(Styles.Body) with { Align = HorizontalAlign.Left, Wrap = false, MinSize = 18 },
            new(250, 44), new(left + 125, 32));
        var bar = item.helpNumObj = Ui.Box(body, "helpNumObj", new(270, 40), new(left + 135, -26));
        var progress = ProgressBar.Create(bar, "Track", 270);
        item.helpAmount = progress.Root.Find("Fill")!.Get<Image>()!;
        item.helpNumText = Ui.Text(bar, "Count", "", Styles.Heading(28), new(200, 40), new(0, 2));
        var buttons = item.helpButtonObj = Ui.Box(body, "helpButtonObj", new(170, 100), new(width / 2 - 104, 0));
        item.helpButton1 = ThemeButton.Pill(buttons, "helpButton1", ButtonKind.Green, LanguageManager.GetContent("team_chat_help"), item.OnClickHelp, 170, 96).Node;
        // A plain picture without a click handler, shown in the button's place when the player
        // cannot help.
        var done = item.helpButton2 = Ui.Picture(buttons, "helpButton2", "Theme/Button/grey", new(170, 96)).Node;
        Ui.Picture(done, "Check", "Theme/Icon/check", new(60, 60), new(0, 6));
        return item;
    }
}
