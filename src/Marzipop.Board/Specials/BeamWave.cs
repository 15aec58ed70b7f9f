namespace Marzipop.Board;

/// <summary>
/// The shape of a colour bomb's or magic ball's wave of beams: the rows holding the colour, the most such pieces
/// in one row, and the farthest target met so far, from which every target's delay follows.
/// </summary>
sealed class BeamWave(int rows, int mostInRow)
{
    /// <summary>Beam start spacing: per piece along a row, and per row down the board.</summary>
    public const float PerPiece = 0.08f, PerRow = 0.16f;

    /// <summary>World units a beam's head travels in a second.</summary>
    public const float BeamSpeed = 18;

    /// <summary>What a target waits after the last beam has arrived; the firing piece waits a hundredth more.</summary>
    const float AfterBeams = 0.3f, FiringAfterTargets = 0.01f;

    /// <summary>The largest distance, in world units, from the firing piece to a target so far.</summary>
    public float Farthest { get; set; }

    /// <summary>When every beam of the wave has started.</summary>
    float T0 => rows * PerRow + mostInRow * PerPiece;

    /// <summary>How long a target without a partner special waits.</summary>
    public float PlainDelay => T0 + Farthest / BeamSpeed + AfterBeams;

    /// <summary>How long a target that first becomes the partner's special waits: later by its place in the list.</summary>
    public float PartnerDelay(BeamTarget target) =>
        rows * PerRow + (mostInRow + target.N) * PerPiece + Farthest / BeamSpeed + AfterBeams;

    /// <summary>When the firing piece goes or rests: after the farthest target.</summary>
    public float End => PlainDelay + FiringAfterTargets;

    /// <summary>Counts, over the whole board, the rows holding pieces of the colour and the most such pieces in one row.</summary>
    public static BeamWave Count(int colour)
    {
        var (rows, most) = (0, 0);
        if (GameManage.Instance is { } board)
            for (var row = 0; row < DataManage.GribHeight; row++)
            {
                var inRow = 0;
                for (var col = 0; col < DataManage.GribWidth; col++)
                    if (board.GetCandy(row, col)?.candyType == colour)
                        inRow++;
                if (inRow > 0)
                    rows++;
                most = Math.Max(most, inRow);
            }
        return new BeamWave(rows, most);
    }
}
