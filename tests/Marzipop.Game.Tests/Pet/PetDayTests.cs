/*
 * Plays through one day with the cat, mostly by taps, to show that the parts of the pet feature
 * work together. Task counters are filled as play would fill them, then the window is opened, the
 * rewards are claimed and the food is fed. A hat is put on last, and the window is closed and
 * reopened to see that the choice was kept.
 */
using Marzipop.Game.Pet;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class PetDayTests
{
    /// <summary>A day with the cat by taps: play pays the tasks, the food is claimed and fed, the bond rises, and the new hat stays on.</summary>
    [Fact]
    public void Food_earned_from_tasks_levels_the_cat_up_and_what_it_is_dressed_in_survives_reopening()
    {
        using var game = new HubWindowsGame();
        var user = game.User;
        // A day of play as the other parts of the game count it.
        for (var level = 0; level < 8; level++)
        {
            // Eight rounds of 14 make 112 of each colour, beside 24 specials, 16 stars and 8
            // levels passed.
            foreach (var colour in (int[])[PetTask.RedRemoved, PetTask.YellowRemoved, PetTask.BlueRemoved, PetTask.GreenRemoved])
                user.AddTaskNumByType(colour, 14);
            user.AddTaskNumByType(PetTask.SpecialsMade, 3);
            user.AddTaskNumByType(PetTask.StarsWon, 2);
            user.AddTaskNumByType(PetTask.LevelsPassed, 1);
        }
        user.AddTaskNumByType(PetTask.BoostersUsed, 2);
        var window = PetWindowTests.Open(game);
        // A tap during a reaction is not counted, so five taps need not make five touches.
        for (var i = 0; i < 5; i++)
            game.Tap(window.petSystem.Node);
        game.Seconds(2);

        game.Tap(window, "TaskBtn");
        var rows = window.taskPanel.Rows.ToList();
        // The filter runs lazily, so a row's button is looked at just before its own tap.
        foreach (var row in rows.Where(r => r.getButton.ActiveSelf))
            game.Tap(row.getButton);
        Assert.All(rows, r => Assert.True(r.getEndBuntton.ActiveSelf, r.key + " not finished by a day's play"));
        var food = user.GetPetFoodNum();
        Assert.True(food >= 10, "food " + food);
        game.Tap(window.taskPanel.Node.FindDeep("CloseButton")!);

        game.Tap(window, "FeedBtn");
        // The cat climbs one level a frame, so several frames are needed before the level is read.
        game.Frames(10);
        Assert.Equal(0, user.GetPetFoodNum());
        Assert.True(user.GetPetLevel() >= 3, "level " + user.GetPetLevel());
        // Bond left below the next need shows that the climb has finished.
        Assert.True(user.GetPetExp() < user.GetAddPetLevelExp());

        game.Tap(window, "ClosetBtn");
        game.Seconds(0.5f);
        var hat = window.closet.Items(WardrobeTab.Hats).First(i => i.key.Key == "A1");
        game.Tap(hat.icon.Node);
        Assert.Equal("Pet/maozi/maozi_1", window.petSystem.skeletonAnimation.ShownAttachment("maozi")?.Sprite);
        game.Tap(window.closetObj.FindDeep("CloseButton")!);
        // Several panels have a CloseButton, so the window's own is sought under Over.
        game.Tap(window.Node.FindDeep("Over")!.Find("CloseButton")!);
        Assert.Null(game.Top<PetWindow>());

        var again = game.Open<PetWindow>();
        Assert.Equal("Pet/maozi/maozi_1", again.petSystem.skeletonAnimation.ShownAttachment("maozi")?.Sprite);
        again.OnClickCloset();
        Assert.True(again.closet.Items(WardrobeTab.Hats).First(i => i.key.Key == "A1").select.ActiveSelf);
    }
}
