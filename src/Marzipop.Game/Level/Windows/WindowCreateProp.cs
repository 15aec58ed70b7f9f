namespace Marzipop.Game.Level.Windows;

/// <summary>
/// Makes the three pre-level booster toggles of a window. Each opening draws them afresh, so that the counts and
/// ticks are the player's current ones and no hidden copies pile up under the window.
/// </summary>
public sealed class WindowCreateProp : Component
{
    const float Gap = 150;

    /// <summary>The toggles, in creation order.</summary>
    public List<SelectProp> props { get; } = [];

    public void InitProp1_3()
    {
        foreach (var old in props)
            old.Node.Destroy();
        props.Clear();
        for (var id = 1; id <= 3; id++)
        {
            var toggle = SelectProp.Create(Node, new((id - 2) * Gap, 4));
            toggle.Node.Name = "SelectProp" + id;
            toggle.InitPropByID(id);
            props.Add(toggle);
        }
    }

    public void UpProp()
    {
        foreach (var toggle in props)
            toggle.Refresh();
    }
}
