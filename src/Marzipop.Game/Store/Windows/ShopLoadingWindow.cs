using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

/// <summary>The busy indicator over everything while a store purchase runs: a ring of sweets that turns in steps.</summary>
public sealed class ShopLoadingWindow : StoreWindow
{
    const float Step = -30, StepSeconds = 0.1f;

    public Image loading { get; private set; } = null!;

    Routine? turning;

    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        var root = Ui.Fill(Node, "Dialog");
        root.Add<Image>().Color = Palette.Dim;
        // Taps on the dimmed screen are swallowed while the purchase runs.
        root.Add<Button>();
        m_bgMask = root;
        var panel = Ui.Picture(root, "Panel", "Theme/Panel/toast", new(420, 320));
        m_uiRoot = panel.Node;
        loading = Ui.Picture(panel.Node, "loading", "UI/ShopLoadingWindow/loading", new(160, 160), new(0, 40));
        Ui.Text(panel.Node, "Wait", LanguageManager.GetContent("default", "shop_wait"), Styles.Heading(36), new(360, 60), new(0, -90));
    }

    public override void OnOpen()
    {
        StopRoutine(turning);
        loading.Node.LocalEuler = Vector3.Zero;
        turning = StartRoutine(Turn());
    }

    public override void OnClose() => StopRoutine(turning);

    public override void OnRefresh() { }

    IEnumerator<Wait> Turn()
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            loading.Node.LocalEuler += new Vector3(0, 0, Step);
        }
    }
}
