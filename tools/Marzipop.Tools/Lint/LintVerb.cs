/*
 * Runs the content checks in turn and gathers their faults in one list: sprites first, then
 * tables, effects and sounds, and last the game's screens, staged one by one. Faults are printed
 * together at the end, after any sound figures, and the verb reports success only when the list is
 * empty.
 */
using System.CommandLine;

namespace Marzipop.Tools.Lint;

/// <summary>Checks the content like code: every picture parses and draws. Prints each fault and a count.</summary>
sealed class LintVerb : Verb
{
    static readonly Option<bool> SoundFigures = new("--sounds") { Description = "Also prints every sound's levels, one line each." };

    public LintVerb() : base("lint", "Checks that every table, level, sprite, sound and name referred to exists and parses, "
        + "and that every sound is heard, never clips and is as loud as the others of its kind.") => Options.Add(SoundFigures);

    protected override int Run(ParseResult arguments)
    {
        var faults = new List<string>();
        var runtime = new Runtime();
        using var scope = runtime.Enter();
        var sprites = runtime.Assets.SpritePaths().ToList();
        Progress($"{sprites.Count} sprites");
        foreach (var path in sprites)
        {
            // The tests form one chain, so a sprite yields at most one fault, and its size and
            // slice are looked at only once it has drawn. Opposite borders may meet but not
            // overlap: on a picture 100 wide, 50 and 50 pass while 60 and 50 do not.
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
        var (soundFaults, sounds) = Framework.SoundLint.Check(runtime);
        Progress($"{sounds.Count} sounds, {sounds.Count(s => s.Kind is not null)} of them played by the Audio table");
        // These figures are for reading only; the sound faults count with or without the option.
        if (arguments.GetValue(SoundFigures))
            foreach (var sound in sounds)
                Console.WriteLine(Framework.SoundLint.Describe(sound));
        faults.AddRange(soundFaults);
        var labels = 0;
        // Each shot is staged at 720 by 1280 and again at 720 by 1560, since text may fit one
        // shape and not the other; the label total therefore counts both passes.
        foreach (var tall in new[] { false, true })
            foreach (var shot in Shots.ShotCatalogue.All)
            {
                var staged = Shots.ShotCatalogue.Stage(shot, new(720, tall ? 1560 : 1280));
                // Entered anew for each shot and left at the end of the pass, before the next shot
                // is staged; the errors below come from this shot's own log.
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
                    // May come out empty although errors were counted; the fault then gives the
                    // number alone.
                    var messages = staged.Log.Entries().Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
                    faults.Add($"{shot.Name}: {staged.Log.ErrorCount} errors logged{(messages.Count > 0 ? ": " + string.Join("; ", messages) : "")}");
                }
            }
        foreach (var fault in faults)
            Console.WriteLine(fault);
        return Report(new { faults = faults.Count, sprites = sprites.Count, sounds = sounds.Count, labels }, ok: faults.Count == 0);
    }
}
