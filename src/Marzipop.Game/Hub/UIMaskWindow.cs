using Marzipop.Framework;
using Marzipop.Game.Level.Windows;

namespace Marzipop.Game.Hub;

/// <summary>An empty window over the whole screen that swallows every touch while rewards fly and the return sequence runs.</summary>
public sealed class UIMaskWindow : LevelWindow
{
    protected override Animations Animation => Animations.BaseThenFrame;

    internal override void Build()
    {
        var cover = Theme.Ui.Fill(Node, "Cover");
        cover.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        cover.Get<Image>()!.RaycastTarget = true;
        cover.Add<Button>().PressedScale = 1;
        m_bgMask = cover;
    }

    public override void OnOpen() { }

    public override void OnRefresh() { }

    /// <summary>A tap on the mask does nothing at all.</summary>
    public override void OnClickNull() { }

    /// <summary>
    /// Closes every open mask, wherever it lies among the open windows: a window opened over it must not leave the
    /// hub behind it unable to take a touch.
    /// </summary>
    public static void CloseAll()
    {
        while (UIManager.GetUI(nameof(UIMaskWindow)) is { } mask)
            UIManager.CloseUIWindow(mask);
    }
}
