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
    }

    public void OnClick(Node button) => DataManage.iSelectLevel = index;
}
