namespace Marzipop.Framework;

/// <summary>
/// A pressable button that sinks while held, springs back on release and fires its handlers only after that, so
/// the player sees the press land. One such button at a time may be held in the whole game; breathing and animated
/// buttons also pulse with the hub's <see cref="GameEventEnum.ButtonScale"/> beat.
/// </summary>
public sealed class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    public const float scaleTime1 = 0.5f;
    public const float scaleTime2 = 0.7f;

    const float PressedScale = 0.9f;
    const float PressSeconds = 0.1f;
    const float BreatheUpSeconds = 0.03f;
    const float OtherUpSeconds = 0.045f;
    const float SnapSeconds = 0.01f;
    const float PulseGrow = 1.04f;
    const float PulseShrink = 0.97f;
    const string StandAnimation = "stand";

    EventHandle? pulse;

    public BtnType btntype { get; set; }

    public BtnState btnstate { get; set; }

    public Image? glowImg { get; set; }

    public Rig? Animation { get; set; }

    public Rig? animationState { get; private set; }

    public string AnimationStaticName { get; private set; } = "";

    /// <summary>What a click does, once the release has played.</summary>
    public List<Action> m_OnClick { get; } = [];

    public bool isCallBack { get; private set; }

    public bool isPointDown { get; private set; }

    public bool isPointDownCheck { get; private set; }

    /// <summary>Game time of the last press this button won.</summary>
    public float lastInvokeTime { get; private set; }

    public float UpBtnTime { get; private set; } = 0.1f;

    /// <summary>The game-wide hold: set while some animated button is pressed.</summary>
    static bool Held
    {
        get => GameEntry.Instance?.isButtonDown ?? false;
        set
        {
            if (GameEntry.Instance is { } entry)
                entry.isButtonDown = value;
        }
    }

    protected override void Awake()
    {
        pulse = ReceviceButtonScale;
        GlobalEvent.AddEvent(GameEventEnum.ButtonScale, pulse);
        SetType(btntype, "");
    }

    protected override void OnDestroy()
    {
        if (pulse is not null)
            GlobalEvent.RemoveEvent(GameEventEnum.ButtonScale, pulse);
    }

    /// <summary>Sets the state; a button disabled while held lets go of the game-wide hold, as a hidden one does.</summary>
    public void ChangeStates(BtnState state)
    {
        btnstate = state;
        if (state == BtnState.Disabled)
            LetGo();
    }

    /// <summary>Switches how the button idles, and its idle animation; the hub swaps its chest buttons so.</summary>
    public void SetType(BtnType type, string name)
    {
        if (Animation is null)
            return;
        animationState = Animation;
        AnimationStaticName = name;
        if (type == btntype)
            return;
        btntype = type;
        if (type == BtnType.BREATHE)
        {
            UpBtnTime = BreatheUpSeconds;
            Node.ScaleTo(1, SnapSeconds);
            if (glowImg is { } glow)
            {
                glow.Node.SetActive(true);
                glow.FadeTo(0, SnapSeconds);
            }
        }
        else
        {
            UpBtnTime = OtherUpSeconds;
            glowImg?.Node.SetActive(false);
        }
        if (AnimationStaticName.Length > 0)
            animationState.Play(AnimationStaticName, loop: true, track: 0);
        else if (type == BtnType.STATIC)
            animationState.Play(StandAnimation, loop: false, track: 0);
    }

    /// <summary>The hub's beat; its one argument is the beat's number.</summary>
    public void ReceviceButtonScale(params object[] args)
    {
        if (btntype is not (BtnType.BREATHE or BtnType.ANIM))
            return;
        if (btntype == BtnType.BREATHE && Animation is not null && args.Length == 0)
            throw new ArgumentException("ButtonAnimation::ReceviceButtonScale(): the beat has no number");
        if (glowImg is { Node.ActiveSelf: false } glow)
            glow.Node.SetActive(true);
        if (btnstate == BtnState.Nomal)
            Pulse();
    }

    void Pulse()
    {
        if (glowImg is { } glow)
        {
            glow.FadeTo(1, scaleTime1).SetEase(Ease.InSine);
            glow.FadeTo(0, scaleTime2).SetDelay(scaleTime1).SetEase(Ease.OutQuad);
        }
        if (isPointDown || isPointDownCheck)
            return;
        Node.ScaleTo(new Vector3(PulseGrow, PulseGrow, 1), scaleTime1).SetEase(Ease.InSine);
        Node.ScaleTo(new Vector3(PulseShrink, PulseShrink, 1), scaleTime2).SetDelay(scaleTime1).SetEase(Ease.OutQuad);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (btnstate == BtnState.Disabled)
        {
            isCallBack = false;
            return;
        }
        if (isPointDown || isPointDownCheck)
            return;
        if (Held)
        {
            isCallBack = false;
            return;
        }
        Held = true;
        isCallBack = isPointDown = isPointDownCheck = true;
        lastInvokeTime = (float)Runtime.Time.Time;
        Node.KillTweens();
        Node.ScaleTo(new Vector3(PressedScale, PressedScale, 1), PressSeconds);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (btnstate == BtnState.Disabled)
        {
            isCallBack = false;
            return;
        }
        isPointDown = false;
        var back = Node.ScaleTo(1, UpBtnTime);
        if (btntype == BtnType.BREATHE)
            back.OnComplete(Pulse);
        Node.RotateTo(Vector3.Zero, UpBtnTime).OnComplete(() => isPointDown = isPointDownCheck = false);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (btnstate == BtnState.Disabled)
            isCallBack = false;
        else
            Held = false;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (btnstate == BtnState.Nomal)
        {
            AudioPlayManager.PlayButtonSound();
            if (isCallBack)
                Node.ScaleTo(1, UpBtnTime).OnComplete(InvokeClick);
            Held = false;
        }
        isCallBack = false;
    }

    void InvokeClick()
    {
        foreach (var handler in m_OnClick.ToArray())
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Runtime.Log.Exception("ButtonAnimation::OnPointerClick(): " + Node.Name, exception);
            }
    }

    // Hidden or destroyed while held, the button never hears the finger lift: it lets go of the game-wide hold
    // here, or no animated button would answer again.
    protected override void OnDisable() => LetGo();

    void LetGo()
    {
        if (!isPointDown)
            return;
        Held = false;
        isCallBack = isPointDown = isPointDownCheck = false;
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.LocalEuler = Vector3.Zero;
        if (Runtime.Input.Events.PressTarget == Node)
            Runtime.Input.Events.CancelPress();
    }
}
