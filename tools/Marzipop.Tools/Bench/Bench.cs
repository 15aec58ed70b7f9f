namespace Marzipop.Tools.Bench;

/// <summary>
/// One thing to time: a scene to stage, and what a measured frame does in it (by default one undrawn step of
/// 1/60 s). Warm-up frames run first so that first-use costs (art, sound, caches) are left out.
/// </summary>
sealed record Bench(string Name, string Measures, Action Build, Action<Runtime>? Frame = null, int WarmUp = 60, int Frames = 600);
