/*
 * Checks when the video gift button is offered on a level and what its reward does to the board.
 * Gift builds the button on a canvas of its own beside a LevelGame, and the tests then look at the
 * node kept in adsObj.
 */
using Marzipop.Game.Level.Presentation;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

public class VideoGiftTests
{
    const string Board = "A B C D A / B C D A B / C D A B C / D A B C D / A A B A C";
    /// <summary>
    /// Five rows of five "0" cells, the size of the board above.
    /// </summary>
    static readonly string Tutorial = "{\"GuideCount\": 1, \"GuideList\": {\"Step1\": {\"GuideType\": 7, \"ShowPanel\": 1, \"PanelText\": \"Hi\", "
        + "\"PanelPosX\": 0, \"PanelPosY\": \"200\", \"GuideCandy\": [" + string.Join(",", Enumerable.Repeat("[\"0\",\"0\",\"0\",\"0\",\"0\"]", 5)) + "]}}}";

    static Node Gift(LevelGame game)
    {
        var canvas = new Node("GiftCanvas");
        canvas.Add(new Canvas());
        var fx = new Node("GameSceneFX").Add<GameSceneFX>();
        GameSceneADSRewardBtn.Build(canvas, fx);
        // The button settles whether it shows during the build and these frames, so the hard-level
        // flag has to be set before Gift is called.
        game.Frames(2);
        return fx.adsObj!;
    }

    /// <summary>
    /// The level in play is one above those passed: 14 passed is level 15 and offered, 13 is level
    /// 14 and not.
    /// </summary>
    [Theory]
    [InlineData(14, false, false, true)]
    [InlineData(13, false, false, false)]
    [InlineData(30, true, false, false)]
    [InlineData(30, false, true, false)]
    public void The_gift_is_offered_from_level_fifteen_in_a_normal_level_outside_a_tutorial(int passed, bool hard, bool tutorial, bool offered)
    {
        using var game = new LevelGame(Board, passed, guide: tutorial ? Tutorial : null);
        UserDataDifficult.Instance.isDifficultLevel = hard;
        var gift = Gift(game);
        Assert.Equal(offered, gift.ActiveSelf);
    }

    [Fact]
    public void The_gift_is_given_once_an_attempt()
    {
        using var game = new LevelGame(Board, 30);
        var gift = Gift(game);
        Assert.True(gift.ActiveSelf);
        game.Scene.ADSRewardCallBack();
        game.Seconds(1.5f);
        Assert.False(gift.Alive);
        var bombs = 0;
        for (var row = 0; row < 5; row++)
            for (var col = 0; col < 5; col++)
                if (game.Board.GetCandy(row, col) is { nowSkillType: Marzipop.Board.SkillType.SkillC })
                    bombs++;
        Assert.Equal(1, bombs);
    }
}
