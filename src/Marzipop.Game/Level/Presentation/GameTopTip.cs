using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Presentation;

/// <summary>The floating one-line message of every scene: it pops up, rises and fades; a new one replaces it at once.</summary>
public sealed class GameTopTip : Component
{
    /// <summary>The developer's test message.</summary>
    const string TestMessage = "测试游戏提示";

    const float Rise = 50;

    public Node txtTip { get; set; } = null!;
    public Label text { get; set; } = null!;
    public bool bTipFlying { get; private set; }
    public float fTipDefaultPosY { get; private set; } = float.MinValue;

    sealed class Holder
    {
        public GameTopTip? Value;
    }

    /// <summary>The one message of the loaded scene.</summary>
    public static GameTopTip? Find() => Runtime.Current.Service<Holder>().Value is { Alive: true } tip ? tip : null;

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    protected override void Start()
    {
        fTipDefaultPosY = txtTip.Rect!.AnchoredPosition.Y;
        txtTip.Hide();
    }

    protected override void Update()
    {
        // The test message is a developer's key only.
        if (ApplicationManager.appMode == AppMode.Developing && Runtime.Input.KeyPressed(Key.T) && Runtime.Input.Focus is null)
            Tip(TestMessage);
    }

    public void Tip(string message)
    {
        txtTip.KillTweens();
        text.Text = message;
        var rect = txtTip.Rect!;
        rect.AnchoredPosition = new(rect.AnchoredPosition.X, fTipDefaultPosY);
        txtTip.LocalScale = new(0.5f, 0.5f, 1);
        txtTip.Show();
        bTipFlying = true;
        txtTip.ScaleTo(Vector3.One, 0.1f);
        txtTip.AnchorMoveTo(new(rect.AnchoredPosition.X, fTipDefaultPosY + Rise), 2).OnComplete(() =>
        {
            bTipFlying = false;
            rect.AnchoredPosition = new(rect.AnchoredPosition.X, fTipDefaultPosY);
            txtTip.Hide();
        });
    }
}
