/*
 * Keeps windows in two tables by name, Open and Hidden, while the managers on the window root do
 * the layering, animation and stacking. Opening, closing and lookups reach the shared State
 * through Ready, which sets the root up on first use. Opening moves a window from Hidden, where a
 * new one is filed too, to Open and then starts its enter animation. Closing takes it out of Open
 * at once but files it in Hidden in CloseStep, so during an exit animation it is in neither table.
 * Hooks such as OnOpen and OnClose run through Guard, so an exception there is logged and the
 * manager goes on.
 */
namespace Marzipop.Framework;

/// <summary>
/// Opens and closes windows by class name. A closed window is hidden and reused with all its field values by the
/// next opening of its name; a window opened over another of the same stacked layer pauses it, and closing the
/// upper one with its animation resumes the lower one.
/// </summary>
public static partial class UIManager
{
    public const string RootTemplate = "UI/UIManager";

    /// <summary>The same root's template as the background set-up names it.</summary>
    public const string AsyncRootTemplate = "UIManager";

    /// <summary>
    /// Held as a service of the current runtime, not in static fields, so the tables and managers
    /// belong to that runtime.
    /// </summary>
    sealed class State
    {
        public Node? Root;
        public UILayerManager? Layers;
        public UIAnimManager? Anims;
        public UIStackManager? Stacks;
        public bool IsInit;
        /// <summary>
        /// Each list is in opening order, and GetUI returns its last entry. A list that runs empty
        /// stays under its name, so readers check the count as well as the key.
        /// </summary>
        public readonly Dictionary<string, List<UIWindowBase>> Open = new(StringComparer.Ordinal);
        /// <summary>
        /// Used as a stack: the window closed last is the first to be reused.
        /// </summary>
        public readonly Dictionary<string, List<UIWindowBase>> Hidden = new(StringComparer.Ordinal);
    }

    static State Current => Runtime.Current.Service<State>();

    public static Node UIManagerGo => Ready().Root!;

    public static UILayerManager UILayerManager => Ready().Layers!;

    public static UIAnimManager UIAnimManager => Ready().Anims!;

    public static UIStackManager UIStackManager => Ready().Stacks!;

    static State Ready()
    {
        var state = Current;
        // The flag alone is not enough, since a root that has been destroyed must be set up again.
        // After SetUIManager the flag is still false, so Init runs here and fills in Stacks.
        if (!state.IsInit || state.Root is not { Alive: true })
            Init();
        return state;
    }

    /// <summary>Sets up the window root once: found by name, or made from its template.</summary>
    public static void Init()
    {
        var state = Current;
        if (state.IsInit && state.Root is { Alive: true })
            return;
        var root = Runtime.Current.Scenes.Find("UIManager") ?? GameObjectManager.CreateGameObject(RootTemplate);
        state.Root = root;
        // The root must carry all three managers, as the one built by UIRoot does; the properties
        // above and the code below use them without a null check.
        state.Layers = root.Get<UILayerManager>();
        state.Anims = root.Get<UIAnimManager>();
        state.Stacks = root.Get<UIStackManager>();
        root.KeepAcrossScenes();
        state.IsInit = true;
    }

    public static UIWindowBase? OpenUIWindow(string name, UICallBack? callBack = null, params object[] args)
    {
        var state = Ready();
        // Asking again for the window on top of the Normal stack gives null and does not run the
        // callback. The same name deeper in that stack, or in another layer, is opened once more.
        if (state.Stacks!.m_normalStack.Count > 0 && state.Stacks.m_normalStack[^1].UIName == name)
            return null;
        var window = TakeHidden(state, name) ?? CreateUIWindow(state, name);
        // CreateUIWindow files a new window in Hidden as well, so this removal fits both the
        // reused and the new one.
        RemoveHidden(state, window);
        AddOpen(state, window);
        // This must come before OnUIOpen, after which GetLastUI would return the new window
        // itself. GameUI is tested first because GetLastUI throws for it.
        if (window.m_UIType != UIType.GameUI && state.Stacks.GetLastUI(window.m_UIType) is { } top)
            state.Anims!.StartPauseAnim(top, null);
        state.Stacks.OnUIOpen(window);
        // A reused window may lie below others opened since, so it is placed again; outside GameUI
        // that puts it on top of its layer.
        state.Layers!.SetLayer(window);
        window.windowStatus = UIWindowBase.WindowStatus.OpenAnim;
        UISystemEvent.Dispatch(window, UIEvent.OnOpen);
        Guard(window.OnOpen, name + " OnOpen Exception: ");
        state.Anims!.StartEnterAnim(window, callBack, args);
        return window;
    }

