namespace Marzipop.Board;

/// <summary>The effect with which two merging specials burst: the line glow and boom, or the small or the big boom.</summary>
public enum MergeBoom
{
    Lines,
    Small,
    Big,
}
