/*
 * Checks that TableLint finds a single broken cell and names its place. Each case copies the
 * shipped data into a temporary folder, changes one spot in one file and runs the lint on that
 * copy, so the real files stay untouched. The shipped data passes the lint by itself, so a
 * reported fault comes from the change.
 */
namespace Marzipop.Framework.Tests;

public class TableLintTests
{
    /// <summary>The shipped data, with one file replaced by what <paramref name="edit"/> makes of it.</summary>
    static TableGame Shipped(string file, Func<string, string> edit)
    {
        string data;
        // This game is opened only to learn where the shipped files are, and is closed before the
        // copy is entered.
        using (var real = new TableGame())
            data = Path.Combine(real.Runtime.Assets.Folder, "Data");
        // Paths are taken relative to the folder above Data, so they start with "Data/" as the
        // cases write them; backslashes are turned round for the comparison. ToArray runs the edit
        // here, before the new game is made.
        var files = Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
            .Select(f => (Path: Path.GetRelativePath(Path.GetDirectoryName(data)!, f), Text: File.ReadAllText(f)))
            .Select(f => f.Path.Replace('\\', '/') == file ? (f.Path, edit(f.Text)) : f)
            .ToArray();
        // The caller disposes this game, which also deletes the copied files.
        return new TableGame(files);
    }

    [Theory]
    [InlineData("Data/GameData/GameObj", ",candy_red,edit_A,target_candy_0,1,1,", ",candy_red,edit_A,target_candy_0,1,yes,",
        "table GameObj, row A, column b_Drop: \"yes\" is not 1 or 0")]
    [InlineData("Data/GameData/GameTop", "A2,2,top_jelly_2,0,1,1,0,1,A1,", "A2,2,top_jelly_2,0,1,1,0,1,A9,",
        "table GameTop, row A2, column s_NextLevel: \"A9\" is not another row of the table")]
    [InlineData("Data/GameData/GameFloor", "X,plain,0,Y,N,Y", "X,plain,0,Y,N,y", "table GameFloor, row X, column ismovedown: \"y\" is not Y or N")]
    [InlineData("Data/GameData/ConfigSign7", "A1,8,100", "A1,9,100", "table ConfigSign7, row A1, column Reward1: \"9\" is not a reward id")]
    [InlineData("Data/GameData/Giftcode", "A2,1001,8_500", "A2,1001,8-500", "table Giftcode, row A2, column Package: \"8-500\" is not a list of rewards")]
    [InlineData("Data/GameData/LanguageEN", "Play_btn,Play", "Play_btn,", "table LanguageEN, row Play_btn, column Text: \"\" is empty")]
    [InlineData("Data/GameData/GameObj", "MQ,52,magic_ball,edit_MQ,target_magic_ball,0,0,1,1,1,0,,GameScene/GameObj/Anim/magic_ball,",
        "MQ,52,magic_ball,edit_MQ,target_magic_ball,0,0,1,1,1,0,,GameScene/GameObj/Anim/magic_ball,pop", "column s_SoundName: \"pop\" is not a row of the Audio table")]
    [InlineData("Data/GameData/ConfigGameShop", "$1.99", "1.99", "column Price: \"1.99\" is not a dollar price")]
    [InlineData("Data/GameData/Audio", "home hub\n", "home hub\r\n", "table Audio, row bg_music_level, column use: the line ends with a carriage return")]
    [InlineData("Data/GameData/NCZhongZi", "nczz10,", "nczz10", "table: Data/GameData/NCZhongZi: row nczz10 on line 12 has 8 cells; column coin is missing")]
    [InlineData("Data/LangData_English_default", "ok\tOK", "ok\t", "language table LangData_English_default, row ok: no text")]
    [InlineData("Data/Config/LanguageConfig", "default", "extra", "language table LangData_English_extra: GetData Exception ->LangData_English_extra<-")]
    public void A_broken_cell_is_reported_with_its_table_row_and_column(string file, string find, string replace, string fault)
    {
        using var game = Shipped(file, text =>
        {
            // If the shipped data changes and the text is gone, this fails with a clear message;
            // otherwise IndexOf would give -1 and the slice would throw.
            Assert.Contains(find, text);
            // Only the first match is replaced, and case counts, so "default" passes over a name
            // like DefaultLanguage.
            var at = text.IndexOf(find, StringComparison.Ordinal);
            return text[..at] + replace + text[(at + find.Length)..];
        });
        var faults = TableLint.Check(game.Runtime).ToList();
        // One broken cell must give one fault, without further ones following from it.
        Assert.Single(faults);
        Assert.Contains(fault, faults[0]);
    }
}
