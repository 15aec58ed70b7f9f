using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Tools.Shots;

/// <summary>
/// A board in play on a level written for it, set up as the level scene sets one up, for the stages and benches
/// that show or time the board alone.
/// </summary>
static class StagedBoard
{
    /// <summary>The level scene's fall speed: a cell in 0.17 s.</summary>
    const float DropSpeed = 0.19f;

    /// <summary>Writes the level as level 1 in the staged game's own folder and starts a board on it.</summary>
    public static (CandyGameManage Board, Camera Camera) Start(string levelJson)
    {
        var runtime = Runtime.Current;
        var folder = Path.Combine(runtime.Options.DataFolder, "levels");
        Directory.CreateDirectory(Path.Combine(folder, LevelFiles.Level));
        File.WriteAllText(Path.Combine(folder, LevelFiles.Level, "lv1.txt"), levelJson);
        runtime.SetService(new GameSettings { LevelsFolder = folder });
        var templates = Templates.Current;
        if (templates.Find(FloorManage.FloorObjPath) is null)
            BoardTemplates.Register(templates);
        var cameraNode = new Node("Main Camera");
        var camera = cameraNode.Add<Camera>();
        var shaker = cameraNode.Add<CameraShaker>();
        BoardSprites.Fill(new Node("ResManage").Add<MyResManage>());
        new Node("Effects").Add<EffectManage>();
        // The board builds the player's level, the one written above, when it starts, and takes a life for it.
        UserData.Instance.SetUserLife(UserData.MaxLife);
        var board = new Node("Board").Add<CandyGameManage>();
        board.DropSpeed = DropSpeed;
        board.LevelScreen = new StageScreen(shaker);
        return (board, camera);
    }
}
