/*
 * Opens the gallery as one vertical recycling list with an entry for each picture plus a closing
 * one. Build wires the scroll view, the item factory and the map view once; OnOpen then picks the
 * picture to start from and lays the list out.
 */
using Marzipop.Framework;
using Marzipop.Game.Level.Windows;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Hub.Windows;

/// <summary>The gallery: every picture in a scrolling list, opened at the picture the player is working towards.</summary>
public sealed class PuzzleUIWindow : LevelWindow
{
    /// <summary>The pictures and the list's end.</summary>
    public const int Items = PuzzleRanges.Pictures + 1;

    public MapScrollView scrollView { get; private set; } = null!;

    protected override Animations Animation => Animations.AtOnce;

    internal override void Build()
    {
        Use(Dialog.Large(Node, LanguageManager.GetContent("hub_gallery_title"), Clicked(OnClickClose)));
        var view = Ui.Fill(Dialog.Content, "scrollView");
        var scroll = view.Add<ScrollView>();
        scroll.Horizontal = false;
        var list = view.Add<RecyclingList>();
        // Must match the height the items are built with, or entries would overlap or drift apart.
        list.ItemSize = PuzzleScrollViewItem.Size.Y;
        list.Spacing = 16;
        list.Make = PuzzleScrollViewItem.Create;
        scrollView = view.Add<MapScrollView>();
        scrollView.totalItemCount = Items;
    }

    public override void OnOpen()
    {
        // Stored before InitMap, so the list is laid out with the player's present picture in
        // place.
        ApplicationManager.iNowMapID = PuzzleRanges.Current(UserData.Instance.GetUserLevel());
        scrollView.InitMap();
    }

    public override void OnRefresh() { }
}
