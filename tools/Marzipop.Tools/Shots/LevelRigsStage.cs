/*
 * Poses the rigs of the result window and the intro at fixed times, so that a motion can be read
 * as a row of still frames. Pages splits the Strips table into groups of six; each shot's delegate
 * runs Build, which lays out one row per strip and has Frame pose one rig per cell. ReadyGo stands
 * apart from the table and shows the intro rig inside its real window. Both routes call Register
 * first, because they look templates up by path.
 */
using Marzipop.Framework;
using Marzipop.Game.Level;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;
using SkiaSharp;

namespace Marzipop.Tools.Shots;

/// <summary>
/// Pages of the result window's and the intro's rigs: a strip of frames for every named motion, each frame a rig
/// posed at a later time and frozen there, on the cream of a dialog or the dimmed screen the intro plays over.
/// </summary>
static class LevelRigsStage
{
    public const string Prefix = "LevelRigs";

    /// <summary>
    /// A row takes 196 pixels: the label's 30, a frame of 150, and 16 left before the next label. A
    /// taller frame needs RowPixels raised with it, or the rows run into each other.
    /// </summary>
    const int PerPage = 6, FramesPerStrip = 6, FrameWidth = 110, FrameHeight = 150, Gap = 8, RowPixels = 196;

    /// <summary>A motion to show: which template, which motion (none for one that plays its own), what to look at and how close.</summary>
    sealed record Strip(string Label, string Template, string? Motion, bool Loop, float Length, Vector2 Focus, float Zoom, bool Dark = false, float Start = 0);

    /// <summary>
    /// The order decides the pages: with the three ranges spread out there are 19 strips, so three
    /// pages hold six and the fourth holds one. An entry put in the middle pushes later strips onto
    /// other pages.
    /// </summary>
    static readonly Strip[] Strips =
    [
        new("crown: chuxian", WinWindowRigs.BannerPath, WinWindowRigs.Appear, false, 0.9f, new(0, 90), 0.3f),
        new("crown: daiji (loop)", WinWindowRigs.BannerPath, WinWindowRigs.Idle, true, 2, new(0, 70), 0.3f),
        .. Enumerable.Range(1, 3).Select(k => new Strip($"star {k}: {WinWindowRigs.StarAnimation(k)}", WinWindowRigs.StarPath, WinWindowRigs.StarAnimation(k), false, WinWindowRigs.StarLength, StarFocus(k), 0.36f)),
        .. Enumerable.Range(1, 3).Select(k => new Strip($"star {k}: {WinWindowRigs.GlowAnimation(k)} (loop)", WinWindowRigs.StarPath, WinWindowRigs.GlowAnimation(k), true, 1.5f + 0.1f * k, StarFocus(k), 0.5f)),
        .. Enumerable.Range(1, 3).Select(k => new Strip($"fx_daxing_light0{k}", WinWindowRigs.LightPath + "0" + k, null, false, 0.55f + 0.1f * k, new(0, 20), 0.36f)),
        new("fx_win_icon_star: daiji (loop)", WinWindowRigs.OfferStarPath, null, true, 1.6f, Vector2.Zero, 0.9f),
        new("win_icon_target: daiji (loop)", WinWindowRigs.OfferBoosterPath, null, true, 1.6f, Vector2.Zero, 0.9f),
        new("fx_win_icon_coin: daiji (loop)", WinWindowRigs.OfferCoinPath, null, true, 1.6f, Vector2.Zero, 0.9f),
        new("fx_win_icon_live: daiji (loop)", WinWindowRigs.OfferLifePath, null, true, 1.6f, Vector2.Zero, 0.9f),
        new("fx_icon_reward_daoju_light", WinWindowRigs.RewardLightPath, null, false, 1.2f, Vector2.Zero, 0.34f),
        new("fx_icon_chuangguan_anniu_lizi_ui", WinWindowRigs.ButtonSparksPath, null, false, 1.1f, new(0, 20), 0.26f),
        new("fx_role_kaichang: kaichang, popping up and waving", IntroRig.Path, null, false, 1, new(-170, -300), 0.24f, Dark: true),
        new("fx_role_kaichang: kaichang, waving and ducking away", IntroRig.Path, null, false, IntroRig.Length - 1.1f, new(-170, -300), 0.24f, Dark: true, Start: 1.1f),
    ];

    /// <summary>
    /// Star 1 is looked at from (-170, 0), star 2 from (0, 26) and star 3 from (170, 0).
    /// </summary>
    static Vector2 StarFocus(int k) => new((k - 2) * 170, k == 2 ? 26 : 0);

