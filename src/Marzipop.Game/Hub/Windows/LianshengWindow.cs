/*
 * Draws a three-step ladder with a filling bar, a moving arrow, row highlights and crowns, and
 * animates the climb to the current streak. Build creates the parts, and OnOpen resets them to an
 * empty ladder, so InitWinning has to run after OnOpen for the streak to appear. InitWinning
 * either sets the final state directly or sets the state of the step before and starts
 * PlayWinning, whose arrow calls Pop at the end of its first move. The height and fill tables are
 * indexed by step from 0 to 3, while the highlight and crown arrays start at step 1 and so use
 * step - 1.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The win streak: three steps as crowns up a bar, the current one lit and glowing. After a win it steps up from the
/// step before; from the hub's icon it shows the streak as it stands.
/// </summary>
public sealed class LianshengWindow : LevelWindow
{
    /// <summary>The bar's fill and the marker's resting height before step 1 and at steps 1 to 3.</summary>
    static readonly float[] Fill = [0, 0.15f, 0.5f, 1];
    /// <summary>
    /// Build also uses entries 1 to 3 as the heights of the highlights and crowns, so the arrow
    /// comes to rest level with its row.
    /// </summary>
    static readonly float[] Rest = [-150, -130, 0, 142];

    /// <summary>The marker's overshoot and second heights of each step's rise.</summary>
    static readonly float[] Overshoot = [0, -190, 10, 220];
    /// <summary>
    /// For step 3 the arrow goes from 0 up to 220, back to 147 and settles at 142; step 1 first
    /// dips from -150 to -190. Entry 0 is a filler that keeps the index equal to the step.
    /// </summary>
    static readonly float[] Second = [0, -125, 5, 147];

    public Image winningProgress { get; private set; } = null!;
    public Node winningArrow { get; private set; } = null!;
    public Image winning1_down { get; private set; } = null!;
    public Image winning2_down { get; private set; } = null!;
    public Image winning3_down { get; private set; } = null!;
    public Node winning1_crown { get; private set; } = null!;
    public Node winning2_crown { get; private set; } = null!;
    public Node winning3_crown { get; private set; } = null!;
    public Node? fx_ui_liansheng_boomlizi_loop { get; private set; }
    public Label Liansheng_title { get; private set; } = null!;
    public Label Liansheng_info { get; private set; } = null!;
    public Label Liansheng_btn { get; private set; } = null!;

    /// <summary>
    /// The same objects as the numbered properties, kept as arrays so that the step can index them.
    /// </summary>
    Image[] downs = null!;
    Node[] crowns = null!;

    internal override void Build()
    {
        Use(Dialog.Large(Node, "", Clicked(OnClickClose)));
        Liansheng_title = Dialog.Title;
        Liansheng_info = Dialog.Text("", 100);
        var ladder = Dialog.Add(Ui.Box(Dialog.Content, "Ladder", new(460, 400)).Add<CanvasGroup>()).Node;
        // The bar stands upright: it fills from the bottom, and the crowns sit beside their steps.
        var track = Ui.Picture(ladder, "Track", "Theme/Bar/track", new(44, 340), new(-60, 0));
        winningProgress = Ui.Picture(track.Node, "winningProgress", "Theme/Bar/fill_gold", new(34, 330));
        winningProgress.Kind = ImageKind.Filled;
        winningProgress.FillMethod = FillMethod.Vertical;
        winningArrow = Ui.Picture(ladder, "winningArrow", "Theme/Icon/arrow_right", new(56, 56), new(-120, Rest[0])).Node;
        downs = new Image[3];
        crowns = new Node[3];
        for (var step = 1; step <= 3; step++)
        {
            var y = Rest[step];
            downs[step - 1] = Ui.Picture(ladder, "winning" + step + "_down", "Theme/Row/highlight", new(250, 100), new(80, y));
            crowns[step - 1] = Ui.Box(ladder, "winning" + step + "_crown", new(150, 100), new(80, y));
            // Centres the step's crowns 64 apart: two stand at -32 and 32, three at -64, 0 and 64
            // with the middle one raised by 8. Dividing by 2f matters, since whole-number division
            // would shift the pair to 0 and 64.
            for (var c = 0; c < step; c++)
                Ui.Picture(crowns[step - 1], "Crown" + (c + 1), "Level/PlayWindow/crown", new(60, 50), new((c - (step - 1) / 2f) * 64, c == 1 && step == 3 ? 8 : 0));
        }
        (winning1_down, winning2_down, winning3_down) = (downs[0], downs[1], downs[2]);
        (winning1_crown, winning2_crown, winning3_crown) = (crowns[0], crowns[1], crowns[2]);
        Liansheng_btn = Dialog.MainButton(ButtonKind.Green, "", Clicked(OnClickClose)).Node.Find("Caption")!.Get<Label>()!;
    }

    public override void OnOpen()
    {
        Liansheng_title.Text = Text(LanguageENKey.Liansheng_title);
        Liansheng_info.Text = Text(LanguageENKey.Liansheng_info);
        Liansheng_btn.Text = Text(LanguageENKey.Liansheng_btn);
        // Stopped before the tweens are killed, so that a climb still in its opening wait cannot
        // start new tweens on the reset parts.
        StopAllRoutines();
        foreach (var down in downs)
        {
            down.Node.KillTweens();
            // A climb fades the lower step's highlight to 0, so the opacity must be restored for a
            // later showing that merely activates the node.
            down.Alpha = 1;
            down.Node.Hide();
        }
        foreach (var crown in crowns)
        {
            crown.KillTweens();
            // A pop cut short would otherwise leave the crown at an in-between size.
            crown.LocalScale = Vector3.One;
        }
        winningProgress.FillAmount = 0;
        winningArrow.KillTweens();
        winningArrow.Hide();
        DestroyGlow();
    }

    /// <summary>Shows the streak: with <paramref name="isAdd"/> the step-up to a streak of 1 to 3, else as it stands.</summary>
    public void InitWinning(bool isAdd)
    {
        var streak = UserData.Instance.GetNowWinningStreak();
        if (!isAdd)
        {
            // With no streak the ladder stays as OnOpen left it: empty bar, no arrow and no
            // highlight.
            if (streak <= 0)
                return;
            // Longer streaks stay on the top step: a streak of 7 gives step 3, a full bar and the
            // arrow at 142.
            var step = Math.Min(streak, 3);
            downs[step - 1].Node.Show();
            winningProgress.FillAmount = Fill[step];
            winningArrow.Show();
            Place(winningArrow, Rest[step]);
            Glow(crowns[step - 1]);
            return;
        }
        // There is no step to climb to outside 1 to 3, so a streak of 4 plays nothing here, unlike
        // the standing view, which caps it.
        if (streak is < 1 or > 3)
            return;
        HubRewards.Sound(AudioKey.ui_slider);
        if (streak > 1)
        {
            downs[streak - 2].Node.Show();
            downs[streak - 2].FadeTo(1, 0.001f);
        }
        downs[streak - 1].Node.Show();
        // The new step's highlight is active but transparent, ready for PlayWinning to fade it in.
        // For a streak of 2 the climb starts with row 1 lit, the bar at 0.15 and the arrow at
        // -130.
        downs[streak - 1].FadeTo(0, 0.001f);
        winningProgress.FillAmount = Fill[streak - 1];
        winningArrow.Show();
        Place(winningArrow, Rest[streak - 1]);
        StartRoutine(PlayWinning(streak));
    }

    public IEnumerator<Wait> PlayWinning1() => PlayWinning(1);

    public IEnumerator<Wait> PlayWinning2() => PlayWinning(2);

    public IEnumerator<Wait> PlayWinning3() => PlayWinning(3);

    /// <summary>
    /// Expects k from 1 to 3 and the starting state set by InitWinning. The routine ends once the
    /// tweens are started; it does not wait for them.
    /// </summary>
    IEnumerator<Wait> PlayWinning(int k)
    {
        yield return Wait.Seconds(0.2f);
        winningProgress.FillTo(Fill[k], 0.3f);
        downs[k - 1].FadeTo(1, 0.2f);
        if (k > 1)
            downs[k - 2].FadeTo(0, 0.1f);
        var x = winningArrow.Rect!.AnchoredPosition.X;
        // The three moves are chained by delays: 0 to 0.3 s, 0.3 to 0.4 s and 0.4 to 0.5 s.
        // Changing one duration means changing the later delays. The crown pops after the first
        // move, while the arrow is still settling.
        winningArrow.AnchorMoveTo(new(x, Overshoot[k]), 0.3f).OnComplete(() => Pop(k));
        winningArrow.AnchorMoveTo(new(x, Second[k]), 0.1f).SetDelay(0.3f);
        winningArrow.AnchorMoveTo(new(x, Rest[k]), 0.1f).SetDelay(0.4f);
    }

    /// <summary>The step's crown pops and glows, with a burst and a fanfare.</summary>
    void Pop(int k)
    {
        var crown = crowns[k - 1];
        // Each delay equals the summed durations before it, so the scales run one after another
        // and end at 1 after 0.55 s.
        crown.ScaleTo(1.3f, 0.2f);
        crown.ScaleTo(0.8f, 0.1f).SetDelay(0.2f);
        crown.ScaleTo(1.1f, 0.1f).SetDelay(0.3f);
        crown.ScaleTo(0.92f, 0.1f).SetDelay(0.4f);
        crown.ScaleTo(1, 0.05f).SetDelay(0.5f);
        Glow(crown);
        HubWindowEffects.Create(HubWindowEffects.CrownBurst, crown, 1);
        HubRewards.Sound(AudioKey.ui_taira);
        if (k > 1)
            downs[k - 2].Node.Show();
    }

    static void Place(Node node, float y) => node.Rect!.AnchoredPosition = new(node.Rect.AnchoredPosition.X, y);

    /// <summary>
    /// Keeps a single glow by destroying the last one first, and places it as first sibling so that
    /// the crown pictures draw over it.
    /// </summary>
    void Glow(Node crown)
    {
        DestroyGlow();
        fx_ui_liansheng_boomlizi_loop = HubWindowEffects.Create(HubWindowEffects.CrownGlow, crown);
        fx_ui_liansheng_boomlizi_loop.SetAsFirstSibling();
    }

    void DestroyGlow()
    {
        // The node may already be gone while the field still refers to it, so it is destroyed only
        // if alive.
        if (fx_ui_liansheng_boomlizi_loop is { Alive: true } glow)
            glow.Destroy();
        fx_ui_liansheng_boomlizi_loop = null;
    }

    public override void OnClose() => DestroyGlow();

    public override void OnRefresh() { }
}
