using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Props;
using Marzipop.Player;

namespace Marzipop.Game.Level.Guide;

// Showing the steps, one kind at a time, and the once-only marks of the first steps.
public sealed partial class GameGuideManage
{
    /// <summary>The drawing order that lifts an element above the tutorial's mask.</summary>
    public const int RaisedOrder = 46;

    /// <summary>Advances to the next step and shows it, or ends the tutorial after the last.</summary>
    public void NextStep()
    {
        iStep++;
        if (guideList.Count < iStep)
        {
            EndGuide();
            return;
        }
        FriebaseLog();
        var step = guideList[iStep - 1];
        var view = GameGuide.Instance;
        var board = GameManage.Instance;
        switch (step.guideType)
        {
            case 1:
                board?.GuideMask?.Show();
                var swap = new List<(int row, int col)>();
                foreach (var (row, col) in Marked(step))
                {
                    GuideManage.Instance.GuidInstantiate(row, col);
                    if (step.Mark(row, col) == GuideFile.SwapMark)
                        swap.Add((row, col));
                }
                view?.ShowShouZhi(swap);
                view?.ShowPanel(step.guideType, step.panelText, step.panelPos.X, step.panelPos.Y, false);
                break;
            case 2:
                board?.GuideMask?.Show();
                if (GameScene.Instance?.targetParent?.Get<Canvas>() is { } target)
                    target.SortingOrder = RaisedOrder;
                view?.ShowPanel(step.guideType, step.panelText, step.panelPos.X, step.panelPos.Y, true);
                break;
            case 3 or 4 or 5:
                board?.GuideMask?.Show();
                var button = GameSceneProp.Instance?.Button(StepBooster(step.guideType));
                button?.Raise(RaisedOrder);
                view?.ShowPanel(step.guideType, step.panelText, step.panelPos.X, step.panelPos.Y, false);
                if (button is not null)
                    view?.ShowShouZhiDianjiUI(button.Node.Position);
                break;
            case 6:
                GuideManage.Instance.DelGuidObj();
                board?.GuideMask?.Show();
                foreach (var (row, col) in Marked(step))
                {
                    GuideManage.Instance.GuidInstantiate(row, col);
                    view?.ShowShouZhiDianji(GameManage.GetPositionByRowCol(row, col));
                }
                view?.ShowPanel(step.guideType, step.panelText, step.panelPos.X, step.panelPos.Y, false);
                break;
            case 7:
                board?.GuideMask?.Show();
                view?.ShowPanel(step.guideType, step.panelText, step.panelPos.X, step.panelPos.Y, true);
                foreach (var (row, col) in Marked(step))
                    GuideManage.Instance.GuidInstantiate(row, col);
                break;
        }
    }

    /// <summary>The booster whose button a step of kind 3, 4 or 5 shows.</summary>
    static int StepBooster(int guideType) => guideType + 1;

    /// <summary>The marked cells of a step, rows from the bottom and each row from the left.</summary>
    static IEnumerable<(int row, int col)> Marked(GuideData step)
    {
        for (var row = 0; row < step.candyObj.GetLength(0); row++)
            for (var col = 0; col < step.candyObj.GetLength(1); col++)
                if (step.Mark(row, col) != GuideFile.Unmarked)
                    yield return (row, col);
    }

    /// <summary>The record of the once-only marks, shared with the Play window's.</summary>
    const string MarkRecord = "UserData";

    /// <summary>The levels whose first and second steps are counted once, with their events.</summary>
    static readonly Dictionary<int, (string Step1, string? Step2)> Marks = new()
    {
        [1] = ("New_1_Finish", "New_2_Finish"),
        [2] = ("New_4_Finish", "New_5_Finish"),
        [3] = ("New_10_Finish", "New_11_Finish"),
        [4] = ("New_15_Finish", null),
        [5] = ("New_19_Finish", "New_20_Finish"),
        [6] = ("New_25_Finish", null),
        [7] = ("New_29_Finish", "New_30_Finish"),
        [8] = ("New_35_Finish", "New_36_Finish"),
        [9] = ("New_44_Finish", null),
        [13] = ("New_65_Finish", "New_66_Finish"),
    };

    /// <summary>
    /// The once-only mark of a counted step: its record flag goes from true to false as the event is sent. The
    /// analytics entry itself sends nothing yet.
    /// </summary>
    void FriebaseLog()
    {
        if (!Marks.TryGetValue(UserData.Instance.GetUserSelectLevel(), out var marks))
            return;
        var name = iStep switch { 1 => marks.Step1, 2 => marks.Step2, _ => null };
        if (name is null || !RecordManager.GetBoolRecord(MarkRecord, name, true))
            return;
        RecordManager.SaveRecord(MarkRecord, name, false);
    }
}
