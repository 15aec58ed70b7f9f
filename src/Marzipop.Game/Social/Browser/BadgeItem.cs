/*
 * One slot of the badge picker: InitBadge gives it a name and picture, and a click closes the
 * picker and passes that name to the creation form, so InitBadge has to run first.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

/// <summary>One badge of the picker.</summary>
public sealed class BadgeItem : Component
{
    public Image badgeIcon { get; private set; } = null!;
    public string badgename = "";

    public static BadgeItem Build(Node parent, Vector2 at)
    {
        var slot = Ui.Picture(parent, "BadgeItem", "Theme/Button/square_blue", new(124, 132), at);
        var item = slot.Node.Add<BadgeItem>();
        slot.Node.Add<Button>().Clicked += item.OnClickSelectBadge;
        item.badgeIcon = Ui.Picture(slot.Node, "badgeIcon", TeamBadges.Sprite(TeamBadges.Default), new(84, 91), new(0, 6));
        return item;
    }

    public void InitBadge(int index)
    {
        badgename = TeamBadges.Name(index);
        badgeIcon.Path = TeamBadges.Sprite(badgename);
    }

    public void OnClickSelectBadge()
    {
        // The window is closed only if the last normal one is the picker; the badge is passed on
        // either way.
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is { UIName: nameof(SelectBadgeWindow) } picker)
            UIManager.CloseUIWindow(picker);
        CreateTeamView.Instance?.UpBadgeIcon(badgename);
    }
}
