using SkiaSharp;

namespace Marzipop.Engine;

/// <summary>
/// How a piece of text looks and fits its box. Lengths are in screen units at <see cref="Size"/>; when the text
/// shrinks to fit, or a tag changes the size, they scale with it.
/// </summary>
public sealed record TextStyle
{
    const float HeadingFatten = 0.06f;
    const float HeadingSpacing = 0.06f;
    const float HeadingOutline = 0.07f;
    const float HeadingDrop = 0.08f;
    const float HeadingDropBlur = 0.015f;

    /// <summary>A dark brown-plum that reads as an outline on every pastel, without the hardness of black.</summary>
    public static readonly SKColor DarkOutline = new(0x5A, 0x1E, 0x3C);

    public float Size { get; init; } = 32;
    public SKColor Color { get; init; } = SKColors.White;
    public TextWeight Weight { get; init; } = TextWeight.Regular;
    public HorizontalAlign Align { get; init; } = HorizontalAlign.Left;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Top;

    /// <summary>Break lines at word boundaries (and inside a word longer than the box).</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Use the largest size from <see cref="MinSize"/> to <see cref="Size"/> at which the text fits the box.</summary>
    public bool ShrinkToFit { get; init; }

    public float MinSize { get; init; } = 12;

    /// <summary>Distance from one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>Extra space after every letter.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Width of a round-joined stroke in each letter's own colour that makes the letters bolder.</summary>
    public float Fatten { get; init; }

    public TextOutline? Outline { get; init; }
    public TextShadow? Shadow { get; init; }

    /// <summary>Show the text exactly as given, tags and all: for anything a player typed.</summary>
    public bool Plain { get; init; }

    /// <summary>Bold, fattened and spaced by 6% of the size, with a dark outline and a drop: the look of titles and buttons.</summary>
    public static TextStyle Heading(float size, SKColor fill, SKColor outline) => new()
    {
        Size = size,
        Color = fill,
        Weight = TextWeight.Bold,
        Align = HorizontalAlign.Centre,
        VerticalAlign = VerticalAlign.Middle,
        Wrap = false,
        ShrinkToFit = true,
        MinSize = size * 0.5f,
        LineSpacing = 1.1f,
        Fatten = size * HeadingFatten,
        LetterSpacing = size * HeadingSpacing,
        Outline = new TextOutline(outline, size * HeadingOutline),
        Shadow = new TextShadow(outline.WithAlpha(0xE6), 0, size * HeadingDrop, size * HeadingDropBlur),
    };

    /// <inheritdoc cref="Heading(float, SKColor, SKColor)"/>
    public static TextStyle Heading(float size) => Heading(size, SKColors.White, DarkOutline);
}
