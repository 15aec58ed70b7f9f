namespace Marzipop.Board.Tests;

/// <summary>A cover that may or may not let the colour bomb's beam through.</summary>
sealed class ProbeCover : Top
{
    bool selectByC;

    public void Init(bool selectByC, int row, int col)
    {
        this.selectByC = selectByC;
        Init("A1", row, col);
    }

    public override bool SelectByC() => selectByC;
}
