namespace Marzipop.Board.Tests;

/// <summary>A board that answers what gravity and the fill ask of the level: reserved keys, fish wanted, piece functions.</summary>
sealed class GravityBoard : GameManage
{
    public int FishWanted { get; set; }

    public override string GetYuliuKey(int col) => LevelManage.Instance.TakeYuliuKey(col);

    public override int GetTarget7() => FishWanted;

    public override string GetObjFunctionByKey(string key) => DataGameObj.Instance.GetContentByKeyAndType(key, GameObjType.i_Function);
}
