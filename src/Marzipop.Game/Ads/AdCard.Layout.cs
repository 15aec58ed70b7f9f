/*
 * Draws the advertisement card and poses it over time. Build creates the node tree once and stores
 * the parts that move; Refresh then sets each of them from Elapsed alone, so it needs those fields
 * filled first. As no pose builds on the previous one, uneven or skipped refreshes do not make the
 * animation drift. The same elapsed time drives the countdown, whose length depends on Rewarded.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;
using SkiaSharp;

namespace Marzipop.Game.Ads;

public sealed partial class AdCard
{
    static readonly Vector2 CardSize = new(560, 700);
    static readonly SKColor Shade = new(0x1a, 0x10, 0x2a, 0xd8);

    /// <summary>Where the sparkles twinkle around the cake, and how far out of step.</summary>
    static readonly (Vector2 At, float Size, float Phase)[] Sparkles =
    [
        (new(-190, 150), 46, 0f),
        (new(170, 190), 38, 0.35f),
        (new(-150, -80), 30, 0.6f),
        (new(200, -40), 42, 0.15f),
        (new(40, 250), 26, 0.8f),
    ];

    Node panel = null!, rays = null!, cake = null!, dial = null!;
    /// <summary>
    /// Filled in the order of Sparkles, because Refresh pairs the two by index.
    /// </summary>
    readonly List<Image> sparkles = [];
    Image ring = null!;
    Label count = null!, status = null!;

    void Build(Node canvas)
    {
        var screen = new Node("Screen", canvas);
        screen.MakeRect().Fill();
        var shade = screen.Add<Image>();
        shade.Color = Shade;
        // The shade swallows taps that miss the card, as the phone's full-screen advertisement does.
        screen.Add<Button>().PressedScale = 1;

        // What hangs under this node scales with the pop-in; the status line and close button hang
        // under the screen and keep their size.
        panel = Ui.Box(screen, "Card", CardSize, new(0, 10));
        var backdrop = Ui.Picture(panel, "Backdrop", "Ads/Card/backdrop", CardSize);
        backdrop.Kind = ImageKind.Sliced;
        backdrop.Node.Add<Button>().Clicked += Clicked;
        rays = Ui.Picture(panel, "Rays", "Ads/Card/rays", new(620, 620), new(0, 40)).Node;
        foreach (var (at, size, _) in Sparkles)
            sparkles.Add(Ui.Picture(panel, "Sparkle", "Ads/Card/sparkle", new(size, size), at));
        cake = Ui.Picture(panel, "Cake", "Ads/Card/cake", new(330, 352), new(0, 20)).Node;

        var ribbon = Ui.Picture(panel, "Ribbon", "Theme/Ribbon/pink", new(560, 140), new(0, CardSize.Y / 2 + 4)).Node;
        Ui.Text(ribbon, "Title", LanguageManager.GetContent("ad_title"), Styles.Title, new(400, 90), new(0, 17));
        var label = Ui.Picture(panel, "Label", "Theme/Panel/toast", new(220, 52), new(-CardSize.X / 2 + 140, CardSize.Y / 2 - 104)).Node;
        Ui.Text(label, "Text", LanguageManager.GetContent("ad_label"), Styles.Heading(26), new(190, 40), new(0, 2));
        Ui.Text(panel, "Tagline", LanguageManager.GetContent("ad_tagline"), Styles.Heading(40) with { Wrap = true, ShrinkToFit = true, MinSize = 28 }, new(470, 130), new(0, -CardSize.Y / 2 + 96));

        dial = Ui.Picture(panel, "Dial", "Ads/Card/dial", new(120, 120), new(CardSize.X / 2 - 70, CardSize.Y / 2 - 130)).Node;
        ring = Ui.Picture(dial, "Ring", "Ads/Card/ring", new(120, 120));
        // Filled and Radial let Refresh drain the ring through FillAmount.
        ring.Kind = ImageKind.Filled;
        ring.FillMethod = FillMethod.Radial;
        count = Ui.Text(dial, "Count", "", Styles.Heading(56), new(90, 80), new(0, 2));

        status = Ui.Text(screen, "Status", "", Styles.Heading(44), new(620, 80), new(0, -CardSize.Y / 2 - 60));
        ThemeButton.Close(screen, Close, new(CardSize.X / 2 - 10, CardSize.Y / 2 + 90));
    }

    /// <summary>Poses the card for its age: pop-in, turning rays, a bobbing cake, twinkles and the countdown.</summary>
    void Refresh()
    {
        var t = Elapsed;
        panel.SetScale(PopIn(t));
        rays.Rotation = -t * 24;
        // The beat swings between -1 and 1, 1.1 times per unit of Elapsed. At 1 the cake is 0.975
        // wide, 1.035 tall and raised to 28; at -1 it is wide and squat and rests at 20, since the
        // lift ignores negative beats.
        var beat = MathF.Sin(t * MathF.Tau * 1.1f);
        cake.LocalScale = new(1 - 0.025f * beat, 1 + 0.035f * beat, 1);
        cake.Rect!.AnchoredPosition = new(0, 20 + 8 * MathF.Max(0, beat));
        for (var i = 0; i < sparkles.Count; i++)
        {
            // Phase is a fraction of a cycle. Glow runs from 0 to 1, which keeps alpha within 0.25
            // to 1 and scale within 0.6 to 1, so a sparkle never vanishes entirely.
            var glow = 0.5f + 0.5f * MathF.Sin((t * 1.6f + Sparkles[i].Phase) * MathF.Tau);
            sparkles[i].Alpha = 0.25f + 0.75f * glow;
            sparkles[i].Node.SetScale(0.6f + 0.4f * glow);
            sparkles[i].Node.Rotation = t * 40 + i * 17;
        }

        var length = Rewarded ? RewardSeconds : InterstitialSeconds;
        // Clamped so that a card left open past its length shows an empty ring and 0, not negative
        // values.
        var left = MathF.Max(0, length - t);
        ring.FillAmount = left / length;
        // Rounding up keeps a 1 on the dial until the time is really over: 2.3 left shows 3, and
        // 0.2 shows 1.
        var seconds = (int)MathF.Ceiling(left);
        count.Text = Earned ? "" : seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        dial.SetActive(!Earned);
        status.Text = Earned
            ? LanguageManager.GetContent("ad_reward_earned")
            : LanguageManager.GetContent(Rewarded ? "ad_reward_in" : "ad_closes_in", seconds);
    }

    /// <summary>A quick overshooting pop from 0.7 to full size.</summary>
    static float PopIn(float t)
    {
        const float Length = 0.3f, Overshoot = 1.7f;
        if (t >= Length)
            return 1;
        // x runs from -1 to 0. At t = 0 the bracket is 1 - 2.7 + 1.7 = 0, giving 0.7; at t = 0.15
        // it is 1.0875, giving about 1.026, past full size; at the end it is 1, so the early
        // return joins without a jump.
        var x = t / Length - 1;
        return 0.7f + 0.3f * (1 + (Overshoot + 1) * x * x * x + Overshoot * x * x);
    }
}
