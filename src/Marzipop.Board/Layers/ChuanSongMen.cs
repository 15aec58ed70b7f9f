namespace Marzipop.Board;

/// <summary>A portal gate with a light that flashes for a moment.</summary>
public sealed class ChuanSongMen : Component
{
    /// <summary>How long the light stays on.</summary>
    const float FlashSeconds = 0.1f;

    public Node? light { get; set; }

    public void Show()
    {
        if (light is not { } shown)
            return;
        shown.Show();
        Timer.DelayCallBack(FlashSeconds, _ =>
        {
            if (shown.Alive)
                shown.Hide();
        });
    }
}
