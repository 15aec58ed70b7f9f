using Marzipop.Board;
using Marzipop.Player;

namespace Marzipop.Game.Tests.Level;

public class LeavingTests
{
    // The A above the B completes row 2's A A when the two are swapped.
    const string Narrow = "B C D B C / C D A C D / A A B D B / D B C B C / C D B C D";
    const string Wide = ". . . . . . . . . / . . . . . . . . . / . . . . . . . . . / . . . . . . . . . / . . . . . . . . .";

    static int RedRemoved() => UserData.Instance.GetTaskNumByKey(PetTask.RedRemoved);

    [Fact]
    public void Leaving_a_level_credits_its_counts_to_the_tasks_and_a_wider_level_after_it_refills_every_column()
    {
        using var play = new LevelPlay(Narrow, moves: 10);
        play.Until(() => CandyGameManage.InstanceManage is { isInitGame: true }, 8, "play to start");
        var before = RedRemoved();
        play.Drag((2, 2), (3, 2));
        play.Until(() => GameManage.Instance!.CheckNone(false), 5, "the board to settle");

        LevelDrawing.Write(play.LevelsFolder, Wide, 5, "A", 30, 10, [20, 60, 5000], "B C D E", 0);
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        play.Until(() => DataManage.GribWidth == 9 && CandyGameManage.InstanceManage is { isInitGame: true }, 10, "the wider level");
        Assert.True(RedRemoved() >= before + 3, $"red removed went from {before} to {RedRemoved()}");

        // A match on the wide board empties cells in its outer columns, which the refill must feed.
        GameManage.Instance!.GetCandy(0, 8)!.SetState(CandyState.WaitRemove, true);
        RemoveManage.Instance.CheckRemove();
        play.Until(() => GameManage.Instance!.CheckNone(false) && GameManage.Instance.GetCandy(0, 8) is not null, 5, "the outer column to refill");
    }
}
