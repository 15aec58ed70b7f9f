namespace Marzipop.Board;

// The shaking of a special that waits to fire again, or of a piece that a beam has struck.
public partial class CandyObj
{
    /// <summary>How far the sprite strays from its centre, and how long each step of the shake takes.</summary>
    const float ShakeReach = 0.04f, ShakeStep = 0.04f;

    public override void CCShake()
    {
        if (onShaking || IsBasket || Sprite is not { } sprite)
            return;
        onShaking = true;
        sprite.LocalMoveTo(ShakeOffset(), ShakeStep).OnComplete(CCShakePingPong);
    }

    /// <summary>One step of the shake; it ends at the first step after the shaking is over.</summary>
    public override void CCShakePingPong()
    {
        if (Sprite is not { } sprite)
            return;
        AudioPlayManager.PlaySFX2D(Sound(AudioKey.skill_shake));
        var offset = ShakeOffset();
        if (onShaking && state != CandyState.None)
            sprite.LocalMoveTo(offset, ShakeStep).OnComplete(CCShakePingPong);
        else
            sprite.LocalPosition = Vector3.Zero;
    }

    static Vector3 ShakeOffset() =>
        new(Chance.Cosmetic.Range(-ShakeReach, ShakeReach), Chance.Cosmetic.Range(-ShakeReach, ShakeReach), 0);
}
