namespace Marzipop.Engine;

/// <summary>
/// A pressable thing on the interface: it sinks a little while held and fires <see cref="Clicked"/> on a release
/// over it, or <see cref="LongPress"/> once it has been held for <see cref="LongPressSeconds"/>. Put it on a node
/// whose graphic takes hits.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    Vector3 restScale = Vector3.One;
    bool held, longPressed;
    Routine? longPress;

    // Only its own sinking and rising is stopped by a press: a slide that the game put on the same node must still
    // end and say so, or whatever waits on its end waits for ever.
    Tween? squash;

    public event Action? Clicked;

    /// <summary>Held without moving away for <see cref="LongPressSeconds"/>; the release that follows is no click.</summary>
    public event Action? LongPress;

    public bool Interactable { get; set; } = true;

    /// <summary>How far it sinks while held, as a scale.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public float LongPressSeconds { get; set; } = 0.5f;

    public bool IsHeld => held;

    public void OnPointerDown(PointerEvent e)
    {
        if (!Interactable)
            return;
        held = true;
        longPressed = false;
        squash?.Kill();
        restScale = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;
        squash = Node.ScaleTo(restScale * PressedScale, 0.08f);
        if (LongPress is not null)
            longPress = StartRoutine(WaitForLongPress());
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnPointerExit(PointerEvent e) => Release();

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable || longPressed)
            return;
        this.Raise(Clicked, "Clicking");
    }

    /// <summary>Fires the click as if tapped, for keys and tests.</summary>
    public void Click() => OnPointerClick(null!);

    IEnumerator<Wait> WaitForLongPress()
    {
        yield return Wait.RealSeconds(LongPressSeconds);
        if (!held || !Interactable)
            yield break;
        longPressed = true;
        this.Raise(LongPress, "Long-pressing");
    }

    void Release()
    {
        StopRoutine(longPress);
        longPress = null;
        if (!held)
            return;
        held = false;
        squash?.Kill();
        squash = Node.ScaleTo(restScale, 0.12f).SetEase(Ease.OutBack);
    }

    protected override void OnDisable()
    {
        // A button hidden or destroyed while held lets go, and the press it took is cancelled, so that showing it
        // again before the finger lifts does not click it.
        if (!held)
            return;
        held = false;
        squash?.Kill();
        Node.LocalScale = restScale;
        if (Runtime.Input.Events.PressTarget == Node)
            Runtime.Input.Events.CancelPress();
    }
}
