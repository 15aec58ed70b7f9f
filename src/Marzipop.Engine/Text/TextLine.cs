namespace Marzipop.Engine;

/// <summary>Items <see cref="Start"/> up to <see cref="End"/> of analysed text on one line, and their size at the layout's scale.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Size);