    /// <summary>
    /// The class name doubles as the window name, so the template has to be named after the class.
    /// </summary>
    public static T? OpenUIWindow<T>() where T : UIWindowBase => (T?)OpenUIWindow(typeof(T).Name);

    /// <summary>Loads the window's resource in the background, then opens it when the load is done.</summary>
    public static void OpenUIAsync(string name, UICallBack? callBack = null, params object[] args) =>
        ResourceManager.LoadAsync(name, (state, _) =>
        {
            // The callback can be called with a load that is not done yet; such calls are ignored.
            if (state.isDone)
                OpenUIWindow(name, callBack, args);
        });

    public static void OpenUIAsync<T>(UICallBack? callBack = null, params object[] args) where T : UIWindowBase =>
        OpenUIAsync(typeof(T).Name, callBack, args);

    static UIWindowBase CreateUIWindow(State state, string name)
    {
        // The name is both folder and template: "Shop" loads "UI/Shop/Shop". Openings later look
        // the window up by UIName, so that must equal the requested name or RemoveHidden throws.
        var node = GameObjectManager.CreateGameObject("UI/" + name + "/" + name, state.Root);
        var window = node.Get<UIWindowBase>() ?? throw new InvalidOperationException("UIManager: " + name + " has no UIWindowBase");
        UISystemEvent.Dispatch(window, UIEvent.OnInit);
        window.windowStatus = UIWindowBase.WindowStatus.Create;
        // The number makes the event key unique among open windows of one name. The search starts
        // at their count and skips numbers in use: with 0 and 2 open it tries 2, finds it taken
        // and gives 3.
        var number = state.Open.TryGetValue(name, out var open) ? open.Count : 0;
        while (open is not null && open.Any(w => w.UIID == number))
            number++;
        Guard(() => window.Init(number), "OnInit Exception: ");
        if (!state.Hidden.TryGetValue(name, out var hidden))
            state.Hidden[name] = hidden = [];
        hidden.Add(window);
        window.Hide();
        state.Layers!.SetLayer(window);
        return window;
    }

    /// <summary>Closes a window: with its exit animation, the caller's callback and then a resume of the one below; without, at once.</summary>
    public static void CloseUIWindow(UIWindowBase window, bool isPlayAnim = true, UICallBack? callBack = null, params object[] args)
    {
        var state = Ready();
        // This throws for a window that is not in Open, which includes one whose exit animation is
        // still running.
        RemoveOpen(state, window);
        // Opening a hidden window does not run Init again, so handlers added in OnInit are gone
        // after the first close, while those added in OnOpen come back with each opening.
        window.RemoveAllListener();
        if (isPlayAnim)
        {
            window.windowStatus = UIWindowBase.WindowStatus.CloseAnim;
            UICallBack closing = (w, a) => CloseStep(state, w, resume: true);
            // A combined delegate calls its parts in order, so the caller's callback runs before
            // the window is filed in Hidden, and an exception from it keeps CloseStep from
            // running.
            state.Anims!.StartExitAnim(window, callBack is null ? closing : callBack + closing, args);
        }
        else
            CloseStep(state, window, resume: false);
    }

    /// <summary>
    /// Picks the window of that name opened last. If none is open, this is logged and the callback
    /// does not run.
    /// </summary>
    public static void CloseUIWindow(string name, bool isPlayAnim = true, UICallBack? callBack = null, params object[] args)
    {
        if (GetUI(name) is { } window)
            CloseUIWindow(window, isPlayAnim, callBack, args);
        else
            Runtime.Current.Log.Info("CloseUIWindow Error UI ->" + name + "<-  not Exist!");
    }

    public static void CloseUIWindow<T>(bool isPlayAnim = true, UICallBack? callBack = null, params object[] args) where T : UIWindowBase =>
        CloseUIWindow(typeof(T).Name, isPlayAnim, callBack, args);

