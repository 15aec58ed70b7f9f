namespace Marzipop.Framework;

/// <summary>A loaded game table seen by row and column number, for checks that walk every table alike.</summary>
public interface IGameTable
{
    string Name { get; }

    /// <summary>The enumerations of the rows and the columns.</summary>
    Type RowEnum { get; }

    Type ColumnEnum { get; }

    IReadOnlyList<string> RowNames { get; }

    IReadOnlyList<string> ColumnNames { get; }

    string Cell(int row, int column);
}
