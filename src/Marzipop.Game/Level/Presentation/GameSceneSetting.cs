using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Presentation;

/// <summary>The settings fan in the corner of the play screen: music, sound and quit, sliding up out of the cog.</summary>
public sealed class GameSceneSetting : Component
{
    sealed class Holder
    {
        public GameSceneSetting? Value;
    }

    public static GameSceneSetting? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } setting ? setting : null;

    /// <summary>How far the fan's buttons rise, exit highest; and where they rest inside the cog.</summary>
    const float ExitY = 460, SoundY = 340, MusicY = 220, RestY = 60;

    /// <summary>
    /// Drawing orders while the fan is open and once it has closed: the open fan and its dimmer draw over the booster
    /// bar, so that a tap beside the fan closes it rather than arming a booster; all of it under the windows.
    /// </summary>
    public const int OpenButtons = 46, OpenCog = 47, ClosedButtons = 31, ClosedCog = 32;

    public Image settingBG { get; set; } = null!;
    public Node settingDownBtn { get; set; } = null!;
    public Image SettingBtn { get; set; } = null!;

    /// <summary>The settings button's own canvas, which sets its drawing order.</summary>
    public Canvas SettingCanvas { get; set; } = null!;
    public Node musicObj { get; set; } = null!;
    public Node soundObj { get; set; } = null!;
    public Node exitObj { get; set; } = null!;
    public string settingImg { get; set; } = "";
    public string closeImg { get; set; } = "";
    public Node MusicClose { get; set; } = null!;
    public Node SFXClose { get; set; } = null!;
    public Node settingBGButton { get; set; } = null!;

    /// <summary>Whether something else has the screen: a tutorial step or an armed booster. The level screen connects it.</summary>
    public Func<bool> Locked { get; set; } = static () => false;

    public bool isShowSetting { get; private set; }
    public bool isMoving { get; private set; }

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        isShowSetting = false;
        var rest = SettingCanvas.Node.Rect!.AnchoredPosition;
        foreach (var button in Fan)
        {
            button.Hide();
            button.Rect!.AnchoredPosition = rest;
        }
        settingDownBtn.Hide();
        settingBG.Alpha = 0;
        Refresh();
        settingBGButton.Hide();
    }

    Node[] Fan => [exitObj, soundObj, musicObj];

    public bool GetSettingShow() => isShowSetting;

    public void Refresh()
    {
        MusicClose.SetActive(!GameEntry.GetMusic());
        SFXClose.SetActive(!GameEntry.GetSFX());
    }

    public void ClickSetting()
    {
        if (Locked() || GameScene.Instance is { isWin: true })
            return;
        AudioPlayManager.PlayButtonSound();
        if (isMoving)
            return;
        isMoving = true;
        isShowSetting = !isShowSetting;
        if (isShowSetting)
            Open();
        else
            Close();
    }

    void Open()
    {
        settingBG.FadeTo(0.82f, 0.3f);
        SettingBtn.Path = closeImg;
        SettingCanvas.SortingOrder = OpenCog;
        settingDownBtn.Show();
        settingBGButton.Show();
        (Node Button, float Y)[] slides = [(exitObj, ExitY), (soundObj, SoundY), (musicObj, MusicY)];
        for (var i = 0; i < slides.Length; i++)
        {
            var (button, y) = slides[i];
            button.Show();
            Order(button, OpenButtons);
            var slide = button.AnchorMoveTo(new(button.Rect!.AnchoredPosition.X, y), 0.2f).SetDelay(0.1f * i);
            if (button == musicObj)
                slide.OnComplete(() => isMoving = false);
        }
    }

    void Close()
    {
        settingBG.FadeTo(0, 0.3f);
        SettingBtn.Path = settingImg;
        settingDownBtn.Hide();
        settingBGButton.Hide();
        Node[] order = [musicObj, soundObj, exitObj];
        for (var i = 0; i < order.Length; i++)
        {
            var button = order[i];
            button.AnchorMoveTo(new(button.Rect!.AnchoredPosition.X, RestY), 0.2f).SetDelay(0.1f * i).OnComplete(() =>
            {
                Order(button, ClosedButtons);
                // Tucked back inside the cog, the buttons are hidden so that they catch no tap.
                button.Hide();
                if (button == exitObj)
                {
                    isMoving = false;
                    SettingCanvas.SortingOrder = ClosedCog;
                }
            });
        }
    }

    static void Order(Node node, int order)
    {
        if (node.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = order;
    }

    public void ClickMusic()
    {
        AudioPlayManager.PlayButtonSound();
        GameEntry.SetMusic();
        Refresh();
    }

    public void ClickSound()
    {
        GameEntry.SetSFX();
        AudioPlayManager.PlayButtonSound();
        Refresh();
    }

    public void ClickExit()
    {
        AudioPlayManager.PlayButtonSound();
        ClickSetting();
        UIManager.OpenUIWindow("ExitGameWindow");
    }
}
