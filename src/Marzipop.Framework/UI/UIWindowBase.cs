namespace Marzipop.Framework;

/// <summary>
/// The base of every window. Its open, close, show, hide and animation steps are virtual; an animation override
/// may take time, but must call the completion it is given exactly once, with the window, callback and arguments
/// it received: everything the framework does after an animation happens inside that call.
/// </summary>
public partial class UIWindowBase : UIBase
{
    public enum WindowStatus { Create = 0, Open = 1, Close = 2, OpenAnim = 3, CloseAnim = 4, Pause = 5, Hide = 6 }

    /// <summary>The camera set whose layers the window uses; empty means the first.</summary>
    public string cameraKey { get; set; } = "";

    public UIType m_UIType { get; set; } = UIType.GameUI;

    public WindowStatus windowStatus { get; set; }

    public Node? m_bgMask { get; set; }

    /// <summary>The child that the base enter animation scales.</summary>
    public Node? m_uiRoot { get; set; }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void OnHide() { }

    public virtual void OnShow() { }

    public virtual void OnRefresh() { }

    public virtual void OnCompleteEnterAnim() { }

    public virtual void OnCompletePauserAnim() { }

    public virtual void OnCompleteExitAnim() { }

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);

    /// <summary>A little bounce of the root, and the window counts as open at once.</summary>
    public virtual IEnumerator<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        if (m_uiRoot is { } root)
            new Sequence()
                .Append(root.ScaleTo(1.01f, 0.1f))
                .Append(root.ScaleTo(0.99f, 0.08f))
                .Append(root.ScaleTo(1.0f, 0.06f).SetEase(Ease.OutCubic));
        OnShow();
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        animComplete(this, callBack, objs);
        yield break;
    }

    public virtual IEnumerator<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        animComplete(this, callBack, objs);
        Hide();
        yield break;
    }

    /// <summary>On its way out or gone: a second tap on its close button, as a double tap gives, has nothing left to close.</summary>
    public bool IsClosing => windowStatus is WindowStatus.CloseAnim or WindowStatus.Close;

    public virtual void OnClickClose()
    {
        if (!IsClosing)
            UIManager.CloseUIWindow(this);
    }

    /// <summary>A tap on the background: the button sound, then close.</summary>
    public virtual void OnClickNull()
    {
        AudioPlayManager.PlayButtonSound();
        OnClickClose();
    }

    readonly List<Enum> m_EventNames = [];

    /// <summary>Refreshes the window whenever a global event is raised, until it closes.</summary>
    public void AddEventListener(Enum eventName)
    {
        if (m_EventNames.Contains(eventName))
            return;
        m_EventNames.Add(eventName);
        GlobalEvent.AddEvent(eventName, Refresh);
    }

    public override void RemoveAllListener()
    {
        base.RemoveAllListener();
        foreach (var eventName in m_EventNames)
            GlobalEvent.RemoveEvent(eventName, Refresh);
        m_EventNames.Clear();
    }

    public void Refresh(params object[] args)
    {
        UISystemEvent.Dispatch(this, UIEvent.OnRefresh);
        OnRefresh();
    }
}
