/*
 * Runs tutorials written as JSON on a small drawn level and checks the step kinds, the panel with
 * its continue button, broken files and levels that show no tutorial. Guide, Step and Cells build
 * the JSON; LevelGame writes it out for the level, starts the board and runs half a second of
 * frames, so the first step is already up when a test begins. The tests then drag and tap through
 * the real input and read the guide manager, the board's cell markers and the view.
 */
using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Game.Level.Guide;
using Marzipop.Game.Level.Props;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public sealed class GuideTests
{
    // Row 0 at the bottom: swapping (0,2) with (0,3) makes A A A.
    const string Board = "A B C D A / B C D A B / C D A B C / D A B C D / A A B A C";

    /// <summary>A guide file of the given steps, each a JSON object body.</summary>
    static string Guide(params string[] steps) =>
        "{\"GuideCount\": " + steps.Length + ", \"GuideList\": {"
        + string.Join(", ", steps.Select((s, i) => $"\"Step{i + 1}\": {{{s}}}")) + "}}";

    /// <summary>
    /// The type is an object so that a test can pass a number or a quoted number; either goes into
    /// the JSON as it stands. PanelPosY is always written as text, PanelPosX as a number. Without
    /// cells the GuideCandy entry is left out altogether.
    /// </summary>
    static string Step(object type, string text = "Hello", string? cells = null) =>
        $"\"GuideType\": {type}, \"ShowPanel\": 1, \"PanelText\": \"{text}\", \"PanelPosX\": 0, \"PanelPosY\": \"200\""
        + (cells is null ? "" : ", \"GuideCandy\": " + cells);

    /// <summary>A 5 by 5 grid of marks; the first file row is the top board row.</summary>
    static string Cells(params (int row, int col, string mark)[] marks)
    {
        // Rows are written from board row 4 down to 0. A cell without a mark finds the default
        // tuple, whose mark is null, and becomes "0": Cells((4, 0, "1")) starts with
        // ["1","0","0","0","0"]. A mark outside the grid is silently dropped.
        var rows = new List<string>();
        for (var row = 4; row >= 0; row--)
            rows.Add("[" + string.Join(",", Enumerable.Range(0, 5).Select(col =>
                "\"" + (marks.FirstOrDefault(m => m.row == row && m.col == col).mark ?? "0") + "\"")) + "]");
        return "[" + string.Join(",", rows) + "]";
    }

    [Fact]
    public void A_swap_step_takes_only_its_two_cells_and_moves_on_once_the_board_has_settled()
    {
        // Row 0 is A A B A C, and the swap turns it into A A A B C. Cell (0,1) gets a marker as
        // well but is not one of the two swapped.
        using var game = new LevelGame(Board, guide: Guide(Step(1, "Swap them", Cells((0, 2, "2"), (0, 3, "2"), (0, 1, "1"))), Step(7, "Well done", Cells())));
        var guide = game.Guide;
        Assert.True(guide.isGuide);
        Assert.Equal(1, guide.iStep);
        Assert.True(game.Board.GuideMask!.ActiveSelf);
        Assert.NotNull(game.Board.GetGuid(0, 1));
        Assert.NotNull(game.Board.GetGuid(0, 2));
        Assert.Null(game.Board.GetGuid(1, 1));
        Assert.Equal("Swap them", game.View.guidePanelText.Text);
        Assert.Single(game.View.Fingers);
        var moves = LevelManage.Instance.iMove;

        // An unmarked cell is not picked up, and a marked one is not dropped on an unmarked one.
        game.Drag(1, 2, 0, 2);
        game.Drag(0, 2, 1, 2);
        game.Seconds(1);
        Assert.Equal(moves, LevelManage.Instance.iMove);
        Assert.Equal(1, guide.iStep);

        game.Drag(0, 2, 0, 3);
        game.Frames(2);
        Assert.Equal(moves - 1, LevelManage.Instance.iMove);
        // Between the swap and the settled board the guide is in a waiting state: the move is
        // spent, the mask, panel and finger are gone, and cells cannot be moved yet. The next step
        // starts only after Settle.
        Assert.True(guide.checkNextGuide);
        Assert.False(game.Board.GuideMask.ActiveSelf || game.View.guidePanel.ActiveSelf);
        Assert.Empty(game.View.Fingers);
        Assert.False(guide.GridCanMove(0, 0));

        game.Settle();
        Assert.False(guide.checkNextGuide);
        Assert.Equal(2, guide.iStep);
        Assert.Equal("Well done", game.View.guidePanelText.Text);
    }

    [Fact]
    public void A_swap_that_makes_nothing_plays_back_and_the_step_stays()
    {
        // Swapping the first two cells of the top row A B C D A gives B A C D A. Column 0 then has
        // only two B in a row, so nothing matches.
        using var game = new LevelGame(Board, guide: Guide(Step(1, cells: Cells((4, 0, "2"), (4, 1, "2")))));
        game.Drag(4, 0, 4, 1);
        game.Settle();
        Assert.Equal(1, game.Guide.iStep);
        Assert.True(game.Guide.isGuide);
        Assert.False(game.Guide.checkNextGuide);
    }

    // Steps with a continue button: the button comes only once the panel has come to rest.
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void A_step_with_continue_ends_when_continue_is_tapped(int type)
    {
        using var game = new LevelGame(Board, guide: Guide(Step(type, cells: type == 7 ? Cells((2, 2, "1")) : null)));
        var button = game.View.guidePanelBtn.Node;
        // The fixture has already run 0.5 s, so this brings the slide to 0.7 s, past its end; a
        // tap before that would find no button.
        game.Seconds(0.2f);
        Assert.True(game.View.guidePanel.ActiveSelf);
        Assert.True(button.ActiveSelf);
        Assert.Equal(type == 7, game.Board.GetGuid(2, 2) is not null);

        game.Tap(button);

        // The guide has a single step, so ending it ends the tutorial.
        Assert.False(game.Guide.isGuide);
        Assert.False(game.View.guidePanel.ActiveSelf || game.Board.GuideMask!.ActiveSelf);
        Assert.Null(game.Board.GetGuid(2, 2));
    }

    [Fact]
    public void The_continue_button_shows_only_after_the_panel_has_come_to_rest()
    {
        using var game = new LevelGame(Board, guide: Guide(Step(2)), before: () => { });
        // The fixture lets half a second pass after the intro; the slide takes about 0.62 s.
        game.View.ShowPanel(7, "Again", 0, 200, true);
        // ShowPanel has just begun a new slide, so 0.5 s falls short of its end and the further
        // 0.2 s passes it. The two checks bracket the moment the button appears.
        game.Seconds(0.5f);
        Assert.False(game.View.guidePanelBtn.Node.ActiveSelf);
        game.Seconds(0.2f);
        Assert.True(game.View.guidePanelBtn.Node.ActiveSelf);
    }

    [Fact]
    public void A_panel_placed_low_keeps_its_continue_button_on_the_screen()
    {
        using var game = new LevelGame(Board, guide: Guide(Step(2)), before: () => { });
        game.View.ShowPanel(7, "Low", 0, -420, true);
        // Long enough for the slide to end, so the button is measured at its resting place.
        game.Seconds(1);
        var button = game.View.guidePanelBtn.Node;
        var (min, max) = button.Rect!.Local;
        var toScreen = ScreenSpace.ToScreen(button);
        var (top, bottom) = (Vector2.Transform(min, toScreen), Vector2.Transform(max, toScreen));
        var height = game.Runtime.Screen.Height;
        // Both corners are held to the full range, so the check does not depend on which way the
        // screen's y axis runs.
        Assert.InRange(top.Y, 0, height);
        Assert.InRange(bottom.Y, 0, height);
    }

    // A booster step, on a level where the booster is unlocked: only its button answers; then only the marked cells
    // take the booster, and nothing is spent.
    [Theory]
    [InlineData(3, PropBooster.Hammer)]
    [InlineData(4, PropBooster.Brush)]
    [InlineData(5, PropBooster.Glove)]
    public void A_booster_step_takes_only_its_button_and_then_only_the_marked_cells(int type, int id)
    {
        using var game = new LevelGame(Board, levelsPassed: 20, guide: Guide(Step(type, "Tap it"), Step(6, "Use it", Cells((2, 2, "1")))));
        var bar = game.Bar;
        var button = bar.Button(id)!;
        // The step lifts the wanted button's canvas to RaisedOrder; it goes back to RestOrder once
        // the button is tapped.
        Assert.Equal(GameGuideManage.RaisedOrder, button.Canvas.SortingOrder);
        Assert.Single(game.View.Fingers);
        // The other boosters are tried first, while step 1 is still waiting. Each tap must leave
        // nothing selected and the step unchanged.
        foreach (var other in PropBooster.All.Where(b => b.Id != id))
        {
            game.Tap(bar.Button(other.Id)!.Node);
            Assert.False(bar.selectProp);
        }
        Assert.Equal(1, game.Guide.iStep);

        game.Tap(button.Node);
        Assert.Equal(2, game.Guide.iStep);
        Assert.True(bar.selectProp && button.Selected);
        Assert.Equal(GameSceneProp.RestOrder, button.Canvas.SortingOrder);
        Assert.NotNull(game.Board.GetGuid(2, 2));
        Assert.Single(game.View.Fingers);

        // Keeps the candy itself, not its cell, because the cell may hold another candy later.
        var marked = game.Board.GetCandy(2, 2)!;
        // An unmarked cell must neither use the booster nor drop the selection.
        game.TapCell(1, 1);
        game.Frames(2);
        Assert.True(bar.selectProp);
        Assert.False(bar.inUseProp4 || bar.inUseProp5);
        game.TapCell(2, 2);
        // This is 80 frames, since 1.32 * 60 = 79.2 is rounded up. By then the guide is over
        // although the marked candy is not yet none; the selection is checked only after the board
        // has settled.
        game.Seconds(1.32f);
        Assert.False(marked.GetIsNone());
        Assert.False(game.Guide.isGuide);
        game.Settle();
        Assert.False(bar.selectProp);
        Assert.Equal(0, UserData.Instance.GetUserPropByID(id));
        Assert.Empty(game.View.Fingers);
    }

    [Fact]
    public void File_row_0_marks_the_top_row_and_numbers_may_be_written_as_text()
    {
        // The type goes in as the text "6" and must be read as the number 6.
        using var game = new LevelGame(Board, guide: Guide(Step("\"6\"", cells: Cells((4, 0, "1")))));
        Assert.Equal(6, game.Guide.guideList[0].guideType);
        Assert.Equal(new(0, 200), game.Guide.guideList[0].panelPos);
        Assert.NotNull(game.Board.GetGuid(4, 0));
        // candyObj is indexed by board row, so the first file row ends up at index 4.
        Assert.Equal("1", game.Guide.guideList[0].candyObj[4, 0]);
    }

    // A broken guide file is reported, and the level plays without a tutorial.
    [Theory]
    [InlineData("{ \"GuideCount\": ", "not JSON")]
    [InlineData("{ \"GuideCount\": 2, \"GuideList\": { \"Step1\": { \"GuideType\": 2, \"ShowPanel\": 1, \"PanelText\": \"\", \"PanelPosX\": 0, \"PanelPosY\": 0 } } }", "\"Step2\" is missing")]
    [InlineData("{ \"GuideCount\": 1, \"GuideList\": { \"Step1\": { \"GuideType\": 8, \"ShowPanel\": 1, \"PanelText\": \"\", \"PanelPosX\": 0, \"PanelPosY\": 0 } } }", "not a step kind")]
    [InlineData("{ \"GuideCount\": 1, \"GuideList\": { \"Step1\": { \"GuideType\": 2, \"ShowPanel\": 1, \"PanelText\": \"\", \"PanelPosX\": 1.5, \"PanelPosY\": 0 } } }", "not a whole number")]
    [InlineData("{ \"GuideCount\": 1, \"GuideList\": { \"Step1\": { \"GuideType\": 2, \"ShowPanel\": 1, \"PanelPosX\": 0, \"PanelPosY\": 0 } } }", "\"PanelText\" is missing")]
    [InlineData("{ \"GuideCount\": 1, \"GuideList\": { \"Step1\": { \"GuideType\": 1, \"ShowPanel\": 1, \"PanelText\": \"\", \"PanelPosX\": 0, \"PanelPosY\": 0, \"GuideCandy\": [[\"2\"]] } } }", "rows for a board of 5")]
    public void A_broken_guide_file_is_reported_and_the_level_plays_without_it(string file, string problem)
    {
        // The error is logged while the constructor runs, before the initializer sets
        // ExpectedErrors. That is early enough, because LevelGame compares the counts only in
        // Dispose.
        using var game = new LevelGame(Board, guide: file) { ExpectedErrors = 1 };
        Assert.Contains(problem, game.Errors.Single());
        Assert.Contains(GuideFile.Prefix + game.Level, game.Errors.Single());
        Assert.False(game.Guide.isGuide);
        Assert.Empty(game.Guide.guideList);
        // With no guide running, cells and settings must not stay locked.
        Assert.True(game.Guide.GridCanMove(0, 0));
        Assert.True(game.Guide.UseStting());
    }

    [Fact]
    public void A_hard_level_shows_no_tutorial_even_with_a_guide_file()
    {
        // The before action runs after the level and guide files are written but before the scene
        // and board are built, so the flag is set when the board starts.
        using var game = new LevelGame(Board, guide: Guide(Step(2)), before: () => UserDataDifficult.Instance.isDifficultLevel = true);
        Assert.False(game.Guide.isGuide);
        Assert.Equal(0, game.Guide.iGuidCount);
    }

    [Fact]
    public void The_first_steps_of_a_counted_level_are_marked_once()
    {
        using var game = new LevelGame(Board, levelsPassed: 0, guide: Guide(Step(2), Step(2)));
        // A missing record reads as the default true, so false proves that one was written. Step 1
        // is marked while it is still showing, and step 2 only once continue has brought it up:
        // the mark belongs to a step's start, not its end.
        Assert.False(RecordManager.GetBoolRecord("UserData", "New_1_Finish", true));
        Assert.True(RecordManager.GetBoolRecord("UserData", "New_2_Finish", true));
        game.Seconds(0.7f);
        game.Tap(game.View.guidePanelBtn.Node);
        Assert.False(RecordManager.GetBoolRecord("UserData", "New_2_Finish", true));
    }

    [Fact]
    public void A_window_opened_over_a_step_is_not_hidden_by_it_and_the_step_comes_back_after()
    {
        using var game = new LevelGame(Board, guide: Guide(Step(2)));
        game.Seconds(0.7f);
        var shade = game.Board.GuideObjParent.Get<CanvasGroup>()!;
        var panel = game.View.Node.Get<CanvasGroup>()!;
        Assert.Equal((1f, 1f), (shade.Alpha, panel.Alpha));
        // Registered before the window is opened, so that OpenUIWindow builds this bare window
        // under the name ExitGameWindow.
        Templates.Current.Register("UI/ExitGameWindow/ExitGameWindow", node => node.MakeRect().Fill().Node.Add(new PlainWindow { m_UIType = UIType.Normal }));
        var window = UIManager.OpenUIWindow("ExitGameWindow")!;
        game.Frames(1);
        Assert.Equal((0f, 0f), (shade.Alpha, panel.Alpha));
        // Being invisible is not enough: the hidden panel must also stop catching taps meant for
        // the window.
        Assert.False(panel.BlocksRaycasts);
        UIManager.CloseUIWindow(window, false);
        game.Frames(1);
        Assert.Equal((1f, 1f), (shade.Alpha, panel.Alpha));
        // The step must come back working, not just visible, so its button is tapped to end the
        // guide.
        game.Tap(game.View.guidePanelBtn.Node);
        Assert.False(game.Guide.isGuide);
    }

    /// <summary>
    /// Adds nothing to the base class; the test needs only some window that is open.
    /// </summary>
    sealed class PlainWindow : UIWindowBase;
}
