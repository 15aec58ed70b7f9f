/*
 * Checks the scrolling level map and two buttons that lead on from hub windows. The map tests
 * start a HubWindowsGame and then call Map, which builds the map under a fresh canvas and
 * initialises it before anything is read from it. The drag test feeds pointer input frame by frame
 * and compares the content's position with the finger's travel.
 */
using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Tests;

public class LevelMapTests
{
    static MapsManager Map()
    {
        var canvas = Ui.Canvas();
        var map = GameObjectManager.CreateGameObject(LevelMap.Path, canvas).Get<MapsManager>()!;
        map.InitMap();
        return map;
    }

    [Fact]
    public void The_map_numbers_thirty_buttons_sizes_its_content_and_shows_the_slices_near_the_view()
    {
        using var game = new HubWindowsGame();
        var map = Map();
        Assert.Equal(Enumerable.Range(1, 30), map.buttons.Select(b => b.index));
        Assert.Equal(11, map.panels.Count);
        // The content is nine slice heights of 1100 plus 100, on top of the view's own height.
        Assert.Equal(map.Node.Rect!.Height + 1100 * 9 + 100, map.viewRootTrans.Rect!.SizeDelta.Y);
        Assert.Equal(0.739f, MapsManager.Visibility(0, -50, 1100), 0.001f);
        Assert.True(map.panels[0].ActiveSelf);
        Assert.False(map.panels[3].ActiveSelf);
        Assert.Equal(0, map.currentMap);

        // Button indices start at 1, so the first button in the list selects level 1.
        game.Tap(map.buttons[0].Node);
        Assert.Equal(1, Board.DataManage.iSelectLevel);
    }

    [Fact]
    public void A_drag_moves_the_map_one_and_a_fifth_times_the_finger_without_a_jump_at_its_start()
    {
        using var game = new HubWindowsGame();
        var map = Map();
        var scroll = map.Node.GetInChildren<MapScrollRect>()!;
        var start = new Vector2(360, 900);
        game.Runtime.Input.PointerDown(start);
        // Holds the finger's offset at the frame the scroll first records a position; travel
        // before that point does not count towards the map's movement.
        float? fingerFrom = null;
        for (var i = 1; i <= 10; i++)
        {
            game.Runtime.Input.PointerMove(start - new Vector2(0, 30 * i));
            game.Frames(1);
            if (fingerFrom is null && scroll.lastPostion != Vector2.Zero)
            {
                // The drag's first move leaves the map where it was.
                Assert.Equal(0, map.viewRootTrans.Rect!.AnchoredPosition.Y);
                fingerFrom = -30 * i;
            }
        }
        // Releases where the last move ended, so letting go adds no travel.
        game.Runtime.Input.PointerUp(start - new Vector2(0, 300));
        game.Frames(1);
        // From there it goes 1.2 times as far as the finger.
        Assert.NotNull(fingerFrom);
        // If the drag were picked up at an offset of -60, the remaining -240 would put the map at
        // -288.
        Assert.Equal(1.2f * (-300 - fingerFrom.Value), map.viewRootTrans.Rect!.AnchoredPosition.Y, 1);
        Assert.False(scroll.isDraging);
        // Position and slice bookkeeping must agree: at -288, currentValue plus 1100 per
        // currentMap has to come to 238.
        Assert.Equal(map.viewRootTrans.Rect.AnchoredPosition.Y, -(map.currentValue + map.currentMap * 1100) - 50, 1);
    }

    [Fact]
    public void The_challenge_leads_to_the_ladder_and_the_main_window_to_the_hub()
    {
        using var game = new HubWindowsGame();
        var challenge = game.Open<ChallengeWindow>();
        game.Tap(challenge, "MainButton");
        Assert.NotNull(game.Top<DifficultLevelWindow>());
        var main = game.Open<MainWindow>();
        game.Tap(main, "MainButton");
        game.Seconds(2);
        Assert.Equal(ApplicationManager.LevelScene, game.Loaded[^1]);
    }
}