    static void CloseStep(State state, UIWindowBase window, bool resume)
    {
        window.windowStatus = UIWindowBase.WindowStatus.Close;
        UISystemEvent.Dispatch(window, UIEvent.OnClose);
        Guard(window.OnClose, window.UIName + " OnClose Exception: ");
        // The window must leave its stack before GetLastUI is asked below, or it would be found as
        // its own predecessor.
        state.Stacks!.OnUIClose(window);
        if (!state.Hidden.TryGetValue(window.UIName, out var hidden))
            state.Hidden[window.UIName] = hidden = [];
        hidden.Add(window);
        window.Hide();
        // A lower window in any status but Pause, such as one hidden by HideUI, is left as it is.
        if (resume && window.m_UIType != UIType.GameUI
            && state.Stacks.GetLastUI(window.m_UIType) is { windowStatus: UIWindowBase.WindowStatus.Pause } below)
            state.Anims!.StartEnterAnim(below, null);
    }

    public static void CloseAllUI(bool isPlayerAnim = true)
    {
        var state = Ready();
        // The names are copied because closing code may open a window under a new name. The inner
        // loop ends because CloseUIWindow takes the window out of Open before it returns, even
        // when an animation follows.
        foreach (var name in state.Open.Keys.ToList())
            while (state.Open[name].Count > 0)
                CloseUIWindow(state.Open[name][^1], isPlayerAnim);
    }

    /// <summary>
    /// Goes through the top window's OnClickClose instead of closing it directly; an empty stack
    /// does nothing and GameUI throws.
    /// </summary>
    public static void CloseLastUI(UIType type) => UIStackManager.CloseLastUIWindow(type);

    public static int GetNormalUICount() => UIStackManager.m_normalStack.Count;

    public static UIWindowBase? GetUI(string name) => Ready().Open.TryGetValue(name, out var open) && open.Count > 0 ? open[^1] : null;

    public static T? GetUI<T>() where T : UIWindowBase => GetUI(typeof(T).Name) as T;

    public static UIWindowBase? GetHideUI(string name) => Ready().Hidden.TryGetValue(name, out var hidden) && hidden.Count > 0 ? hidden[^1] : null;

    public static UIWindowBase ShowUI(UIWindowBase window)
    {
        window.windowStatus = UIWindowBase.WindowStatus.Open;
        UISystemEvent.Dispatch(window, UIEvent.OnShow);
        Guard(() =>
        {
            window.Show();
            window.OnShow();
        }, window.UIName + " OnShow Exception: ");
        return window;
    }

    public static UIWindowBase? ShowUI(string name) => GetUI(name) is { } window ? ShowUI(window) : null;

    /// <summary>
    /// Unlike closing, this leaves the window in Open and in its stack, so GetUI still finds it and
    /// ShowUI can bring it back.
    /// </summary>
    public static UIWindowBase HideUI(UIWindowBase window)
    {
        window.windowStatus = UIWindowBase.WindowStatus.Hide;
        UISystemEvent.Dispatch(window, UIEvent.OnHide);
        Guard(() =>
        {
            window.Hide();
            window.OnHide();
        }, window.UIName + " OnHide Exception: ");
        return window;
    }

    public static UIWindowBase? HideUI(string name) => GetUI(name) is { } window ? HideUI(window) : null;

    public static void HideOtherUI(string name)
    {
        // Copied first, since an OnHide that opens or closes a window would change the lists
        // during the loop.
        foreach (var window in AllOpen().Where(w => w.UIName != name).ToList())
            HideUI(window);
    }

    public static void ShowOtherUI(string name)
    {
        foreach (var window in AllOpen().Where(w => w.UIName != name).ToList())
            ShowUI(window);
    }

    static IEnumerable<UIWindowBase> AllOpen() => Ready().Open.Values.SelectMany(list => list);

    public static void DestroyUI(UIWindowBase window)
    {
        var state = Ready();
        Runtime.Current.Log.Info("UIManager DestroyUI " + window.Node.Name);
        // The condition itself does the removal, hence the empty body. A window not found in
        // Hidden is looked for in Open, and one in neither is still destroyed.
        if (state.Hidden.TryGetValue(window.UIName, out var hidden) && hidden.Remove(window)) { }
        else if (state.Open.TryGetValue(window.UIName, out var open))
            open.Remove(window);
        Destroy(window);
    }

    /// <summary>
    /// Leaves the tables to the callers. The node goes last because the window's own clean-up may
    /// still need it, and Guard lets that happen even if the clean-up throws.
    /// </summary>
    static void Destroy(UIWindowBase window)
    {
        UISystemEvent.Dispatch(window, UIEvent.OnDestroy);
        Guard(window.DestroyUI, "OnDestroy :");
        window.Node.Destroy();
    }

    public static void DestroyAllActiveUI()
    {
        var state = Ready();
        foreach (var window in state.Open.Values.SelectMany(l => l).ToList())
            Destroy(window);
        state.Open.Clear();
    }

