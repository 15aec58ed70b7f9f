namespace Marzipop.Board;

// The hint: the piece to move pulses and glows, and leans twice toward the piece to swap it with.
public partial class CandyObj
{
    /// <summary>How long each step of the hint takes, and how far the piece leans.</summary>
    const float TipStep = 0.2f, TipLean = 0.2f;

    public override void ShowTip()
    {
        tipFX?.Show();
        if (Sprite is not { } sprite)
        {
            tipFX?.Hide();
            return;
        }
        var glow = tipFX;
        sprite.ScaleTo(1.2f, TipStep).Then(sprite.ScaleTo(0.95f, TipStep)).Append(sprite.ScaleTo(1.1f, TipStep))
            .Append(sprite.ScaleTo(1f, TipStep)).OnComplete(() => glow?.Hide());
    }

    public override void ShowTipMove(Candy moveto, int layer)
    {
        if (Sprite is not { } sprite || candySprite is not { } body)
            return;
        var lean = moveto.row == row
            ? new Vector3(moveto.col < col ? -TipLean : TipLean, 0, 0)
            : new Vector3(0, moveto.row < row ? -TipLean : TipLean, 0);
        body.SortingOrder = layer;
        sprite.LocalMoveTo(lean, TipStep).Then(sprite.LocalMoveTo(Vector3.Zero, TipStep)).Append(sprite.LocalMoveTo(lean, TipStep))
            .Append(sprite.LocalMoveTo(Vector3.Zero, TipStep)).OnComplete(() => body.SortingOrder = BodyOrder);
    }
}
