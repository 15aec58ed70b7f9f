using Marzipop.Framework;
using Marzipop.Game.Analytics;

namespace Marzipop.Game.Social;

/// <summary>
/// The chat tab: the team's recent messages (lives requests and join or leave notices), the ask button with its
/// count-down, and the count of members online.
/// </summary>
public sealed partial class ChatView : Component
{
    /// <summary>The count-down that each lives request starts, and its length: four hours.</summary>
    public const string AskCountDown = "askCountDown";
    public const int AskSeconds = 14400;

    sealed class Holder
    {
        public ChatView? Value;
    }

    readonly ActionQueue _actionQueue = new();

    public ScrollView? scrollbar;
    public Image? teamIcon;
    public Label? teamNameText, teamOnlineText, askCountDownText;
    public Node? askCountDownObj;

    /// <summary>The lives requests shown, by message id.</summary>
    public readonly Dictionary<string, MessageItem> dicMessageItem = new(StringComparer.Ordinal);

    /// <summary>The width of a chat item.</summary>
    public float itemWidth = 600;

    public static ChatView? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } view ? view : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void OnDestroy()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value == this)
            holder.Value = null;
    }

    public void EnqueueAction(Action action) => _actionQueue.EnqueueAction(action);

    protected override void Update()
    {
        _actionQueue.RunQueued(Runtime.Log);
        ShowAskCountDown();
        ShowEmpty();
    }

    /// <summary>How long a fresh chat waits for its first messages before it says it has none.</summary>
    public const float FirstMessagesSeconds = 1.5f;

    float waitedForMessages;

    /// <summary>The ring while the first messages are on their way; a line when the chat holds none.</summary>
    void ShowEmpty()
    {
        if (Parent is not { } parent || ListState.Of(parent) is not { } state)
            return;
        var items = parent.ChildCount;
        if (state.IsWaiting)
            waitedForMessages += Runtime.Time.Delta;
        if (items > 0 ? state.IsWaiting || state.IsEmpty : !state.IsEmpty && (!state.IsWaiting || waitedForMessages >= FirstMessagesSeconds))
            state.Shown(items);
    }

    /// <summary>A fresh chat for the current team: the header, and one pair of presence routines in place of any before.</summary>
    public void InitChatView()
    {
        dicMessageItem.Clear();
        waitedForMessages = 0;
        ListState.Of(Parent)?.Waiting();
        if (TeamManager.Instance?.firebaseTeam is { } team)
        {
            if (teamNameText is not null)
                teamNameText.Text = team.name;
            if (teamIcon is not null)
                teamIcon.Path = TeamBadges.Sprite(team.badge);
        }
        StartPresence();
    }

    static Node? Parent => MyTeamManager.Instance?.chatParent;

    public void AddMessage(Message message)
    {
        if (Parent is not { } parent)
            return;
        switch (message.messageType)
        {
            case MessageType.MemberLeft or MessageType.MemberKicked:
                MessageItem3.Create(parent, itemWidth).InitMessage(message);
                break;
            case MessageType.MemberJoined:
                MessageItem2.Create(parent, itemWidth).InitMessage(message);
                break;
            case MessageType.HelpRequest:
                var item = MessageItem.Create(parent, itemWidth);
                dicMessageItem[message.messageid] = item;
                item.InitMessage(message);
                break;
            default:
                return;
        }
        scrollbar?.ScrollTo(new(0, 1), 0.2f);
    }

    public void ChangeMessage(Message message)
    {
        if (dicMessageItem.TryGetValue(message.messageid, out var item) && item.Alive)
            item.UpMessage(message);
    }

    public void RemoveMessageItem(string messageid)
    {
        if (dicMessageItem.Remove(messageid, out var item) && item.Alive)
            item.Node.Destroy();
    }

    /// <summary>The ask button: through the probe, a new lives request that replaces the player's older ones.</summary>
    public void OnSendHelpMessage()
    {
        AudioPlayManager.PlayButtonSound();
        if (TeamManager.Instance is not { } teams)
            return;
        StartRoutine(teams.CheckNetwrok(() =>
        {
            if (MyTeamManager.Instance?.myTeam is not { } team || teams.firebaseUser is not { } user)
                return;
            AliyunLog.Instance.TeamLog(EMTeamType.asklife);
            DBManager.Instance?.OnSendMessage(MessageType.HelpRequest, team.teamId, user.uid, user.name, "", RemoveMessageItem);
        }));
    }

    /// <summary>Shows the request's count-down, over the ask button, from its start to its last second.</summary>
    void ShowAskCountDown()
    {
        if (askCountDownObj is null)
            return;
        var countDown = CountDownTimerManager.Instance?.GetCountDownTimer(AskCountDown);
        var running = countDown is not null && countDown.StartTime + countDown.CoolDownTime - 1 >= CountDownTimerManager.GetTimeStamp(true);
        if (running != askCountDownObj.ActiveSelf)
            askCountDownObj.SetActive(running);
        if (running && askCountDownText is not null)
            askCountDownText.Text = countDown!.GetCurrentTimeHMS();
    }
}
