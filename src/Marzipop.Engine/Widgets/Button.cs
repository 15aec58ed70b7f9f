namespace Marzipop.Engine;

/// <summary>
/// A pressable thing on the interface: it sinks a little while held and fires <see cref="Clicked"/> on a release
/// over it. Put it on a node whose graphic takes hits.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    Vector3 restScale = Vector3.One;
    bool held;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>How far it sinks while held, as a scale.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public bool IsHeld => held;

    public void OnPointerDown(PointerEvent e)
    {
        if (!Interactable)
            return;
        held = true;
        restScale = Node.LocalScale == Vector3.Zero ? Vector3.One : Node.LocalScale;
        Node.KillTweens();
        Node.ScaleTo(restScale * PressedScale, 0.08f);
    }

    public void OnPointerUp(PointerEvent e) => Release();

    public void OnPointerExit(PointerEvent e) => Release();

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable)
            return;
        try
        {
            Clicked?.Invoke();
        }
        catch (Exception exception)
        {
            Runtime.Log.Exception($"Clicking {Node.Name}", exception);
        }
    }

    /// <summary>Fires the click as if tapped, for keys and tests.</summary>
    public void Click() => OnPointerClick(null!);

    void Release()
    {
        if (!held)
            return;
        held = false;
        Node.ScaleTo(restScale, 0.12f).SetEase(Ease.OutBack);
    }

    protected override void OnDisable()
    {
        // A button hidden while held lets go, so that it does not keep the press.
        if (held)
        {
            held = false;
            Node.LocalScale = restScale;
        }
    }
}
