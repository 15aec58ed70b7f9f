namespace Marzipop.Board;

/// <summary>Fills the board's sprite bank with the floor tiles and the frame pieces, each frame array indexed by <see cref="CornerDirectionType"/>, and then with the pieces' own.</summary>
public static class BoardSprites
{
    const string Folder = "GameScene/GameObj/Board/";

    // The order of CornerDirectionType: Left, Top, Right, Bot.
    static readonly string[] Directions = ["left", "top", "right", "bot"];

    public static void Fill(ResManage bank)
    {
        var assets = Runtime.Current.Assets;
        Sprite?[] Set(string prefix) => [.. Directions.Select(d => assets.Sprite(Folder + prefix + d))];
        bank.InteriorCorner = Set("corner_in_");
        bank.LineCorner = Set("edge_");
        bank.OutSidelCorner = Set("corner_out_");
        bank.FloorSprite = [assets.Sprite(Folder + "floor"), assets.Sprite(Folder + "floor_alt")];
        PieceSprites.Fill(bank);
    }
}
