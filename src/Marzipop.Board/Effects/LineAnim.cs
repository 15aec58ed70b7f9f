namespace Marzipop.Board;

/// <summary>The colour bomb's beam.</summary>
public sealed class LineAnim : TargetBeam
{
    protected override void Hit(EffectManage effects, Node anchor) => effects.PlayCaiqiuHit(anchor);
}
