/*
 * Builds the shop's frame, an empty vertical list, the two row templates and the ribbon header.
 * OnOpen then fills the list's content with rows, and on a tall screen moves the header and the
 * list's top edge, so the nodes stored here must exist before it runs.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Store;

public sealed partial class GameShopWindow
{
    const float Margin = 14, FrameTop = 70;

    internal override void Build()
    {
        var root = Ui.Fill(Node, "Dialog");
        root.Add<Image>().Color = Palette.Dim;
        root.Add<Button>().Clicked += OnClickNull;
        m_bgMask = root;
        var panel = Ui.Fill(root, "Panel");
        panel.Rect!.SetOffsets(new(Margin, Margin), new(-Margin, -FrameTop));
        m_uiRoot = panel;
        Ui.Picture(panel, "Frame", "Theme/Dialog/frame").Node.MakeRect().Fill();
        var body = Ui.Picture(panel, "Body", "Theme/Dialog/body").Node;
        body.Rect!.Fill().SetOffsets(new(36, 84), new(-36, -30));

        scrollView = Ui.Fill(body, "scrollView");
        // The body's top edge already lies 70 + 30 below the window's top, so the inset of -150 +
        // 70 + 30 = -50 starts the list 150 below it, as ListTop says.
        scrollView.Rect!.SetOffsets(new(0, 16), new(0, ListTop + FrameTop + 30));
        var scroll = scrollView.Add<ScrollView>();
        scroll.Horizontal = false;
        // The height of 100 is only a start, since the stack fits the content to its rows.
        var content = Ui.Box(scrollView, "Content", new(ShopRowLook.Width + 20, 100));
        scroll.Content = content;
        var stack = content.Add<StackLayout>();
        stack.Direction = Axis.Vertical;
        stack.Alignment = Alignment.Top;
        stack.Spacing = RowGap;
        stack.FitToContent = true;
        stack.Padding = new Insets(10, 26, 10, 30);
        ShopRowLook.FreeNote(content);

        // The two row templates, kept hidden: each opening makes its rows after them.
        shopPakege = ShopPakage.Build(Node).Node;
        shopGold = ShopGold.Build(Node).Node;

        topImage = Ui.Picture(Node, "topImage", "Theme/Ribbon/pink", new(600, 150), new(0, 0), new(0.5f, 1)).Node;
        // With anchor and pivot both at the top centre, the ribbon hangs from the window's top
        // edge.
        topImage.Rect!.Pivot = new(0.5f, 1);
        Ui.Text(topImage, "Title", Text(LanguageENKey.LevelScene_shop), Styles.Title, new(430, 92), new(0, 17));
        ThemeButton.Close(topImage, Clicked(OnClickClose), new(262, -40));
    }
}
