/*
 * Checks the picture gallery: which picture a player's progress selects, how its items look, and
 * the timed window that announces an unlocked picture. PuzzleRanges turns the number of passed
 * levels into a picture index, and both windows build on that, so the tests set the user's level
 * before opening them.
 */
using Marzipop.Game.Hub.Windows;

namespace Marzipop.Game.Tests;

public class GalleryTests
{
    /// <summary>
    /// The next level decides, so 19 passed is still picture 0, which ends at level 20, and 20
    /// passed is picture 1. The ranges differ in size: the first two hold 20 levels each, yet level
    /// 300 still belongs to index 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(100, 5)]
    [InlineData(299, 9)]
    [InlineData(300, 10)]
    [InlineData(1500, 22)]
    public void The_current_picture_is_the_one_whose_range_holds_the_next_level(int passed, int index)
    {
        Assert.Equal(index, PuzzleRanges.Current(passed));
        // Index 22 is left out of the range check.
        if (index < 22)
        {
            var (first, last) = PuzzleRanges.Levels(index);
            Assert.InRange(passed + 1, first, last);
        }
    }

    [Fact]
    public void The_gallery_opens_at_the_current_picture_unlocked_the_next_locked_and_ends_with_the_end_look()
    {
        using var game = new HubWindowsGame();
        game.User.SetUserLevel(20);
        var window = game.Open<PuzzleUIWindow>();
        Assert.Equal(1, ApplicationManager.iNowMapID);
        var item = new PuzzleScrollViewItem[3].Select((_, i) => PuzzleScrollViewItem.Create(100 + i).Get<PuzzleScrollViewItem>()!).ToArray();
        // Each item has to know the last index, because that one shows the end look instead of a
        // locked or unlocked picture.
        foreach (var one in item)
            one.SetMaxNum(PuzzleUIWindow.Items - 1);
        item[0].onUpdateItem(1, true);
        Assert.True(item[0].unlocked.ActiveSelf);
        Assert.Equal("Levels 21-40", item[0].LevelInfo1.Text);
        item[1].onUpdateItem(2, true);
        Assert.True(item[1].locked.ActiveSelf);
        Assert.Equal("Levels 41-60", item[1].LevelInfo2.Text);
        Assert.Equal("Picture 3", item[1].Puzzle_title_lock.Text);
        item[2].onUpdateItem(PuzzleUIWindow.Items - 1, false);
        Assert.True(item[2].unlockedend.ActiveSelf);
        Assert.False(item[2].unlocked.ActiveSelf || item[2].locked.ActiveSelf);
        // The items above were made by hand, so the window's own children are searched to show
        // that it opened at picture 1.
        var shown = new List<PuzzleScrollViewItem>();
        window.Node.GetInChildren(shown);
        Assert.Contains(shown, s => s.index == 1 && s.unlocked.ActiveSelf);
    }

    [Fact]
    public void The_unlock_window_spells_its_title_letter_by_letter_and_shows_its_button_at_two_seconds()
    {
        using var game = new HubWindowsGame();
        // 1500 passed levels select picture 22, whose caption is the title compared below.
        game.User.SetUserLevel(1500);
        var window = game.Open<PuzzleUnlockUIWindow>();
        var title = PuzzleScrollViewItem.Caption(22);
        game.Seconds(1.1f);
        Assert.Empty(window.list);
        // The clock now stands at 1.25 seconds and the first letters are out. The next two waits
        // reach 1.9 and 2.1 seconds, either side of the button's appearance.
        game.Seconds(0.15f);
        Assert.InRange(window.list.Count, 1, 3);
        game.Seconds(0.65f);
        Assert.False(window.btnTrs.ActiveSelf);
        game.Seconds(0.2f);
        Assert.True(window.btnTrs.ActiveSelf);
        // Letters follow each other 0.04 seconds apart, so this wait covers the whole title; the
        // check allows one letter fewer.
        game.Seconds(title.Length * 0.04f);
        Assert.InRange(window.list.Count, title.Length - 1, title.Length);
        Assert.True(window.lightLooping);
        UIManager.CloseUIWindow(window);
        game.Frames(2);
        Assert.Empty(window.list);
    }
}
