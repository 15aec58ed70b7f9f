namespace Marzipop.Board;

/// <summary>
/// The catalogue of short-lived board effects: one operation per effect. Each takes its template by resource path,
/// places it on the board, colours it for the candy where it has colour variants, and removes it after a fixed
/// lifetime. It holds no game state; only the shock wave also holds the board's busy gate.
/// </summary>
public partial class EffectManage : Component
{
    /// <summary>The scene object that carries the board's effects.</summary>
    public const string ParentName = "-FXobJ";

    sealed class Holder
    {
        public EffectManage? Value;
    }

    /// <summary>The one live catalogue of the game; it lives across scenes.</summary>
    public static EffectManage? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } live ? live : null;

    /// <summary>The effect parent of the current level scene.</summary>
    public Node? ParticleParent { get; set; }

    // The colour variants, each indexed by the candy's type 0 to 5.
    public string[] ParticleTexture { get; set; } = CandyColours.Family("Dot/dot_");
    public string[] guozhiTexture { get; set; } = CandyColours.Family("Juice/juice_");
    public string[] ParticleTexture2 { get; set; } = CandyColours.Family("Light/light_");
    public string[] pic_candy_kuosan_02 { get; set; } = CandyColours.Family("Ring/ring_");
    public string[] Candy_Compose { get; set; } = CandyColours.Family("Compose/compose_");
    public string[] Skill_Compose { get; set; } = CandyColours.Family("SkillCompose/skill_compose_");

    /// <summary>The shard motions of the removal burst, in type order.</summary>
    public string[] names { get; } = EffectPaths.ShardMotions;

    // The beams, glows and hits of the colour bomb and the magic ball, handed over by the scene; by path when not.
    public Template? caiqiu_line { get; set; }
    public Template? caiqiu_light { get; set; }
    public Template? caiqiu_hit { get; set; }
    public Template? moqiu_line { get; set; }
    public Template? moqiu_light { get; set; }
    public Template? moqiu_hit { get; set; }

    /// <summary>Scratch piece of the shock wave's gathering.</summary>
    public Candy? tmpCandy { get; set; }

    protected override void Awake()
    {
        var holder = Runtime.Service<Holder>();
        if (holder.Value is { Alive: true } existing && existing != this)
        {
            // A later scene brought its own copy: the living one looks for the new scene's effect parent.
            existing.FindParent();
            Node.Destroy();
            return;
        }
        holder.Value = this;
        Node.KeepAcrossScenes();
        var templates = Templates.Current;
        caiqiu_line ??= templates.Find(EffectPaths.CaiqiuLine);
        caiqiu_light ??= templates.Find(EffectPaths.CaiqiuLight);
        caiqiu_hit ??= templates.Find(EffectPaths.CaiqiuHit);
        moqiu_line ??= templates.Find(EffectPaths.MoqiuLine);
        moqiu_light ??= templates.Find(EffectPaths.MoqiuLight);
        moqiu_hit ??= templates.Find(EffectPaths.MoqiuHit);
    }

    protected override void Start() => FindParent();

    /// <summary>Finds the effect parent by name; a board without one gives its own effect layer.</summary>
    public void FindParent() => ParticleParent = Runtime.Scenes.Find(ParentName) ?? GameManage.Instance?.FXObjParent;
}
