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
        faults.AddRange(Framework.TableLint.Check(runtime));
        faults.AddRange(EffectLint.Check(runtime));
        var sounds = runtime.Assets.ClipPaths().ToList();
        Progress($"{sounds.Count} sounds");
        foreach (var path in sounds)
        {
            if (runtime.Assets.TryGetClip(path) is not { } clip)
            {
                faults.Add($"sound {path}: does not parse");
                continue;
            }
            var measure = AudioChecks.Measure(clip);
            if (measure.Silent)
                faults.Add($"sound {path}: silent");
            else if (measure.Clips)
                faults.Add($"sound {path}: clips");
        }
        var labels = 0;
        foreach (var tall in new[] { false, true })
            foreach (var shot in Shots.ShotCatalogue.All)
            {
                var staged = Shots.ShotCatalogue.Stage(shot, new(720, tall ? 1560 : 1280));
                using var inside = staged.Enter();
                var found = new List<Label>();
                foreach (var root in staged.Scenes.RootNodes)
                    root.GetInChildren(found);
                labels += found.Count;
                foreach (var label in found.Where(l => l.Overflows))
                    faults.Add($"text overflows in {shot.Name}{(tall ? " (tall)" : "")}: \"{label.Text}\" in {label.Node.Name}");
                // The game may have switched its log off, so the count is what tells.
                if (staged.Log.ErrorCount > 0)
                {
                    var messages = staged.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
                    faults.Add($"{shot.Name}: {staged.Log.ErrorCount} errors logged{(messages.Count > 0 ? ": " + string.Join("; ", messages) : "")}");
                }
            }
        // Every sound the Audio table names must exist and synthesise.
        foreach (var key in Enum.GetValues<Framework.AudioKey>())
        {
            var name = Framework.DataAudio.Instance.GetContentByKeyAndType(key, Framework.AudioType.name);
            if (!runtime.Assets.HasClip(name))
                faults.Add($"sound {name} (Audio row {key}): no recipe under assets/Audio");
        }
        foreach (var fault in faults)
            Console.WriteLine(fault);
        return Report(new { faults = faults.Count, sprites = sprites.Count, sounds = sounds.Count, labels }, ok: faults.Count == 0);
    }
}
