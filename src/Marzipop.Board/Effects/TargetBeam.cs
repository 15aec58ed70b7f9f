using SkiaSharp;

namespace Marzipop.Board;

/// <summary>
/// A beam from a firing piece to a target: its head flies to the target over a given time while the line follows
/// both ends; on arrival the target starts to shake and shows its hit, and the line thins away and is destroyed.
/// The colour bomb's and the magic ball's beams differ only in their hit.
/// </summary>
public abstract class TargetBeam : Component
{
    /// <summary>The widths are those of a line texture mostly made of soft margin; this is the part of one that glows.</summary>
    const float DrawnWidth = 0.16f;

    const float WidthEnd = 0.5f, WidthStep = 0.025f, GrowStep = 0.035f;

    public double scaleTime { get; private set; }
    public double nowTime { get; private set; }
    public float moveTime { get; private set; }
    public float Width { get; private set; }
    public float nowWidth { get; private set; }
    public bool isRemove { get; private set; }
    public Candy? startTrs { get; private set; }
    public Candy? endTrs { get; private set; }
    public Node? obj { get; private set; }
    public Beam? line { get; private set; }
    bool arrived;

    double Now => Runtime.Time.Time;

    public void Init(Candy from, Candy to, float time)
    {
        Sound(AudioKey.magic_blast);
        scaleTime = Now;
        startTrs = from;
        endTrs = to;
        obj = Node.Find("moveObj");
        line = Node.Get<Beam>();
        var start = Flat(from.Node.Position);
        if (obj is not null)
            obj.Position = new(start, obj.Position.Z);
        SetPoints(start, start);
        var distance = Vector2.Distance(start, Flat(to.Node.Position));
        Width = MathF.Min(1.2f + 0.01f * distance, 1.4f);
        nowWidth = Width - 0.4f;
        SetWidth(Width);
        nowTime = Now;
        moveTime = time;
        obj?.MoveTo(Flat(to.Node.Position), time).SetEase(Ease.Linear);
    }

    /// <summary>Shows the hit on the target's effect anchor.</summary>
    protected abstract void Hit(EffectManage effects, Node anchor);

    protected override void Update()
    {
        if (isRemove || startTrs is null)
            return;
        var sinceStart = Now - scaleTime;
        if (sinceStart > moveTime && Width > WidthEnd)
        {
            Width -= WidthStep;
            SetWidth(Width);
        }
        else if (sinceStart < moveTime && Width > 0)
        {
            nowWidth += GrowStep;
            SetWidth(MathF.Min(nowWidth, Width));
        }
        if (!arrived && Now - nowTime >= moveTime)
            Arrive();
        if (Width < WidthEnd)
        {
            isRemove = true;
            Node.Destroy();
            return;
        }
        var target = Present(endTrs);
        if (Now - nowTime > moveTime && target is not null && obj is not null)
            obj.Position = new(Flat(target.Node.Position), obj.Position.Z);
        var head = obj is null ? Flat(startTrs.Node.Position) : Flat(obj.Position);
        SetPoints(Flat(startTrs.Node.Position), head);
    }

    void Arrive()
    {
        arrived = true;
        if (Present(endTrs) is not { } target)
            return;
        target.CCShake();
        if (EffectManage.Instance is { } effects)
            Hit(effects, target.fxParent ?? target.Node);
        Sound(AudioKey.magic_shake);
    }

    static Candy? Present(Candy? candy) => candy is { Alive: true } && candy.Node.ActiveInHierarchy ? candy : null;

    static Vector2 Flat(Vector3 position) => new(position.X, position.Y);

    void SetPoints(Vector2 from, Vector2 to)
    {
        if (line is null)
            return;
        line.From = Node.WorldToLocal(from);
        line.To = Node.WorldToLocal(to);
    }

    void SetWidth(float width)
    {
        if (line is not null)
            line.Width = width * DrawnWidth;
    }

    static void Sound(AudioKey key) => AudioPlayManager.PlaySFX2D(DataAudio.Instance.GetContentByKeyAndType(key, AudioType.name));

    /// <summary>Builds a beam template: the line, and a head of light that trails sparkles.</summary>
    internal static void Build<T>(Node node, SKColor glow, SKColor trail) where T : TargetBeam, new()
    {
        node.Add(new Beam { Width = 0, GlowColor = glow, SortingOrder = Fx.Top });
        node.Add<T>();
        var head = Fx.Child(node, "moveObj");
        var star = Fx.Picture(head, "star", Fx.Textures + "Beam/beam_head", 0.38f, Fx.Top + 1);
        star.Node.Get<SpriteRenderer>()!.Color = trail;
        star.Loop = 0.4f;
        star.Spin = Fx.Keys(Ease.Linear, (0, 0), (0.4f, 180));
        Fx.Burst(head, "trail", new()
        {
            Sprite = Fx.Textures + "Light/spark",
            Burst = 0,
            Rate = 30,
            Looping = true,
            Speed = (0.1f, 0.5f),
            Life = (0.2f, 0.4f),
            Size = (0.08f, 0.16f),
            EndSize = 0.2f,
            StartColor = trail,
            EndColor = glow.WithAlpha(0),
        }, Fx.Top);
    }
}
