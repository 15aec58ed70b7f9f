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
    const float LetterSize = 58;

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
        jiesuo = Ui.Box(frame, "jiesuo", new(486, 864), new(0, 8));
        sweep = Ui.Picture(jiesuo, "Sweep", "FXPre/Textures/Light/streak", new(300, 1000));
        sweep.RaycastTarget = false;
        light = Ui.Picture(jiesuo, "Light", "FXPre/Textures/Light/glow", new(700, 700));
        light.Color = new SkiaSharp.SKColor(0xff, 0xf0, 0xc0, 0xa0);
        light.RaycastTarget = false;
        var ribbon = Ui.Picture(root, "Ribbon", "Theme/Ribbon/pink", new(640, 150), new(0, 500)).Node;
        textParent = Ui.Box(ribbon, "textParent", new(600, 90), new(0, 17));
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
        var n = Number(UserData.Instance.GetUserLevel());
        background.Path = "GameScene/BG/picture_" + n.ToString(CultureInfo.InvariantCulture);
        HubRewards.Sound(AudioKey.ui_painting_title);
        btnTrs.Hide();
        PuzzleUnlock_btn.Text = Text(LanguageENKey.PuzzleUnlock_btn);
        var title = PuzzleScrollViewItem.Caption(n);
        Runtime.Log.Info("=============  " + title);
        var letters = title.Select(c => c.ToString()).ToArray();
        var label = text.Find("Text")!.Get<Label>()!;
        var widths = new float[letters.Length];
        text.Show();
        for (var i = 0; i < letters.Length; i++)
        {
            label.Text = letters[i];
            widths[i] = label.PreferredSize.X;
        }
        nowX = -20 - widths.Sum() * 0.5f;
        text.Hide();
        PlayUnlock();
        StartRoutine(Title(letters, widths));
    }

    /// <summary>A sweep of light crosses the picture; then a soft light breathes over it.</summary>
    void PlayUnlock()
    {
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
        unlock.OnComplete(() =>
        {
            lightLooping = true;
            light.FadeTo(0.8f, 1.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        });
    }

    IEnumerator<Wait> Title(string[] letters, float[] widths)
    {
        yield return Wait.Seconds(1);
        for (var k = 0; k < letters.Length; k++)
        {
            float x;
            if (k == 0)
                x = nowX + widths[0];
            else
            {
                nowX += widths[k - 1] * 0.5f;
                x = nowX + widths[k] * 0.5f;
            }
            nowX = x;
            StartRoutine(Letter(k, x, letters[k]));
        }
        yield return Wait.Seconds(1);
        btnTrs.Show();
    }

    IEnumerator<Wait> Letter(int k, float x, string character)
    {
        yield return Wait.Seconds(0.2f);
        yield return Wait.Seconds(0.04f * k);
        var letter = Ui.Box(textParent, "Letter" + k, new(LetterSize, 90), new(x, 0));
        Ui.Text(letter, "Text", character, Styles.Title with { Size = LetterSize, MinSize = LetterSize }, new(LetterSize * 1.4f, 90));
        list.Add(letter);
        new Sequence().Append(letter.ScaleTo(1.4f, 0.18f)).Append(letter.ScaleTo(1, 0.03f));
    }

    public override void OnClose()
    {
        foreach (var letter in list)
            letter.Destroy();
        list.Clear();
        unlock?.Kill();
        light.Node.KillTweens();
    }

    public override void OnRefresh() { }
}
