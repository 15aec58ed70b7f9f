namespace Marzipop.Board.Tests;

/// <summary>A piece that sets itself up from its table row only as far as gravity and the fill need.</summary>
sealed class StandInPiece : CandyObj
{
    public override void InitRes(bool isSetCandy, int index)
    {
        var row = DataGameObj.Instance;
        candyType = int.Parse(row.GetContentByKeyAndType(key, GameObjType.id), System.Globalization.CultureInfo.InvariantCulture);
        isCanDrop &= row.GetContentByKeyAndType(key, GameObjType.b_Drop) == "1";
        isCanChange &= row.GetContentByKeyAndType(key, GameObjType.b_Change) == "1";
        iFuction = int.Parse(row.GetContentByKeyAndType(key, GameObjType.i_Function), System.Globalization.CultureInfo.InvariantCulture);
    }
}
