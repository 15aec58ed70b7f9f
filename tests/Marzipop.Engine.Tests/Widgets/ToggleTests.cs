/*
 * Checks toggles in a group and on their own, by tapping them through the real input. In a group,
 * turning one toggle on turns the previous one off, and the chosen one can be turned off only when
 * AllowSwitchOff is set. Each toggle also shows or hides its graphics to match its state.
 */
namespace Marzipop.Engine.Tests;

public class ToggleTests
{
    [Fact]
    public void A_group_keeps_exactly_one_on_and_each_toggle_shows_its_state()
    {
        using var game = new Game();
        var screen = Screen.Make();
        var group = new Node("Tabs", screen).Add<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // Boxes 200 wide at -220, 0 and 220, so they don't overlap and a tap at 220 reaches
            // only the third.
            var node = Screen.Box(screen, $"Tab{i}", new(200, 90), new(-220 + 220 * i, 0));
            var toggle = toggles[i] = node.Add<Toggle>();
            toggle.OnGraphic = new Node("On", node);
            toggle.Group = group.Get<ToggleGroup>();
            var name = node.Name;
            toggle.Changed += on => changes.Add($"{name} {(on ? "on" : "off")}");
        }
        game.Frames();
        // Nobody has tapped yet: the group itself has put its first toggle on.
        Assert.Equal([true, false, false], toggles.Select(t => t.IsOn));
        Assert.Same(toggles[0], group.Chosen);

        game.Tap(Screen.Centre + new Vector2(220, 0));
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        // The old toggle reports off before the new one reports on. There is no "Tab0 on", so
        // handlers added after the group was set don't hear of the initial choice.
        Assert.Equal(["Tab0 off", "Tab2 on"], changes);
        Assert.Equal([false, false, true], toggles.Select(t => t.OnGraphic!.ActiveSelf));

        game.Tap(Screen.Centre + new Vector2(220, 0));
        Assert.True(toggles[2].IsOn);
        // Tapping the chosen toggle again changes nothing and so raises no event.
        Assert.Equal(2, changes.Count);

        group.AllowSwitchOff = true;
        game.Tap(Screen.Centre + new Vector2(220, 0));
        Assert.Null(group.Chosen);
    }

    [Fact]
    public void A_lone_toggle_flips_on_each_tap_but_not_when_it_is_not_interactable()
    {
        using var game = new Game();
        var node = Screen.Box(Screen.Make(), "Music", new(128, 70));
        var toggle = node.Add<Toggle>();
        toggle.OnGraphic = new Node("On", node);
        toggle.OffGraphic = new Node("Off", node);
        game.Frames();
        game.Tap(Screen.Centre);
        Assert.True(toggle.IsOn);
        Assert.False(toggle.OffGraphic.ActiveSelf);
        game.Tap(Screen.Centre);
        Assert.False(toggle.IsOn);
        // The toggle is off at this point, so a tap that got through would turn it on and fail the
        // last check.
        toggle.Interactable = false;
        game.Tap(Screen.Centre);
        Assert.False(toggle.IsOn);
    }
}
