using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Windows;

/// <summary>Parts that the team windows share: a badge with the team's name under it, and a row of a label and its value.</summary>
static class TeamWindowParts
{
    /// <summary>The team's badge, and its name in plain text.</summary>
    public static (Image Badge, Label Name) Crest(Node parent, string name, Vector2 at, float size = 130)
    {
        var node = Ui.Box(parent, name, new(300, size + 60), at);
        var badge = Ui.Picture(node, "Badge", TeamBadges.Sprite(TeamBadges.Default), new(size, size), new(0, 30));
        var text = Ui.Text(node, "Name", "", Styles.Plain(Styles.Heading(34)) with { Wrap = false, ShrinkToFit = true, MinSize = 20 },
            new(300, 50), new(0, -size / 2 + 8));
        return (badge, text);
    }

    /// <summary>A cream row: a label at the left, a value at the right.</summary>
    public static Label Fact(Node parent, string name, string label, float width, Vector2 at)
    {
        var row = Ui.Picture(parent, name, "Theme/Row/cream", new(width, 70), at).Node;
        Ui.Text(row, "Label", label, Styles.Small with { Align = HorizontalAlign.Left, Wrap = false }, new(width / 2 - 20, 44), new(-width / 4 + 10, 3));
        return Ui.Text(row, "Value", "", Styles.Body with { Align = HorizontalAlign.Right, Wrap = false }, new(width / 2 - 30, 44), new(width / 4 - 15, 3));
    }

    /// <summary>A value between a left and a right arrow.</summary>
    public static Label Stepper(Node parent, string name, string label, float width, Vector2 at, Action left, Action right)
    {
        var row = Ui.Picture(parent, name, "Theme/Row/cream", new(width, 84), at).Node;
        Ui.Text(row, "Label", label, Styles.Small with { Align = HorizontalAlign.Left, Wrap = false }, new(200, 44), new(-width / 2 + 120, 3));
        Ui.Pressable(row, "Left", "Theme/Icon/arrow_left", left, new(64, 64), new(width / 2 - 230, 3));
        var value = Ui.Text(row, "Value", "", Styles.Body with { Wrap = false }, new(120, 44), new(width / 2 - 145, 3));
        Ui.Pressable(row, "Right", "Theme/Icon/arrow_right", right, new(64, 64), new(width / 2 - 60, 3));
        return value;
    }
}