    public static IEnumerable<Shot> Pages() =>
    [
        .. Enumerable.Range(0, (Strips.Length + PerPage - 1) / PerPage)
            .Select(page => new Shot($"{Prefix}{page + 1}", () => Build(page), Frames: 2)),
        new(Prefix + "ReadyGo", ReadyGo, Frames: 54),
    ];

    static void Register()
    {
        var templates = Templates.Current;
        // One path is looked up on behalf of the whole set that WinWindowRigs registers, so a
        // later page does not register it again.
        if (templates.Find(WinWindowRigs.StarPath) is null)
            WinWindowRigs.Register(templates);
        if (templates.Find(IntroRig.Path) is null)
            IntroRig.Register(templates);
    }

    /// <summary>The intro over the level screen, where the window puts it, with the target bubble showing.</summary>
    static void ReadyGo()
    {
        Register();
        PlayScreenStage.Build(_ =>
        {
            var window = UIManager.OpenUIWindow<ReadyGoWindow>()!;
            // The window's own role is hidden before a fresh instance goes into the same root, so
            // that two figures do not show at once.
            window.roleObj?.Hide();
            var role = Templates.Current.Find(IntroRig.Path)!.Instantiate(window.m_uiRoot);
            role.SetAsFirstSibling();
        });
    }

    /// <summary>The result window with three stars landed and glowing, the crown on its ribbon and the offer's icon.</summary>
    static void Build(int page)
    {
        Register();
        var canvas = Ui.Canvas();
        Ui.Fill(canvas, "Backdrop").Add<Image>().Color = new SKColor(0x3a, 0x24, 0x4a);
        var screen = Runtime.Current.Screen.Size;
        var strips = Strips.Skip(page * PerPage).Take(PerPage).ToArray();
        const int width = FramesPerStrip * FrameWidth + (FramesPerStrip - 1) * Gap;
        for (var i = 0; i < strips.Length; i++)
        {
            var strip = strips[i];
            var top = screen.Y / 2 - 30 - i * RowPixels;
            Ui.Text(canvas, "Label", strip.Label, Styles.Plain(Styles.Small) with { Color = new SKColor(0xf4, 0xe6, 0xff) }, new(width, 26), new(0, top - 13));
            for (var f = 0; f < FramesPerStrip; f++)
            {
                var at = new Vector2(-width / 2f + FrameWidth / 2f + f * (FrameWidth + Gap), top - 30 - FrameHeight / 2f);
                // A loop divides by 6, since a frame at its full length would repeat the first:
                // length 2 ends at 1.67. A motion played once divides by 5 to include its end:
                // length 0.9 gives 0, 0.18 and so on up to 0.9.
                var time = strip.Start + (strip.Loop ? strip.Length * f / FramesPerStrip : strip.Length * f / (FramesPerStrip - 1));
                Frame(canvas, strip, at, time);
            }
        }
    }

    static void Frame(Node canvas, Strip strip, Vector2 at, float time)
    {
        var frame = Ui.Box(canvas, "Frame", new(FrameWidth, FrameHeight), at);
        var back = frame.Add<Image>();
        back.Color = strip.Dark ? new SKColor(0x2a, 0x1c, 0x38) : new SKColor(0xff, 0xf1, 0xdc);
        frame.Add<ClipShape>().Path = SKPath.ParseSvgPathData($"M{-FrameWidth / 2},{-FrameHeight / 2} h{FrameWidth} v{FrameHeight} h{-FrameWidth}Z");
        var zoom = new Node("Zoom", frame);
        zoom.SetScale(strip.Zoom);
        var node = (Templates.Current.Find(strip.Template) ?? throw new InvalidOperationException("no template " + strip.Template)).Instantiate(zoom);
        // The shift is in the rig's own units, inside the scaled Zoom node, so the focus lands on
        // the frame's centre whatever the zoom.
        node.LocalPosition = new(-strip.Focus, 0);
        var rig = node.Get<Rig>() ?? throw new InvalidOperationException("no rig on " + strip.Template);
        if (strip.Motion is { } motion)
            rig.Play(motion, strip.Loop);
        // With the time scale at zero, only the explicit Advance moves the rig, and the pose holds
        // through the frames run before the picture.
        rig.TimeScale = 0;
        rig.Advance(time);
        Ui.Text(frame, "Time", time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s",
            Styles.Plain(Styles.Small) with { Color = strip.Dark ? new SKColor(0xf4, 0xe6, 0xff) : Palette.DarkBrown }, new(FrameWidth, 24), new(0, FrameHeight / 2f - 12));
    }
}
