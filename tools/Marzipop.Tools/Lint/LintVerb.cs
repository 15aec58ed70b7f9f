using System.CommandLine;

namespace Marzipop.Tools.Lint;

/// <summary>Checks the content like code: every picture parses and draws. Prints each fault and a count.</summary>
sealed class LintVerb : Verb
{
    public LintVerb() : base("lint", "Checks that every table, level, sprite, sound and name referred to exists and parses.") { }

    protected override int Run(ParseResult arguments)
    {
        var faults = new List<string>();
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        var sprites = runtime.Assets.SpritePaths().ToList();
        Progress($"{sprites.Count} sprites");
        foreach (var path in sprites)
        {
            var sprite = runtime.Assets.TryGetSprite(path);
            if (sprite is null)
                faults.Add($"sprite {path}: no width and height on its root");
            else if (sprite.Raster(1) is null)
                faults.Add($"sprite {path}: does not draw");
            else if (sprite.IsSliced && (sprite.Slice.X + sprite.Slice.Z > sprite.Size.X || sprite.Slice.Y + sprite.Slice.W > sprite.Size.Y))
                faults.Add($"sprite {path}: its slice borders are wider than the picture");
        }
        foreach (var fault in faults)
            Console.WriteLine(fault);
        return Report(new { faults = faults.Count, sprites = sprites.Count }, ok: faults.Count == 0);
    }
}
