namespace Marzipop.Board;

// The four ways an effect is placed: pooled at a cell, made at a cell, on a piece, on an object.
public partial class EffectManage
{
    /// <summary>Lifetimes that the catalogue gives by name.</summary>
    const float Short = 1, Long = 2, Burst = 1.5f, Double = 4;

    readonly List<ParticleEmitter> emitters = [];

    /// <summary>The effect parent, found again when the scene that held it has gone.</summary>
    Node? Parent
    {
        get
        {
            if (ParticleParent is not { Alive: true })
                FindParent();
            if (ParticleParent is null)
                Runtime.Log.Error("EffectManage: there is no effect parent " + ParentName + " and no board");
            return ParticleParent;
        }
    }

    /// <summary>A template by path; a missing one is reported.</summary>
    Template? Find(string path)
    {
        var template = Templates.Current.Find(path);
        if (template is null)
            Runtime.Log.Error("EffectManage: no effect template " + path);
        return template;
    }

    /// <summary>The colour of a plain candy, or null for any other piece, whose effect keeps the template's own colours.</summary>
    static int? Colour(Candy candy) => candy.candyType is >= 0 and <= Candy.LastColour ? candy.candyType : null;

    /// <summary>Takes a pooled effect, puts it at a cell and returns it to the pool after its lifetime.</summary>
    PoolObject? PooledAt(string path, int row, int col, float life)
    {
        if (Find(path) is null || Parent is not { } parent)
            return null;
        var fx = GameObjectManager.GetPoolObject(path, parent);
        fx.Node.LocalPosition = GameManage.GetPositionByRowCol(row, col);
        GameObjectManager.DestroyPoolObject(fx, life);
        return fx;
    }

    /// <summary>Makes an effect at a local place under the effect parent, destroyed after its lifetime unless that is null.</summary>
    Node? MadeAt(string path, Vector3 place, float? life, Node? under = null)
    {
        if (Find(path) is not { } template || (under ?? Parent) is not { } parent)
            return null;
        var fx = GameObjectManager.CreateGameObject(template, parent);
        fx.LocalPosition = place;
        if (life is { } seconds)
            DestroyAfter(fx, seconds);
        return fx;
    }

    Node? MadeAt(string path, int row, int col, float? life) => MadeAt(path, GameManage.GetPositionByRowCol(row, col), life);

    /// <summary>Makes an effect under a piece's effect anchor, so that it follows the piece; kept when no lifetime is given.</summary>
    Node? OnPiece(string path, Candy candy, float? life = null) => Find(path) is { } template ? On(template, candy.fxParent ?? candy.Node, life) : null;

    /// <summary>Makes an effect under an object at its centre.</summary>
    Node? On(Template? template, Node anchor, float? life = null, string? name = null)
    {
        if (template is null)
        {
            Runtime.Log.Error("EffectManage: no effect template for " + name);
            return null;
        }
        var fx = GameObjectManager.CreateGameObject(template, anchor);
        fx.LocalPosition = Vector3.Zero;
        if (life is { } seconds)
            DestroyAfter(fx, seconds);
        return fx;
    }

    static void DestroyAfter(Node fx, float seconds) =>
        Timer.DelayCallBack(seconds, _ =>
        {
            if (fx.Alive)
                fx.Destroy();
        });

    /// <summary>Turns a line effect by a direction: 1 left, 2 right, 3 down, 4 up; other numbers leave it as it is.</summary>
    static void Turn(Node fx, int direction)
    {
        if (direction is >= 1 and <= 4)
            fx.Rotation = direction switch { 1 => 180, 2 => 0, 3 => 270, _ => 90 };
    }

    /// <summary>Plays every particle burst of an effect from the start.</summary>
    void PlayParticles(Node fx)
    {
        emitters.Clear();
        fx.GetInChildren(emitters);
        foreach (var emitter in emitters)
            emitter.Play();
        emitters.Clear();
    }

    /// <summary>Plays a motion of the effect's rig once from its setup pose; null when the rig or the motion is missing.</summary>
    static RigTrack? PlayRig(Node fx, string motion)
    {
        if (fx.GetInChildren<Rig>() is not { } rig)
            return null;
        rig.ClearAll();
        return rig.Play(motion);
    }
}
