namespace Marzipop.Board;

// Candies burst in their own colour; other pieces break in their own way.
public partial class EffectManage
{
    /// <summary>The burst of a plain candy: dots and juice of its colour and its shards flying.</summary>
    public void PlayCandyRemove(Candy candy)
    {
        if (PooledAt(EffectPaths.CandyRemove, candy.row, candy.col, Burst) is not { } fx)
            return;
        if (Colour(candy) is { } colour && fx.Node.Find(EffectTemplates.BurstLight) is { } light)
        {
            if (light.Find(EffectTemplates.BurstDots)?.Get<ParticleEmitter>() is { } dots)
                dots.Settings = dots.Settings with { Sprite = ParticleTexture[colour] };
            if (light.Find(EffectTemplates.BurstJuice)?.Get<ParticleEmitter>() is { } juice)
                juice.Settings = juice.Settings with { Sprite = guozhiTexture[colour] };
            if (light.Find(EffectTemplates.BurstShards)?.Get<Rig>() is { } shards)
            {
                shards.ClearAll();
                shards.Play(names[colour]);
            }
        }
        PlayParticles(fx.Node);
    }

    /// <summary>The flare of the candy's colour where it pops.</summary>
    public void PlayCandyRemoveLight(Candy candy)
    {
        if (PooledAt(EffectPaths.CandyRemoveLight, candy.row, candy.col, Short) is not { } fx)
            return;
        if (Colour(candy) is { } colour && fx.Node.Find(EffectTemplates.RemoveLight)?.Get<SpriteRenderer>() is { } light)
            light.Path = ParticleTexture2[colour];
    }

    /// <summary>The break of a piece that is not a plain candy, by its type; pots only on their removal.</summary>
    public void PlayCandyRemove2(Candy candy, bool isRemove)
    {
        var (row, col) = (candy.row, candy.col);
        switch (candy.candyType)
        {
            case >= 21 and <= 24:
                PlayCake(candy.candyType - 21, row, col);
                break;
            case 31:
                PlayCookieRemove1(row, col);
                break;
            case 32:
                PlayCookieRemove2(row, col);
                break;
            case >= 7 and <= 10:
                PlayBearRemove(row, col);
                break;
            case Candy.ColourBomb:
                PlayCaiqiuRemove(row, col);
                break;
            case >= 53 and <= 57 when isRemove:
                PlayCandyRemovePZ(candy, EffectPaths.PotMotions[candy.candyType - 53]);
                break;
            case >= 58 and <= 62 when isRemove:
                PlayCandyRemovePZ2(candy, EffectPaths.PotMotions[candy.candyType - 58]);
                break;
        }
    }

    /// <summary>A honey jar's hit: 2 when its cloth comes off, 1 when it breaks.</summary>
    public void PlayCandyRemoveMFG(Candy candy, int index) => PooledAt(EffectPaths.HoneyJar + index, candy.row, candy.col, Short);

    public void PlayCandyRemovePZ(Candy candy, string name) => PlayPot(EffectPaths.Pot, candy, name);

    public void PlayCandyRemovePZ2(Candy candy, string name) => PlayPot(EffectPaths.Pot2, candy, name);

    void PlayPot(string path, Candy candy, string name)
    {
        if (PooledAt(path, candy.row, candy.col, Long) is { } fx)
            PlayRig(fx.Node, name);
    }

    /// <summary>The bread maker's own rig pops its toast, then settles.</summary>
    public void PlayBreadmaker(Candy candy, string name)
    {
        if ((candy.Anim?.GetInChildren<Rig>()) is not { } rig)
            return;
        rig.ClearAll();
        if (rig.Play(EffectPaths.BreadPop) is { } pop)
            pop.Complete += _ => rig.Play(EffectPaths.BreadRest);
    }

    /// <summary>
    /// The fish crate's hit, played in place of the piece's picture: the named motion once (none for an empty name),
    /// the picture back just before it ends unless this was the last hit.
    /// </summary>
    public void PlayFishRemove(Candy candy, string name, bool isFish, bool end)
    {
        if (OnPiece(EffectPaths.Fish, candy) is not { } fx)
            return;
        var body = candy.candySprite;
        if (fx.Find(EffectTemplates.FishCrate) is { } crate && crate.Get<SpriteRenderer>() is { } picture && crate.Get<FxClip>() is { } motion)
        {
            picture.Sprite = body?.Sprite;
            picture.Size = body?.DrawnSize;
            EffectTemplates.CrateMotion(motion, name);
            motion.Play();
        }
        if (body is not null)
            body.Enabled = false;
        var length = name.Length == 0 ? 0 : PlayRig(fx, name)?.Duration ?? 0;
        var time = MathF.Min(length, 1);
        Timer.DelayCallBack(0.95f * time, _ =>
        {
            if (!end && body is { Alive: true })
                body.Enabled = true;
        });
        DestroyAfter(fx, time);
    }

    /// <summary>The end of a colour bomb: its rainbow bursts.</summary>
    public void PlayCaiqiuRemove(int row, int col) => MadeAt(EffectPaths.CaiqiuEnd, row, col, Short);

    public void PlayBearRemove(int row, int col) => MadeAt(EffectPaths.Bear, row, col, Long);

    public void PlayCookieRemove1(int row, int col) => MadeAt(EffectPaths.Cookie[0], row, col, Long);

    public void PlayCookieRemove2(int row, int col) => MadeAt(EffectPaths.Cookie[1], row, col, Long);

    public void PlayCake_Remove_1(int row, int col) => PlayCake(0, row, col);

    public void PlayCake_Remove_2(int row, int col) => PlayCake(1, row, col);

    public void PlayCake_Remove_3(int row, int col) => PlayCake(2, row, col);

    public void PlayCake_Remove_4(int row, int col) => PlayCake(3, row, col);

    /// <summary>A cake tier knocked off: the first three last as long as their motion, the last one 2 s.</summary>
    void PlayCake(int tier, int row, int col)
    {
        if (tier == 3)
        {
            MadeAt(EffectPaths.Cake[tier], row, col, Long);
            return;
        }
        if (MadeAt(EffectPaths.Cake[tier], row, col, null) is not { } fx)
            return;
        var motion = PlayRig(fx, tier == 0 ? EffectPaths.CakeLast : EffectPaths.CakeTier);
        DestroyAfter(fx, motion?.Duration ?? 0);
    }

    /// <summary>Called on every removal; the floor shows nothing.</summary>
    public void PlayFloorLight(Candy candy) { }

    /// <summary>A jam piece dropped through the collect line: the jam ripples, then bursts.</summary>
    public void PlayJamLianyi(int row, int col) => MadeAt(EffectPaths.JamRipple, row, col, Long);

    public void PlayJamBaodian(int row, int col) => MadeAt(EffectPaths.JamBurst, row, col, Long);
}
