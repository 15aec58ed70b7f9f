namespace Marzipop.Board;

/// <summary>Fills the board's sprite bank with the candies, the colour bomb, their shadow and the four specials of each colour.</summary>
public static class PieceSprites
{
    const string Candy = "GameScene/GameObj/Element/Candy/";
    const string Skill = "GameScene/GameObj/Element/Skill/";

    /// <summary>The colours in type order: red heart, yellow star, blue drop, green square, purple flower, orange ball.</summary>
    public static readonly string[] Colours = ["red", "yellow", "blue", "green", "purple", "orange"];

    public static void Fill(ResManage bank)
    {
        var assets = Runtime.Current.Assets;
        Sprite?[] Set(string prefix) => [.. Colours.Select(c => assets.Sprite(prefix + c))];
        bank.CandySprite = [.. Set(Candy + "candy_"), assets.Sprite(Candy + "candy_bomb")];
        var shadow = assets.Sprite(Skill + "shadow");
        bank.Candy_Sprite_Shadow = [.. Enumerable.Repeat(shadow, bank.CandySprite.Length)];
        bank.Skill_H = Set(Skill + "h_");
        bank.Skill_V = Set(Skill + "v_");
        bank.Skill_L = Set(Skill + "f_");
        bank.Skill_T = Set(Skill + "t_");
    }
}
