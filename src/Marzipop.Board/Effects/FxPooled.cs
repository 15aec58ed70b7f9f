namespace Marzipop.Board;

/// <summary>The pool's side of an effect: each time it is handed out its particles, motions and rigs start over.</summary>
public sealed class FxPooled : PoolObject
{
    readonly List<FxClip> clips = [];
    readonly List<ParticleEmitter> emitters = [];
    readonly List<Rig> rigs = [];

    public override void OnCreate()
    {
        Node.GetInChildren(clips, includeInactive: true);
        Node.GetInChildren(emitters, includeInactive: true);
        Node.GetInChildren(rigs, includeInactive: true);
    }

    public override void OnFetch()
    {
        foreach (var clip in clips)
            clip.Play();
        foreach (var emitter in emitters)
            emitter.Play();
        // A rig's motion is chosen by whoever takes the effect; it starts from its setup pose.
        foreach (var rig in rigs)
            rig.ClearAll();
    }
}
