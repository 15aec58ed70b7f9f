/*
 * Collects faults about the board's effects as lines of text for LintVerb, which enters the
 * runtime before calling. Templates are tried first, by building each one and watching the
 * runtime's error log; the rigs' pictures and motions are then looked up by name. Nothing stops at
 * the first fault, so one run lists them all, and an empty result means that no check failed.
 */
using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Tools.Lint;

/// <summary>Every effect template the board uses is registered and builds, with every picture and motion it names.</summary>
static class EffectLint
{
    public static IEnumerable<string> Check(Runtime runtime)
    {
        var templates = Templates.Current;
        BoardTemplates.Register(templates);
        var faults = new List<string>();
        foreach (var path in EffectPaths.All())
        {
            if (templates.Find(path) is not { } template)
            {
                faults.Add($"effect {path}: no template is registered under it");
                continue;
            }
            // The log's count runs on across templates, so only the growth during this build
            // belongs to this path: 3 before and 5 after reports 2 errors.
            var before = runtime.Log.ErrorCount;
            var node = template.Instantiate();
            if (runtime.Log.ErrorCount > before)
                faults.Add($"effect {path}: {runtime.Log.ErrorCount - before} errors while it is built");
            node.Destroy();
        }
        // Both this list and the motion table below are written by hand; a rig left out of them
        // goes unchecked.
        RigDefinition[] rigs = [EffectRigs.Shards.Value, EffectRigs.Crate.Value, EffectRigs.JamPot.Value, EffectRigs.ChocolatePot.Value,
            EffectRigs.CakeLast.Value, EffectRigs.CakeTier.Value, EffectRigs.Fish.Value, EffectRigs.Breadmaker.Value];
        foreach (var rig in rigs)
            foreach (var sprite in rig.Sprites.Where(s => runtime.Assets.TryGetSprite(s) is null))
                faults.Add($"rig {rig.Name}: no picture {sprite}");
        (RigDefinition Rig, IEnumerable<string> Motions)[] motions =
        [
            (EffectRigs.Shards.Value, EffectPaths.ShardMotions), (EffectRigs.JamPot.Value, EffectPaths.PotMotions),
            (EffectRigs.ChocolatePot.Value, EffectPaths.PotMotions), (EffectRigs.Fish.Value, EffectPaths.FishMotions),
            (EffectRigs.Crate.Value, Enumerable.Range(1, 5).Select(n => EffectPaths.CrateStage + n + "b")),
            (EffectRigs.CakeLast.Value, [EffectPaths.CakeLast]), (EffectRigs.CakeTier.Value, [EffectPaths.CakeTier]),
            (EffectRigs.Breadmaker.Value, [EffectPaths.BreadPop, EffectPaths.BreadRest]),
        ];
        // Crate motions are built from a stage number, 1 to 5, between the prefix and "b".
        foreach (var (rig, names) in motions)
            foreach (var name in names.Where(n => !rig.Animations.ContainsKey(n)))
                faults.Add($"rig {rig.Name}: no motion {name}");
        return faults;
    }
}
