namespace Marzipop.Game.Level.Guide;

/// <summary>One step of a level's tutorial, as its guide file gives it.</summary>
public sealed class GuideData
{
    /// <summary>The step's kind, 1 to 7.</summary>
    public int guideType = 1;

    /// <summary>Read from the file but not consulted: every step shows its panel.</summary>
    public bool showPanel = true;

    /// <summary>The panel's text, shown as written.</summary>
    public string panelText = "";

    /// <summary>The panel's resting anchored position, in interface units.</summary>
    public Vector2 panelPos;

    /// <summary>The step's cell marks, [row, column] with row 0 at the bottom; "0" is unmarked. Filled for kinds 1, 6 and 7.</summary>
    public string[,] candyObj = new string[0, 0];

    /// <summary>The mark of a cell; unmarked outside the grid.</summary>
    public string Mark(int row, int col) =>
        row >= 0 && col >= 0 && row < candyObj.GetLength(0) && col < candyObj.GetLength(1) ? candyObj[row, col] ?? GuideFile.Unmarked : GuideFile.Unmarked;
}
