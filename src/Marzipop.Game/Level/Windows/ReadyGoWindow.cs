using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Presentation;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Level.Windows;

/// <summary>
/// The intro of a level: the screen dims, the rabbit pops up with the level's target, and when it has gone the
/// board starts (the tutorial's first step, or play).
/// </summary>
public sealed class ReadyGoWindow : LevelWindow
{
    protected override Animations Animation => Animations.AtOnce;

    /// <summary>When the target shows and hides, and how long the rabbit's intro lasts, in game seconds.</summary>
    public const float ShowAt = 0.5f, HideAt = 1.6f, IntroLength = 2.1f;

    public Image maskImage { get; private set; } = null!;

    public Node? roleObj { get; private set; }

    public Image iconImg { get; private set; } = null!;

    public Label countText { get; private set; } = null!;

    Node card = null!;

    /// <summary>Set once the board has been handed over.</summary>
    public bool Started { get; private set; }

    internal override void Build()
    {
        maskImage = Ui.Fill(Node, "Mask").Add<Image>();
        maskImage.Color = new(0x1a, 0x10, 0x2a);
        m_uiRoot = Ui.Fill(Node, "Root");
        // The rabbit tells the target in a speech bubble whose tip points down at it.
        card = Ui.Picture(m_uiRoot, "TargetCard", "Theme/Panel/tooltip", new(400, 170), new(110, -60)).Node;
        iconImg = Ui.Picture(card, "Icon", "Theme/Icon/star", new(110, 110), new(-80, 8));
        countText = Ui.Text(card, "Count", "", TextStyle.Heading(68, SkiaSharp.SKColors.White, Palette.DarkBrown), new(170, 90), new(70, 8));
    }

    public override void OnOpen()
    {
        Started = false;
        iconImg.Node.Hide();
        countText.Node.Hide();
        card.Hide();
        Sound(AudioKey.target_in);
        maskImage.Alpha = 0;
        maskImage.FadeTo(0.5f, 0.3f).SetDelay(0.001f);
        roleObj = Role(m_uiRoot!);
        roleObj.SetAsFirstSibling();
        StartRoutine(Intro());
    }

    /// <summary>
    /// The rabbit pops out of a cream cloud under the tip of the target's bubble, waves and ducks away again: the
    /// intro's own motion, which places itself.
    /// </summary>
    static Node Role(Node parent) =>
        (ResourceManager.Load<Template>(IntroRig.Path) ?? throw new InvalidOperationException("No intro at " + IntroRig.Path)).Instantiate(parent);

    IEnumerator<Wait> Intro()
    {
        yield return Wait.Seconds(ShowAt);
        Init();
        yield return Wait.Seconds(HideAt - ShowAt);
        HideTarget();
        yield return Wait.Seconds(IntroLength - HideAt);
        yield return Wait.For(maskImage.FadeTo(0, 0.2f));
        UIManager.CloseUIWindow(this);
        Started = true;
        CandyGameManage.InstanceManage?.InitEnd();
    }

    /// <summary>Shows the level's target: its icon and the number still to collect.</summary>
    public void Init()
    {
        var type = LevelManage.Instance.iLevelType;
        var scene = GameScene.Instance;
        switch (type)
        {
            case 1: scene?.GetTarget1Count(); break;
            case 2: scene?.GetTarget2Count(); break;
            case 3: scene?.GetTarget3Count(); break;
        }
        // The card shows the icon of the top bar's target, which for a piece to collect is that piece.
        if (type is >= 1 and <= 8 && scene?.targetIcon?.Sprite is { } shown)
            iconImg.Sprite = shown;
        else
            iconImg.Path = type is >= 1 and <= 8 ? "Target/target_" + type : null;
        var left = int.TryParse(scene?.targetNum?.Text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var count) ? count : 0;
        countText.Text = "x" + left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        card.Show();
        iconImg.Node.SetActive(iconImg.Sprite is not null);
        countText.Node.Show();
        card.LocalScale = new(0.6f, 0.6f, 1);
        card.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
    }

    /// <summary>Hides the target again (the window's own Hide is the framework's).</summary>
    public void HideTarget()
    {
        iconImg.Node.Hide();
        countText.Node.Hide();
        card.Hide();
    }

    /// <summary>The back key waits for the intro: closing the window early would never start the board.</summary>
    public override void OnClickClose() { }

    public override void OnClickNull() { }



    public override IEnumerator<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        roleObj?.Destroy();
        roleObj = null;
        return base.ExitAnim(animComplete, callBack, objs);
    }
}
