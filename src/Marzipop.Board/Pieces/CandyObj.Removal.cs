namespace Marzipop.Board;

// The removal chain.
public partial class CandyObj
{
    public void Remove(int byCandyType, bool isScale) => throw new NotImplementedException();

    public void Remove2End() => throw new NotImplementedException();
}
