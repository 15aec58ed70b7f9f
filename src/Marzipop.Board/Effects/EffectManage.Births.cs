namespace Marzipop.Board;

// A swap's streak, a special's birth, a colour bomb's birth, and the flash before a bonus special.
public partial class EffectManage
{
    /// <summary>When the birth light of a colour bomb brings its picture back.</summary>
    const float BombShows = 0.9f;

    /// <summary>The streak of a swapped candy, pointing the way it goes (1 left, 2 right, 3 down, 4 up).</summary>
    public void PlayCandySwop(Candy candy, int Direction)
    {
        if (PooledAt(EffectPaths.Swop, candy.row, candy.col, Short) is { } fx)
            Turn(fx.Node, Direction);
    }

    /// <summary>The glow of a piece becoming a special: kept under a new colour bomb, else a ring of its colour for 1 s.</summary>
    public void PlayCandyCompose(Candy candy)
    {
        if (candy.changeToSkillType == SkillType.SkillC)
        {
            OnPiece(EffectPaths.CaiqiuStatic, candy);
            return;
        }
        if (Find(EffectPaths.Compose) is null)
            return;
        var fx = GameObjectManager.GetPoolObject(EffectPaths.Compose, candy.fxParent ?? candy.Node);
        fx.Node.LocalPosition = Vector3.Zero;
        GameObjectManager.DestroyPoolObject(fx, Short);
        if (Colour(candy) is not { } colour)
            return;
        foreach (var light in (ReadOnlySpan<string>)[EffectTemplates.ComposeLight2, EffectTemplates.ComposeLight])
            if (fx.Node.Find(light)?.Get<SpriteRenderer>() is { } renderer)
                renderer.Path = Candy_Compose[colour];
        if (fx.Node.Find(EffectTemplates.ComposeRing)?.Get<SpriteRenderer>() is { } ring)
            ring.Path = pic_candy_kuosan_02[colour];
    }

    /// <summary>A new colour bomb gathers the rainbow; its picture, hidden by the caller, comes back at 0.9 s.</summary>
    public void PlayCaiqiuGenerate(Candy candy)
    {
        OnPiece(EffectPaths.CaiqiuGenerate, candy, Short);
        Timer.DelayCallBack(BombShows, _ =>
        {
            if (candy.candySkillSprite is { Alive: true } skill)
            {
                skill.Enabled = true;
                skill.Node.SetActive(true);
            }
        });
    }

    /// <summary>The flash on a plain candy just before the level screen turns it into a bonus special.</summary>
    public void PlayNewPropEff(Candy candy) => MadeAt(EffectPaths.NewProp, candy.Node.LocalPosition, Long);
}
