/*
 * Presents a newly reached picture. OnOpen loads the picture, measures the caption's letters with
 * a hidden template label, breaks and scales them to fit, and starts two things side by side: the
 * light sweep of PlayUnlock and the Title routine. Title works out where the letters go and starts
 * a Letter routine for each, whose index sets its delay, then shows the button. The letter nodes
 * gather in list, which OnClose empties, along with stopping the light's tweens.
 */
using System.Globalization;
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// A new gallery picture: it is shown whole under a sweep of light, its title pops in letter by letter, and then
/// the button to go on appears.
/// </summary>
public sealed class PuzzleUnlockUIWindow : LevelWindow
{
    const float LetterSize = 52;

    /// <summary>A line of letters no wider than this; a longer title breaks at the space nearest its middle.</summary>
    const float LineWidth = 600;

    const float LineGap = 64;

    /// <summary>Air between letters, whose outlines would otherwise touch.</summary>
    const float LetterSpacing = 3;

    public Node text { get; private set; } = null!;
    public Node textParent { get; private set; } = null!;
    public Image background { get; private set; } = null!;
    public Node jiesuo { get; private set; } = null!;
    public Node btnTrs { get; private set; } = null!;
    public List<Node> list { get; } = [];
    public Label PuzzleUnlock_btn { get; private set; } = null!;
    public float nowX { get; private set; }

    /// <summary>The light that loops once the unlock sweep has run.</summary>
    public bool lightLooping { get; private set; }

    Label title = null!;
    /// <summary>
    /// Set in OnOpen before Title starts, because Letter reads it later for the font and box size.
    /// </summary>
    float letterScale = 1;
    Image sweep = null!;
    Image light = null!;
    Sequence? unlock;

    protected override Animations Animation => Animations.AtOnce;

    internal override void Build()
    {
        var root = Ui.Fill(Node, "Dimmer");
        root.Add<Image>().Color = Palette.Dim.WithAlpha(0xe0);
        root.Add<Button>().Clicked += OnClickNull;
        m_bgMask = root;
        var frame = Ui.Picture(root, "Frame", "Theme/Dialog/frame", new(560, 940), new(0, 40)).Node;
        m_uiRoot = frame;
        background = Ui.Picture(frame, "background", "Theme/Backdrop/sky_hills", new(486, 864), new(0, 8));
        // Same size and place as the picture, so the sweep and the glow it holds lie over it.
        jiesuo = Ui.Box(frame, "jiesuo", new(486, 864), new(0, 8));
        sweep = Ui.Picture(jiesuo, "Sweep", "FXPre/Textures/Light/streak", new(300, 1000));
        sweep.RaycastTarget = false;
        light = Ui.Picture(jiesuo, "Light", "FXPre/Textures/Light/glow", new(700, 700));
        light.Color = new SkiaSharp.SKColor(0xff, 0xf0, 0xc0, 0xa0);
        light.RaycastTarget = false;
        var ribbon = Ui.Picture(root, "Ribbon", "Theme/Ribbon/pink", new(600, 150), new(0, 520)).Node;
        title = Ui.Text(ribbon, "Title", "", Styles.Title, new(430, 92), new(0, 17));
        textParent = Ui.Box(root, "textParent", new(660, 150), new(0, 370));
        // The measuring template. Its font size is the unscaled LetterSize, so measured widths
        // must be multiplied by letterScale before they are used for placing.
        text = Ui.Box(textParent, "text", new(LetterSize, 90));
        Ui.Text(text, "Text", "", Styles.Title with { Size = LetterSize, MinSize = LetterSize }, new(LetterSize * 1.4f, 90));
        text.Hide();
        var button = ThemeButton.Pill(root, "btnTrs", ButtonKind.Green, "", Clicked(OnClickClose), 340, 134, new(0, -520));
        btnTrs = button.Node;
        PuzzleUnlock_btn = btnTrs.Find("Caption")!.Get<Label>()!;
    }

    /// <summary>The picture number shown: the current picture's, the gallery's last once every level is passed.</summary>
    public static int Number(int passed) => Math.Min(PuzzleRanges.Current(passed) + 1, PuzzleRanges.Pictures);

