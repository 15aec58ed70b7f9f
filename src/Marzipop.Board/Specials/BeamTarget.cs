namespace Marzipop.Board;

/// <summary>One beam of a colour bomb or magic ball: its target, when it starts, how long it travels, and the target's place in the whole list.</summary>
readonly record struct BeamTarget(Candy Piece, float Start, float Travel, int N);
