/*
 * Checks how ButtonAnimation shares one hold among the buttons, when it passes a click on, and how
 * it scales its node. The hold is the entry object's isButtonDown, which a press sets and which
 * must clear on leaving, disabling, hiding or destroying, or the other buttons would stay dead.
 * Entry and Button build the scene, the Stage helpers send the finger through the real input, and
 * Frames lets the scale animations run. Clicks land in a shared list together with the scale at
 * that moment.
 */
namespace Marzipop.Framework.Tests;

public class ButtonAnimationTests
{
    /// <summary>
    /// With buttons 200 × 100, A spans y 790 to 890 and B spans 390 to 490, so Stage.Centre at y
    /// 640 lies on neither.
    /// </summary>
    static readonly Vector2 AAt = Stage.Centre + new Vector2(0, 200);
    static readonly Vector2 BAt = Stage.Centre - new Vector2(0, 200);

    /// <summary>The entry object that carries the game-wide hold, without its start steps.</summary>
    static GameEntry Entry()
    {
        var entry = new Node("[GameEntry]").Add<GameEntry>();
        entry.Enabled = false;
        return entry;
    }

    static ButtonAnimation Button(Node screen, string name, Vector2 at, List<string> clicks, BtnType type = BtnType.STATIC)
    {
        // Box places a node by its offset from the parent's centre, so the screen point is
        // converted: (360, 840) becomes (0, 200).
        var node = Stage.Box(screen, name, new(200, 100), at - Stage.Centre);
        var button = node.Add(new ButtonAnimation { btntype = type });
        // The scale is read as the click fires, so "1.00" proves that the button had sprung back
        // by then. The invariant culture keeps the decimal point the same on every machine.
        button.m_OnClick.Add(() => clicks.Add(name + " at " + node.LocalScale.X.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)));
        return button;
    }

    [Fact]
    public void A_press_while_another_button_is_held_does_nothing_leaving_lets_go_unfired_and_a_click_waits_for_the_release()
    {
        using var game = new Game();
        var entry = Entry();
        var screen = Stage.Make();
        var clicks = new List<string>();
        var a = Button(screen, "A", AAt, clicks);
        var b = Button(screen, "B", BAt, clicks);
        game.Frames();

        game.Down(AAt);
        Assert.True(entry.isButtonDown);
        // A second finger on B, which the desktop cannot make, goes straight to B's handlers.
        b.OnPointerDown(null!);
        game.Frames(10);
        b.OnPointerUp(null!);
        b.OnPointerClick(null!);
        game.Frames(30);
        Assert.Equal(Vector3.One, b.Node.LocalScale);
        Assert.Empty(clicks);

        // Set by hand so that the next assertion rests on A's leave alone, whatever B's calls did
        // to the flag.
        entry.isButtonDown = true;
        game.Move(Stage.Centre);
        Assert.False(entry.isButtonDown);
        game.Up(Stage.Centre);
        game.Frames(30);
        Assert.Empty(clicks);

        game.Tap(BAt);
        Assert.Empty(clicks);
        // Tap runs a single frame, too short for the release animation, so the list is still empty
        // above. The click arrives within these six.
        game.Frames(6);
        Assert.Equal(["B at 1.00"], clicks);
        Assert.False(entry.isButtonDown);
    }

    [Fact]
    public void A_button_disabled_while_held_lets_go_of_the_hold()
    {
        using var game = new Game();
        var entry = Entry();
        var screen = Stage.Make();
        var clicks = new List<string>();
        var a = Button(screen, "A", AAt, clicks);
        Button(screen, "B", BAt, clicks);
        game.Frames();
        game.Down(AAt);
        // No frame runs before the assertion, so the hold must go inside ChangeStates itself.
        a.ChangeStates(BtnState.Disabled);
        Assert.False(entry.isButtonDown);
        game.Up(AAt);
        game.Tap(BAt);
        game.Frames(10);
        Assert.Equal(["B at 1.00"], clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_hidden_or_destroyed_while_held_lets_go_of_the_hold_so_the_others_still_answer(bool destroy)
    {
        using var game = new Game();
        var entry = Entry();
        var screen = Stage.Make();
        var clicks = new List<string>();
        var a = Button(screen, "A", AAt, clicks);
        Button(screen, "B", BAt, clicks);
        game.Frames();

        game.Down(AAt);
        if (destroy)
            a.Node.Destroy();
        else
            a.Node.Hide();
        Assert.False(entry.isButtonDown);
        // A hidden button may be shown again, so its own press flags must clear as well as the
        // shared hold.
        Assert.False(a.isPointDown || a.isPointDownCheck || a.isCallBack);
        game.Up(AAt);

        game.Tap(BAt);
        game.Frames(10);
        Assert.Equal(["B at 1.00"], clicks);
        if (destroy)
            return;
        // Only the hidden button can come back. Its scale must be 1 at once, before a frame runs,
        // although it was hidden in mid-press.
        a.Node.Show();
        Assert.Equal(Vector3.One, a.Node.LocalScale);
        game.Tap(AAt);
        game.Frames(10);
        Assert.Equal(["B at 1.00", "A at 1.00"], clicks);
    }

    [Fact]
    public void A_disabled_button_neither_takes_the_hold_nor_fires()
    {
        using var game = new Game();
        var entry = Entry();
        var clicks = new List<string>();
        var a = Button(Stage.Make(), "A", AAt, clicks);
        a.ChangeStates(BtnState.Disabled);
        game.Frames();
        game.Down(AAt);
        Assert.False(entry.isButtonDown);
        game.Up(AAt);
        game.Frames(30);
        Assert.Empty(clicks);
        Assert.Equal(Vector3.One, a.Node.LocalScale);
    }

    [Theory]
    [InlineData(BtnType.BREATHE, false, 1.04f)]
    [InlineData(BtnType.ANIM, false, 1.04f)]
    [InlineData(BtnType.STATIC, false, 1f)]
    [InlineData(BtnType.BREATHE, true, 0.9f)]
    public void The_hubs_beat_swells_breathing_and_animated_buttons_unless_held(BtnType type, bool held, float swell)
    {
        using var game = new Game();
        Entry();
        var button = Button(Stage.Make(), "Chest", AAt, [], type);
        game.Frames();
        if (held)
            game.Down(AAt);
        // Gives a held button time to settle at 0.9 before the beat arrives.
        game.Frames(10);
        GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, 1);
        game.Frames(30);
        Assert.Equal(swell, button.Node.LocalScale.X, 3);
        game.Frames(45);
        // After 75 frames in all, a free breathing or animated button has gone from 1.04 down to
        // 0.97. A held one stays at 0.9 and a static one at 1.
        Assert.Equal(held ? 0.9f : swell == 1 ? 1 : 0.97f, button.Node.LocalScale.X, 3);
    }

    [Fact]
    public void The_hub_switches_a_chest_between_standing_and_its_idle_animation()
    {
        using var game = new Game();
        var rig = new Node("Rig").Add(new Rig
        {
            Definition = new RigBuilder("chest").Bone("lid")
                .Animation("stand", 1, m => m.Rotate("lid", (0, 0), (1, 5)))
                .Animation("daiji_01", 1, m => m.Rotate("lid", (0, 0), (1, 10)))
                .Build(),
        });
        var glow = Stage.Box(Stage.Make(), "Glow", new(10, 10)).Get<Image>()!;
        var button = Stage.Box(glow.Node.Parent!, "Chest", new(200, 100)).Add(new ButtonAnimation { Animation = rig, glowImg = glow });
        Assert.Equal(0.1f, button.UpBtnTime);

        // SetType takes effect without a frame. It swaps the rig's animation and its looping, the
        // glow, and UpBtnTime, which goes from 0.1 to 0.045 for ANIM and 0.03 for BREATHE.
        button.SetType(BtnType.ANIM, "daiji_01");
        Assert.Equal(("daiji_01", true), (rig.Current()!.Name, rig.Current()!.Loop));
        Assert.False(glow.Node.ActiveSelf);
        Assert.Equal(0.045f, button.UpBtnTime);
        button.SetType(BtnType.STATIC, "");
        Assert.Equal(("stand", false), (rig.Current()!.Name, rig.Current()!.Loop));
        button.SetType(BtnType.BREATHE, "");
        Assert.Equal(("stand", 0.03f), (rig.Current()!.Name, button.UpBtnTime));
        Assert.True(glow.Node.ActiveSelf);
    }
}
