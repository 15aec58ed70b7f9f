namespace Marzipop.Board;

// The hint: the piece to move pulses and glows, and leans twice toward the piece to swap it with. It comes round
// every few seconds on an idle board, so it is stepped here, from fields, rather than made of fresh tweens: an
// idle board allocates nothing.
public partial class CandyObj
{
    /// <summary>How long each step of the hint takes, and how far the piece leans.</summary>
    const float TipStep = 0.2f, TipLean = 0.2f;

    /// <summary>The pulse's scales, one step each.</summary>
    static readonly float[] TipScales = [1.2f, 0.95f, 1.1f, 1f];

    /// <summary>The most the pulse swells the piece's pictures, which have their rasters for it made at once.</summary>
    internal static readonly float TipSwell = TipScales.Max();

    // The running pulse and lean: when each began (negative when none runs), and where each step set out from.
    double pulseAt = -1, leanAt = -1;
    float pulseFrom;
    Vector3 leanFrom, lean;
    int pulseStep, leanStep;

    public override void ShowTip()
    {
        tipFX?.Show();
        if (Sprite is not { } sprite)
        {
            tipFX?.Hide();
            return;
        }
        (pulseAt, pulseStep, pulseFrom) = (Runtime.Time.Time, 0, sprite.LocalScale.X);
    }

    public override void ShowTipMove(Candy moveto, int layer)
    {
        if (Sprite is not { } sprite || candySprite is not { } body)
            return;
        lean = moveto.row == row
            ? new Vector3(moveto.col < col ? -TipLean : TipLean, 0, 0)
            : new Vector3(0, moveto.row < row ? -TipLean : TipLean, 0);
        body.SortingOrder = layer;
        (leanAt, leanStep, leanFrom) = (Runtime.Time.Time, 0, sprite.LocalPosition);
    }

    protected override void Update()
    {
        if (pulseAt >= 0)
            StepPulse();
        if (leanAt >= 0)
            StepLean();
    }

    void StepPulse()
    {
        if (Sprite is not { } sprite)
        {
            pulseAt = -1;
            return;
        }
        var (step, progress) = TipProgress(pulseAt);
        for (; pulseStep < step; pulseStep++)
            pulseFrom = TipScales[pulseStep];
        if (step >= TipScales.Length)
        {
            sprite.SetScale(TipScales[^1]);
            pulseAt = -1;
            tipFX?.Hide();
            return;
        }
        sprite.SetScale(pulseFrom + (TipScales[step] - pulseFrom) * progress);
    }

    void StepLean()
    {
        if (Sprite is not { } sprite)
        {
            leanAt = -1;
            return;
        }
        // Out, back, out and back: the even steps go to the lean, the odd ones home.
        var (step, progress) = TipProgress(leanAt);
        for (; leanStep < step; leanStep++)
            leanFrom = leanStep % 2 == 0 ? lean : Vector3.Zero;
        if (step >= 4)
        {
            sprite.LocalPosition = Vector3.Zero;
            leanAt = -1;
            if (candySprite is { } body)
                body.SortingOrder = BodyOrder;
            return;
        }
        sprite.LocalPosition = Vector3.Lerp(leanFrom, step % 2 == 0 ? lean : Vector3.Zero, progress);
    }

    /// <summary>The step of the hint under way since <paramref name="at"/>, and its eased progress.</summary>
    (int step, float progress) TipProgress(double at)
    {
        var age = (float)(Runtime.Time.Time - at);
        var step = (int)(age / TipStep);
        return (step, Easing.Apply(Ease.OutQuad, age / TipStep - step));
    }

    /// <summary>Stops the hint where it is, as a piece's tweens are stopped when it is taken or parked.</summary>
    internal void StopTip() => pulseAt = leanAt = -1;
}
