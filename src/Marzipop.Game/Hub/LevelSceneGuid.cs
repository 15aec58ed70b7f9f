using Marzipop.Framework;
using Marzipop.Game.Analytics;
using Marzipop.Game.Farm;
using Marzipop.Player;

namespace Marzipop.Game.Hub;

/// <summary>The hub tutorial: three once-only highlights of the star chest and the level chest, each dismissed by a tap on the chest.</summary>
public sealed class LevelSceneGuid : Component
{
    /// <summary>A raised icon draws above the dimming mask.</summary>
    const int Raised = 15, Lowered = 5;

    sealed class Holder
    {
        public LevelSceneGuid? Value;
    }

    public static LevelSceneGuid? Instance => Runtime.Current.Service<Holder>().Value;

    public LevelScrollView scrollView { get; set; } = null!;
    public Canvas starBox { get; set; } = null!;
    public Canvas levelBox { get; set; } = null!;
    public Node guidMask { get; set; } = null!;
    public Node starBoxGuid { get; set; } = null!;
    public Node levelBoxOpenGuid { get; set; } = null!;
    public Node starBoxOpenGuid { get; set; } = null!;

    /// <summary>The orders of the raised icon's own-ordered renderers (a drawn chest is a rig, which its canvas does not order), to put back.</summary>
    readonly Dictionary<Renderer, int> lifted = [];

    /// <summary>A highlight was shown in this hub scene.</summary>
    public bool isOpen { get; private set; }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    static bool Seen(string key) => RecordManager.GetBoolRecord("UserData", key, false);

    static void See(string key) => RecordManager.SaveRecord("UserData", key, true);

    void Show(Node highlight, Canvas icon)
    {
        isOpen = true;
        icon.SortingOrder = Raised;
        var renderers = new List<Renderer>();
        icon.Node.GetInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
            if (!renderer.OrderedByCanvas)
            {
                lifted.TryAdd(renderer, renderer.SortingOrder);
                renderer.SortingOrder = Raised;
            }
        guidMask.SetActive(true);
        highlight.SetActive(true);
    }

    /// <summary>The star chest's introduction, at exactly two levels passed.</summary>
    public bool InitGuid()
    {
        if (UserData.Instance.GetUserLevel() != 2)
            return false;
        if (Seen("GameGuid_01"))
        {
            NCGuide.Init();
            return true;
        }
        See("GameGuid_01");
        Show(starBoxGuid, starBox);
        scrollView.SetStop(true);
        return true;
    }

    /// <summary>The level chest, once, when it is first ready.</summary>
    public bool LevelBoxOpenGuid()
    {
        if (!UserData.Instance.GetCanUseMgicBox() || Seen("GameGuid_02"))
            return false;
        See("GameGuid_02");
        Show(levelBoxOpenGuid, levelBox);
        return true;
    }

    /// <summary>The star chest, once, when it is first full.</summary>
    public bool StarBoxOpenGuid()
    {
        var user = UserData.Instance;
        if (user.GetUserStarBox() < user.GetUserStarBoxNeedNum() || Seen("GameGuid_03"))
            return false;
        See("GameGuid_03");
        Show(starBoxOpenGuid, starBox);
        return true;
    }

    /// <summary>Dismisses the highlight; every later chest tap in this hub scene repeats the reset, as nothing clears <see cref="isOpen"/>.</summary>
    public void GuidClick()
    {
        if (!isOpen)
            return;
        scrollView.SetStop(false);
        starBox.SortingOrder = Lowered;
        levelBox.SortingOrder = Lowered;
        foreach (var (renderer, order) in lifted)
            renderer.SortingOrder = order;
        lifted.Clear();
        guidMask.SetActive(false);
        starBoxGuid.SetActive(false);
        levelBoxOpenGuid.SetActive(false);
        starBoxOpenGuid.SetActive(false);
        if (UserData.Instance.GetUserSelectLevel() == 3)
            RemoteConfig.Instance?.FirebaseAnalyLogEvent(RemoteConfig.Firebase_EventName.New_7_Finish, "");
        NCGuide.Init();
    }
}
