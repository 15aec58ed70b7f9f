namespace Marzipop.Board;

// The rules of the obstacle functions.
public partial class CandyObj
{
    public void GetLinePZ(int byCandyType) => throw new NotImplementedException();

    public void PlayMQAddLevel() => throw new NotImplementedException();

    public void MoqiuEnd() => throw new NotImplementedException();
}
