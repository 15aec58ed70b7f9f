using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub.Windows;

/// <summary>
/// The level map's template: a scrolled view over far hills, the content that holds the slices, and the slices'
/// own templates (a background picture and three numbered buttons along the path). Nothing in the game shows it.
/// </summary>
public static class LevelMap
{
    public const string Path = "LevelScene/Map/LevelMap";
    const float SliceWidth = 720, SliceHeight = 1100;

    /// <summary>Where the three buttons stand on a slice, lowest number first.</summary>
    static readonly (string Name, Vector2 At)[] Stops = [("Button3", new(-170, 190)), ("Button2", new(160, 520)), ("Button1", new(-110, 850))];

    public static void Build(Node node)
    {
        node.MakeRect().Fill();
        var backdrop = Ui.Fill(node, "Backdrop");
        var manager = node.Add<MapsManager>();
        for (var i = 0; i < 3; i++)
        {
            var layer = Ui.Picture(backdrop, "Layer" + (i + 1), i == 0 ? "Theme/Backdrop/sky_hills" : "Theme/Backdrop/dusk_hills", new(720, 1280));
            layer.Alpha = i == 0 ? 1 : 0.25f / i;
            manager.mapBgList.Add(layer.Node);
        }
        var view = Ui.Fill(node, "View");
        view.Add<RectMask>();
        // The view takes the drags over its whole area.
        view.Add<Image>().Color = SkiaSharp.SKColors.Transparent;
        var scroll = view.Add<MapScrollRect>();
        var content = Ui.Box(view, "Content", new(720, 1280), anchor: new(0.5f, 0));
        content.Rect!.Pivot = new(0.5f, 0);
        scroll.content = content;
        var clouds = Ui.Box(content, "Clouds", Vector2.Zero, anchor: new(0.5f, 0));
        manager.viewRootTrans = content;
        manager.cloudsRootTrans = clouds;
        for (var i = 0; i < manager.mapSliceCount; i++)
            manager.mapObjList.Add(new Template("LevelScene/Map/MapSlice" + (i + 1), Slice(buttons: true)));
        manager.mapEndObj = new Template("LevelScene/Map/MapEnd", Slice(buttons: false));
    }

    static Action<Node> Slice(bool buttons) => node =>
    {
        var rect = node.MakeRect(SliceWidth, SliceHeight);
        rect.Pivot = new(0.5f, 0);
        node.Add(new Canvas { OverrideSorting = true });
        Ui.Picture(node, "bg", "Theme/Backdrop/sky_hills", new(SliceWidth, SliceHeight));
        var canvas = Ui.Fill(node, "BtnCanvas");
        canvas.Add(new Canvas { OverrideSorting = true });
        if (!buttons)
        {
            var flag = Ui.Picture(canvas, "Flag", "Level/PlayWindow/crown", new(180, 150), new(0, 200));
            flag.RaycastTarget = false;
            return;
        }
        foreach (var (name, at) in Stops)
        {
            var button = Ui.Pressable(canvas, name, "Theme/Button/round_pink", AudioPlayManager.PlayButtonSound, new(120, 120), at - new Vector2(0, SliceHeight / 2));
            Ui.Text(button.Node, "Text", "", Styles.Heading(46), new(110, 70), new(0, 4));
        }
    };
}
