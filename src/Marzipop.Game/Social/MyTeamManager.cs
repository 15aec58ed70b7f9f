using Marzipop.Cloud;

namespace Marzipop.Game.Social;

/// <summary>
/// The my-team panel's controller: its start, its three tabs (chat, members, search), the chat's listeners and the
/// lead's hand-over. It lives on the team page itself, so that answers queued for it run while the panel is hidden.
/// </summary>
public sealed partial class MyTeamManager : Component
{
    public const string TabOn = "Theme/Tab/on", TabOff = "Theme/Tab/off";

    sealed class Holder
    {
        public MyTeamManager? Value;
    }

    readonly ActionQueue _actionQueue = new();

    /// <summary>The three tab buttons' pictures.</summary>
    public Image? chatObj, myTeamObj, searchTeamObj;

    /// <summary>The tabs' headers and contents.</summary>
    public Node? chatInfo, myTeamInfo, searchInfo, chatView, myTeamView, searchTeamView;

    /// <summary>The parents of the chat items, member rows and search rows.</summary>
    public Node chatParent = null!, myTeamParent = null!, searchTeamParent = null!;

    /// <summary>The chosen tab's picture, then the others'.</summary>
    public string[] selectImage = [TabOn, TabOff];

    /// <summary>The team the panel shows.</summary>
    public Team? myTeam;

    /// <summary>The member chosen for a kick.</summary>
    public User? selectKickUser;

    /// <summary>The chat's listened query; none when not listening.</summary>
    public CloudListener? messageQuery;

    public static MyTeamManager? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } manager ? manager : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Update() => _actionQueue.RunQueued(Runtime.Log);

    protected override void OnDestroy()
    {
        RemoveChatListeners();
        var holder = Runtime.Service<Holder>();
        if (holder.Value == this)
            holder.Value = null;
    }

    public void EnqueueAction(Action action) => _actionQueue.EnqueueAction(action);

    /// <summary>Starts the panel for the current team: a fresh chat, its listeners, and the chat tab.</summary>
    public void InitMyTeam()
    {
        RemoveChatListeners();
        RemoveTransformObj(chatParent);
        RemoveTransformObj(myTeamParent);
        RemoveTransformObj(searchTeamParent);
        _actionQueue.Clear();
        myTeam = TeamManager.Instance?.firebaseTeam;
        TeamManager.Instance?.ShowMyTeam();
        ChatView.Instance?.InitChatView();
        LoadMessages();
        OnClickChatBtn();
    }

    public void OnClickChatBtn()
    {
        RemoveTransformObj(searchTeamParent);
        SetView(true, false, false);
    }

    public void OnClickMyTeamBtn()
    {
        RemoveTransformObj(searchTeamParent);
        RemoveTransformObj(myTeamParent);
        MyTeamView.Instance?.InitMyTeamView();
        SetView(false, true, false);
    }

    public void OnClickSearchTeamBtn()
    {
        RemoveTransformObj(searchTeamParent);
        SetView(false, false, true);
    }

    public void SetView(bool chat, bool members, bool search)
    {
        chatInfo?.SetActive(chat);
        chatView?.SetActive(chat);
        myTeamInfo?.SetActive(members);
        myTeamView?.SetActive(members);
        searchInfo?.SetActive(search);
        searchTeamView?.SetActive(search);
        Tab(chatObj, chat);
        Tab(myTeamObj, members);
        Tab(searchTeamObj, search);
    }

    void Tab(Image? button, bool selected)
    {
        if (button is not null)
            button.Path = selected ? selectImage[0] : selectImage[1];
    }

    /// <summary>Destroys every child of the parent, collected first.</summary>
    public static void RemoveTransformObj(Node? parent)
    {
        if (parent is not null)
            Boards.LeaderboardManager.RemoveTransformObj(parent);
    }
}
