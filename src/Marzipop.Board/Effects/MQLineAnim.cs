namespace Marzipop.Board;

/// <summary>The magic ball's beam.</summary>
public sealed class MQLineAnim : TargetBeam
{
    protected override void Hit(EffectManage effects, Node anchor) => effects.PlayMQHit(anchor);
}
