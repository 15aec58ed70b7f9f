namespace Marzipop.Board;

/// <summary>
/// A short motion played by its age: keyed scale, alpha and turn of its node, and the reach of a beam on it. Played
/// when it starts, and again whenever its pooled effect is handed out.
/// </summary>
public sealed class FxClip : Component
{
    static readonly RigChannel Any = RigChannel.X;
    double startedAt = double.NaN;
    RigTimeline? scale, scaleY, alpha, spin, reach;

    /// <summary>Plays again from the start after this many seconds; 0 plays once and holds the last keys.</summary>
    public float Loop { get; set; }

    public RigKey[] Scale { set => scale = new(0, Any, value); }

    /// <summary>A height of its own, for a stretch; without it the height follows <see cref="Scale"/>.</summary>
    public RigKey[] ScaleY { set => scaleY = new(0, Any, value); }

    public RigKey[] Alpha { set => alpha = new(0, Any, value); }

    /// <summary>Degrees about the screen axis.</summary>
    public RigKey[] Spin { set => spin = new(0, Any, value); }

    public RigKey[] Reach { set => reach = new(0, Any, value); }

    public void Play()
    {
        startedAt = Runtime.Time.Time;
        Apply(0);
    }

    protected override void Start()
    {
        if (double.IsNaN(startedAt))
            Play();
    }

    protected override void Update()
    {
        var age = (float)(Runtime.Time.Time - startedAt);
        Apply(Loop > 0 ? age % Loop : age);
    }

    void Apply(float age)
    {
        if (scale is not null || scaleY is not null)
        {
            var x = scale?.Sample(age) ?? 1;
            Node.LocalScale = new(x, scaleY?.Sample(age) ?? x, 1);
        }
        if (spin is not null)
            Node.Rotation = spin.Sample(age);
        if (alpha is not null && Node.Get<Renderer>() is { } renderer)
            renderer.Alpha = alpha.Sample(age);
        if (reach is not null && Node.Get<Beam>() is { } beam)
            beam.Reach = reach.Sample(age);
    }
}
