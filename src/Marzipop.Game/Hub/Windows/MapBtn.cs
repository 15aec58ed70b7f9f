using System.Globalization;
using Marzipop.Board;

namespace Marzipop.Game.Hub.Windows;

/// <summary>A numbered level button on the map; a tap only records its number as the selected level.</summary>
public sealed class MapBtn : Component
{
    public int index { get; private set; }

    public void SetText(int number)
    {
        index = number;
        if (Node.Find("Text")?.Get<Label>() is { } label)
            label.Text = number.ToString(CultureInfo.InvariantCulture);
        Mark(number - Player.UserData.Instance.GetUserLevel());
    }

    /// <summary>
    /// A passed level wears a check, the next one glows, and those beyond wait in a paler pink, so that the path
    /// reads as a way travelled.
    /// </summary>
    void Mark(int ahead)
    {
        foreach (var old in (string[])["Check", "Glow"])
            (old == "Glow" ? Node.Parent?.Find(Node.Name + "Glow") : Node.Find(old))?.Destroy();
        if (Node.Get<Image>() is { } face)
            face.Color = ahead > 1 ? Waiting : SkiaSharp.SKColors.White;
        if (ahead <= 0)
            Theme.Badge.Check(Node, new(40, -38)).Node.Rect!.SizeDelta = new(52, 54);
        else if (ahead == 1 && Node.Parent is { } canvas && Node.Rect is { } rect)
        {
            var glow = Theme.Ui.Picture(canvas, Node.Name + "Glow", "FXPre/Textures/Light/glow", new(320, 320), rect.AnchoredPosition);
            glow.Color = new(0xff, 0xe8, 0x80, 0xff);
            glow.RaycastTarget = false;
            glow.Node.SetSiblingIndex(0);
        }
    }

    static readonly SkiaSharp.SKColor Waiting = new(0xc8, 0xb4, 0xc4);

    public void OnClick(Node button) => DataManage.iSelectLevel = index;
}