    public static void DestroyAllHideUI()
    {
        var state = Ready();
        foreach (var window in state.Hidden.Values.SelectMany(l => l).ToList())
            Destroy(window);
        state.Hidden.Clear();
    }

    public static void DestroyAllUI()
    {
        DestroyAllActiveUI();
        DestroyAllHideUI();
    }

    /// <summary>The open window whose event key is given (a name followed by its number).</summary>
    public static UIWindowBase GetUIWindowByEventKey(string key)
    {
        // "ShopWindow12" gives the name "ShopWindow", whose open windows are then compared by full
        // key. All trailing digits are cut, so a window name must not end in one.
        var name = key.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        if (Ready().Open.TryGetValue(name, out var open) && open.FirstOrDefault(w => w.UIEventKey == key) is { } window)
            return window;
        throw new InvalidOperationException("UIManager: GetUIWindowByEventKey error dont find UI name: ->" + key + "<-  " + name);
    }

    /// <summary>A window or an item inside it, by a key such as "ShopWindow0_Row3".</summary>
    public static UIBase GetUIBaseByEventKey(string key)
    {
        // Anything from the first dot on is dropped. "ShopWindow0_Row3_Icon1.x" finds window
        // "ShopWindow0", asks it for "ShopWindow0_Row3" and asks that item for
        // "ShopWindow0_Row3_Icon1". Underscores separate levels, so a window name must not contain
        // one.
        var dot = key.IndexOf('.');
        var parts = (dot >= 0 ? key[..dot] : key).Split('_');
        UIBase result = GetUIWindowByEventKey(parts[0]);
        var running = parts[0];
        Runtime.Current.Log.Info("uiEventKey " + running);
        for (var i = 1; i < parts.Length; i++)
        {
            running += "_" + parts[i];
            result = result.GetItemByKey(running);
            Runtime.Current.Log.Info("uiEventKey " + running);
        }
        return result;
    }

    public static void SetEventSystemEnable(bool enable) => Runtime.Current.Input.Events.Enabled = enable;

    public static string[] GetCameraNames() => [.. UILayerManager.UICameraList.Select(d => d.m_key)];

    public static Camera? GetCamera(string key) => UILayerManager.GetUICameraDataByKey(key).m_camera;

    /// <summary>
    /// The key is not stored in the window, so its next opening puts it back under its own
    /// cameraKey.
    /// </summary>
    public static void ChangeUICamera(UIWindowBase window, string key) => UILayerManager.SetLayer(window, key);

    public static void ResetUICamera(UIWindowBase window) => UILayerManager.SetLayer(window, window.cameraKey);

    /// <summary>Runs a window's own step; what it throws is logged as an error after the given text, and the framework goes on.</summary>
    static void Guard(Action step, string failure)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Error(failure + exception.Message);
        }
    }

    /// <summary>
    /// Only looks; the window stays in Hidden until RemoveHidden takes it out.
    /// </summary>
    static UIWindowBase? TakeHidden(State state, string name) =>
        state.Hidden.TryGetValue(name, out var hidden) && hidden.Count > 0 ? hidden[^1] : null;

    static void RemoveHidden(State state, UIWindowBase window)
    {
        if (!state.Hidden.TryGetValue(window.UIName, out var hidden))
            throw new InvalidOperationException("UIManager: RemoveUI error dont find: " + window.UIName + "  " + window);
        if (!hidden.Remove(window))
            throw new InvalidOperationException("UIManager: RemoveUI error dont find: " + window.UIName + "  " + window);
    }

    static void AddOpen(State state, UIWindowBase window)
    {
        if (!state.Open.TryGetValue(window.UIName, out var open))
            state.Open[window.UIName] = open = [];
        open.Add(window);
        window.Show();
    }

    static void RemoveOpen(State state, UIWindowBase? window)
    {
        if (window is null)
            throw new InvalidOperationException("UIManager: RemoveUI error l_UI is null: !");
        if (!state.Open.TryGetValue(window.UIName, out var open))
            throw new InvalidOperationException("UIManager: RemoveUI error dont find UI name: ->" + window.UIName + "<-  " + window);
        // The list stays in the table even when empty; CloseAllUI relies on that when it reads the
        // count again after each close.
        if (!open.Remove(window))
            throw new InvalidOperationException("UIManager: RemoveUI error dont find UI: ->" + window.UIName + "<-  " + window.Node);
    }
}
