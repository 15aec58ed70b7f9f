namespace Marzipop.Board;

/// <summary>Why a level could not be read: the file, and what is wrong with it.</summary>
public sealed record LevelFileError(string File, string Problem)
{
    public override string ToString() => $"Level file \"{File}\": {Problem}";
}
