namespace Marzipop.Engine;

/// <summary>Keeps at most one of its toggles on (exactly one, unless <see cref="AllowSwitchOff"/>): tabs, choices.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether a tap may turn the chosen toggle off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Chosen
    {
        get
        {
            foreach (var toggle in toggles)
                if (toggle.IsOn)
                    return toggle;
            return null;
        }
    }

    /// <summary>Raised with the toggle that was turned on.</summary>
    public event Action<Toggle>? ChosenChanged;

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        // A group that must keep one on takes its first member as the chosen one; a second one on gives way.
        if (toggle.IsOn && Chosen != toggle)
            toggle.SetIsOnWithoutNotify(false);
        else if (!AllowSwitchOff && Chosen is null)
            toggle.SetIsOnWithoutNotify(true);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle chosen, bool notify)
    {
        foreach (var toggle in toggles)
            if (toggle != chosen && toggle.IsOn)
            {
                if (notify)
                    toggle.IsOn = false;
                else
                    toggle.SetIsOnWithoutNotify(false);
            }
        if (notify)
            this.Raise(ChosenChanged, chosen, "Choosing in");
    }
}
