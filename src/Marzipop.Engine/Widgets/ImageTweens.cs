namespace Marzipop.Engine;

/// <summary>Tweens of an image's own values.</summary>
public static class ImageTweens
{
    /// <summary>Fills a bar or a timer to an amount, 0 to 1.</summary>
    public static Tween FillTo(this Image image, float amount, float duration) =>
        new ValueTween(() => new(image.FillAmount, 0, 0, 0), v => image.FillAmount = v.X, new(amount, 0, 0, 0), duration, image);
}