    public override void OnOpen()
    {
        // Number counts from 1 and stops at the gallery's last picture, so the file name, title
        // and caption row below stay within the gallery.
        var n = Number(UserData.Instance.GetUserLevel());
        background.Path = "GameScene/BG/picture_" + n.ToString(CultureInfo.InvariantCulture);
        HubRewards.Sound(AudioKey.ui_painting_title);
        btnTrs.Hide();
        PuzzleUnlock_btn.Text = Text(LanguageENKey.PuzzleUnlock_btn);
        title.Text = Text(LanguageENKey.Puzzle_title).Replace("@", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var caption = PuzzleScrollViewItem.Caption(n);
        Runtime.Log.Info("=============  " + caption);
        var letters = caption.Select(c => c.ToString()).ToArray();
        var label = text.Find("Text")!.Get<Label>()!;
        var widths = new float[letters.Length];
        // Shown just while its label is measured, and hidden again before anything is placed.
        text.Show();
        for (var i = 0; i < letters.Length; i++)
        {
            label.Text = letters[i];
            // A space has no ink, so it is measured as a gap of its own.
            widths[i] = (letters[i] == " " ? LetterSize * 0.3f : label.PreferredSize.X) + LetterSpacing;
        }
        text.Hide();
        PlayUnlock();
        // Breaks are chosen on unscaled widths, so a long caption is split first and shrunk only
        // if a line is still too wide.
        var lines = Lines(letters, widths);
        // Letters shrink together until the widest line fits.
        var widest = lines.Select((start, i) => widths[start..(i + 1 < lines.Length ? lines[i + 1] : letters.Length)].Sum()).Max();
        // A widest line of 750 gives 600 / 750 = 0.8, and a narrower one than 600 stays at 1. An
        // empty caption has width 0, which divides to infinity, so the scale is again 1.
        letterScale = MathF.Min(1, LineWidth / widest);
        for (var i = 0; i < widths.Length; i++)
            widths[i] *= letterScale;
        StartRoutine(Title(letters, widths, lines));
    }

    /// <summary>A sweep of light crosses the picture; then a soft light breathes over it.</summary>
    void PlayUnlock()
    {
        // Stops what a previous opening left running before the sweep and glow are put back to
        // their starting state.
        unlock?.Kill();
        lightLooping = false;
        light.Node.KillTweens();
        light.Alpha = 0;
        sweep.Alpha = 1;
        sweep.Node.Rect!.AnchoredPosition = new(-420, 0);
        sweep.Node.Rotation = 20;
        unlock = new Sequence()
            .Append(sweep.Node.AnchorMoveTo(new(420, 0), 0.9f).SetEase(Ease.InOutSine))
            .Append(sweep.FadeTo(0, 0.1f));
        // The glow starts only after the sweep has faded out, and its loop is endless, so it has
        // to be killed by hand.
        unlock.OnComplete(() =>
        {
            lightLooping = true;
            light.FadeTo(0.8f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        });
    }

    /// <summary>Where each line starts: one line, or two split at the space nearest the middle when it is too wide.</summary>
    static int[] Lines(string[] letters, float[] widths)
    {
        if (widths.Sum() <= LineWidth)
            return [0];
        // Words 300, 100 and 300 wide with spaces of 18.6 make 737.2, half of it 368.6. The spaces
        // begin at 300 and 418.6, which are 68.6 and 50 away, so the second is chosen.
        var half = widths.Sum() / 2;
        var best = -1;
        var run = 0f;
        for (var i = 0; i < letters.Length; i++)
        {
            // Here run is the width before letter i, the same measure as the sum taken up to best.
            // The strict comparison keeps the earlier space on a tie.
            if (letters[i] == " " && (best < 0 || MathF.Abs(run - half) < MathF.Abs(widths.Take(best).Sum() - half)))
                best = i;
            run += widths[i];
        }
        // Without a space there is nowhere to break and the caption stays on one line; otherwise
        // the second line starts just after the space.
        return best < 0 ? [0] : [0, best + 1];
    }

    IEnumerator<Wait> Title(string[] letters, float[] widths, int[] lines)
    {
        yield return Wait.Seconds(1);
        for (var line = 0; line < lines.Length; line++)
        {
            var start = lines[line];
            // The space at the break belongs to neither line, so it is left out of the centring.
            var end = line + 1 < lines.Length ? lines[line + 1] - 1 : letters.Length;
            // Two lines stand at 32 and -32, a single one at 0.
            var y = (lines.Length - 1) * LineGap / 2 - line * LineGap;
            // The first letter is set a whole width, not half, past this start, which the -20
            // offsets. Two letters 40 wide start from -60 and get centres -20 and 20.
            nowX = -20 - widths[start..end].Sum() * 0.5f;
            for (var k = start; k < end; k++)
            {
                float x;
                if (k == start)
                    x = nowX + widths[k];
                else
                {
                    // From the second letter on, nowX is the previous letter's centre, so half of
                    // each width leads to the next centre.
                    nowX += widths[k - 1] * 0.5f;
                    x = nowX + widths[k] * 0.5f;
                }
                nowX = x;
                // Not waited for: the letters are started together and spread out by their own
                // delays.
                StartRoutine(Letter(k, new(x, y), letters[k]));
            }
        }
        // Counted from the start of the letters, not from their end, so the button's moment does
        // not depend on the caption's length.
        yield return Wait.Seconds(1);
        btnTrs.Show();
    }

    IEnumerator<Wait> Letter(int k, Vector2 at, string character)
    {
        yield return Wait.Seconds(0.2f);
        // The index runs through the whole caption, so a second line goes on where the first
        // stopped: letter 10 waits 0.2 + 0.4 = 0.6 seconds.
        yield return Wait.Seconds(0.04f * k);
        var size = LetterSize * letterScale;
        var letter = Ui.Box(textParent, "Letter" + k, new(size, 90), at);
        Ui.Text(letter, "Text", character, Styles.Title with { Size = size, MinSize = size }, new(size * 1.4f, 90));
        list.Add(letter);
        new Sequence().Append(letter.ScaleTo(1.4f, 0.18f)).Append(letter.ScaleTo(1, 0.03f));
    }

    public override void OnClose()
    {
        // Letters are built anew at each opening, so leftovers would lie under the next caption.
        foreach (var letter in list)
            letter.Destroy();
        list.Clear();
        unlock?.Kill();
        light.Node.KillTweens();
    }

    public override void OnRefresh() { }
}
