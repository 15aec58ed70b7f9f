namespace Marzipop.Engine;

/// <summary>
/// An on/off switch: a tap flips it, <see cref="OnGraphic"/> shows while it is on and <see cref="OffGraphic"/> while
/// it is off. In a <see cref="ToggleGroup"/> only one member is on at a time. Put it on a node whose graphic takes hits.
/// </summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    bool isOn;
    Node? onGraphic, offGraphic;
    ToggleGroup? group;

    /// <summary>Raised with the new state whenever it changes, by a tap or from code.</summary>
    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public Node? OnGraphic
    {
        get => onGraphic;
        set
        {
            onGraphic = value;
            ShowState();
        }
    }

    public Node? OffGraphic
    {
        get => offGraphic;
        set
        {
            offGraphic = value;
            ShowState();
        }
    }

    /// <summary>The group this toggle belongs to, if any.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
                return;
            group?.Leave(this);
            group = value;
            group?.Join(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="Changed"/>, as when a dialog shows saved settings.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable)
            return;
        // A group that must keep one on ignores a tap on the one that is on.
        if (isOn && group is { AllowSwitchOff: false })
            return;
        IsOn = !isOn;
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShowState();
        if (value)
            group?.TurnedOn(this, notify);
        if (notify)
            this.Raise(Changed, value, "Toggling");
    }

    void ShowState()
    {
        onGraphic?.SetActive(isOn);
        offGraphic?.SetActive(!isOn);
    }

    protected override void OnDestroy() => Group = null;
}
