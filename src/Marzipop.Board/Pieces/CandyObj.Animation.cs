namespace Marzipop.Board;

// The piece's animations: every one a tween on the piece's own node or on its candy sprite. While a piece moves its
// moveState is Move; the animation that ends the movement sets it back to None.
public partial class CandyObj
{
    /// <summary>The basket, which neither jolts, shakes nor pops.</summary>
    const string BasketKey = "CM";

    /// <summary>Where the body and the special are drawn while the piece passes over another.</summary>
    const int RaisedBodyOrder = BodyOrder + 1, RaisedSkillOrder = SkillOrder + 1;

    /// <summary>How far and how long a line blast jolts a neighbour's sprite, each way.</summary>
    const float JoltDistance = 0.15f, JoltTime = 0.25f;

    GameManage? Board => GameManage.Instance;

    Node? Sprite => candySprite?.Node;

    bool IsBasket => key == BasketKey;

    /// <summary>Draws the body and the special on the given orders.</summary>
    void SetOrders(int body, int skill)
    {
        if (candySprite is { } sprite)
            sprite.SortingOrder = body;
        if (candySkillSprite is { } special)
            special.SortingOrder = skill;
    }

    void SetTouchable(bool touchable)
    {
        if (Get<Collider>() is { } collider)
            collider.Enabled = touchable;
    }

    /// <summary>
    /// Makes this piece look like <paramref name="from"/>, for a copy that only shows where the piece was: it takes
    /// the pictures and cannot be touched.
    /// </summary>
    public void CopyLook(Candy from)
    {
        SetTouchable(false);
        if (candySprite is { } body && from.candySprite is { } fromBody)
        {
            body.Sprite = fromBody.Sprite;
            body.Enabled = fromBody.Enabled;
        }
        if (candySkillSprite is { } skill && from.candySkillSprite is { } fromSkill)
        {
            skill.Sprite = fromSkill.Sprite;
            skill.Enabled = fromSkill.Enabled;
        }
        if (candyShadowSprite is { } shadow && from.candyShadowSprite is { } fromShadow)
            shadow.Sprite = fromShadow.Sprite;
    }

    /// <summary>The pop of a wrapped or square blast.</summary>
    public void PlaySkillTAnim()
    {
        if (IsBasket || Sprite is not { } sprite)
            return;
        sprite.ScaleTo(1.6f, 0.15f).Then(sprite.ScaleTo(0.9f, 0.1f)).Append(sprite.ScaleTo(1f, 0.05f));
    }

    /// <summary>A line blast that removed this piece jolts its idle neighbours across the line, away from it.</summary>
    public void PlayRemoveBySkillAnim()
    {
        if (IsBasket)
            return;
        if (removeBySkil == SkillType.SkillV)
        {
            (GetLeftCandy(false, true) as CandyObj)?.SetLeftAnimation();
            (GetRightCandy(false, true) as CandyObj)?.SetRightAnimation();
        }
        else if (removeBySkil == SkillType.SkillH)
        {
            (GetUpCandy(false, true) as CandyObj)?.SetUpAnimation();
            (GetDownCandy(false, true) as CandyObj)?.SetDownAnimation();
        }
    }

    public void SetUpAnimation() => Jolt(new(0, JoltDistance, 0));
    public void SetDownAnimation() => Jolt(new(0, -JoltDistance, 0));
    public void SetLeftAnimation() => Jolt(new(-JoltDistance, 0, 0));
    public void SetRightAnimation() => Jolt(new(JoltDistance, 0, 0));

    void Jolt(Vector3 offset)
    {
        if (onShaking || IsBasket || Sprite is not { } sprite)
            return;
        sprite.LocalMoveTo(offset, JoltTime).Then(sprite.LocalMoveTo(Vector3.Zero, JoltTime));
    }

    public void SetUpAnimation1(float time, float move) => Lean(time, 0, move);
    public void SetDownAnimation1(float time, float move) => Lean(time, 0, -move);
    public void SetLeftAnimation1(float time, float move) => Lean(time, -move, 0);
    public void SetRightAnimation1(float time, float move) => Lean(time, move, 0);
    public void SetUpLeftAnimation1(float time, float move) => Lean(time, -move, move);
    public void SetUpRightAnimation1(float time, float move) => Lean(time, move, move);
    public void SetDownLeftAnimation1(float time, float move) => Lean(time, -move, -move);
    public void SetDownRightAnimation1(float time, float move) => Lean(time, move, -move);

    /// <summary>A big blast's shock wave pushes the sprite off its centre until <see cref="SetBackAnim"/>.</summary>
    void Lean(float time, float x, float y)
    {
        if (onShaking || IsBasket || Sprite is not { } sprite)
            return;
        sprite.LocalMoveTo(new Vector3(x, y, 0), time);
    }

    /// <summary>The shock wave has passed: the sprite goes back to its centre.</summary>
    public void SetBackAnim(float time)
    {
        if (IsBasket || Sprite is not { } sprite)
            return;
        sprite.LocalMoveTo(Vector3.Zero, time);
    }
}
