namespace Marzipop.Board;

// The two effects of the level screen's target display.
public partial class EffectManage
{
    /// <summary>The burst where a flown target lands, made under the screen's flight layer (the level screen passes it).</summary>
    public void PlayUICollect(string name, Node parent)
    {
        if (Find(EffectPaths.UiCollect + name) is { } template)
            On(template, parent, Long);
    }

    /// <summary>A target icon's pop: up, squashed, and settling back to its size within 0.55 s.</summary>
    public void PlayScale(Node transform)
    {
        transform.ScaleTo(1.1f, 0.2f);
        transform.ScaleTo(0.8f, 0.1f).SetDelay(0.2f);
        transform.ScaleTo(1.04f, 0.1f).SetDelay(0.3f);
        transform.ScaleTo(0.92f, 0.1f).SetDelay(0.4f);
        transform.ScaleTo(1, 0.05f).SetDelay(0.5f);
    }
}
