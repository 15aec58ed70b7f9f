/*
 * Builds the my-team panel for TeamPageLayout.Build, which gets back the panel and the node of its
 * search tab. MyTeam works from the top edge down, header, tabs, then body, uses Header, Tab, List
 * and AskBar for the pieces, and hands the finished nodes to three controllers it adds to the
 * page. Those controllers hold the state and receive the taps. The three headers share one place,
 * as do the three views, so MyTeamManager.SetView is called last, once the nodes are assigned.
 */
using Marzipop.Framework;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social;

// The my-team panel: a header per tab, three tabs, and the chat, the member list and the search under them.
public static partial class TeamPageLayout
{
    const float HeaderHeight = 116, TabHeight = 84, ListWidth = 610, AskBarHeight = 130, ChatFade = 96;

    static (Node Panel, Node Search) MyTeam(Node page, Node area, float height)
    {
        var panel = Ui.Box(area, "myTeamParent", new(PanelWidth, height));
        // The controllers go on the page and not on the panel, because TeamManager.Show switches
        // the panel off whenever another one shows.
        var manager = page.Add<MyTeamManager>();
        var chat = page.Add<ChatView>();
        var members = page.Add<MyTeamView>();
        var top = height / 2;

        var headerAt = new Vector2(0, top - HeaderHeight / 2);
        manager.chatInfo = Header(panel, "chatInfo", headerAt, out chat.teamIcon, out chat.teamNameText, out chat.teamOnlineText);
        manager.myTeamInfo = Header(panel, "myTeamInfo", headerAt, out members.teamIcon, out members.teamNameText, out members.teamMembersText);
        ThemeButton.Icon(manager.myTeamInfo, "InfoButton", "Theme/Icon/info", members.OnClickTeamInfo, at: new(PanelWidth / 2 - 62, 0), size: 96);
        manager.searchInfo = Ui.Picture(panel, "searchInfo", "Theme/Row/cream", new(PanelWidth, HeaderHeight), headerAt).Node;
        Ui.Text(manager.searchInfo, "Title", Lang("team_search_title"), Styles.Body with { Size = 36 }, new(PanelWidth - 60, 60), new(0, 4));

        // With a height of 1000, top is 500, the header ends at 384 and the tabs are centred at
        // 336, which leaves 6 between them.
        var tabsY = top - HeaderHeight - TabHeight / 2 - 6;
        (manager.chatObj, manager.myTeamObj, manager.searchTeamObj) = (
            Tab(panel, "chatObj", Lang("team_tab_chat"), new(-210, tabsY), manager.OnClickChatBtn),
            Tab(panel, "myTeamObj", Lang("team_tab_members"), new(0, tabsY), manager.OnClickMyTeamBtn),
            Tab(panel, "searchTeamObj", Lang("team_tab_search"), new(210, tabsY), manager.OnClickSearchTeamBtn));

        // The body starts 4 above the tabs' lower edge and runs to the panel's bottom. With a
        // height of 1000 its top is at 298, it is 798 high and its centre is at -101.
        var bodyTop = tabsY - TabHeight / 2 + 4;
        var bodyHeight = bodyTop + height / 2;
        var bodyAt = new Vector2(0, bodyTop - bodyHeight / 2);
        var body = Ui.Picture(panel, "Body", "Theme/Dialog/body", new(PanelWidth, bodyHeight), bodyAt).Node;
        // Built after the headers and tabs but made the first sibling, so that it lies behind them
        // where it overlaps the tabs.
        body.SetSiblingIndex(0);

        manager.chatView = Ui.Box(panel, "chatView", new(PanelWidth, bodyHeight), bodyAt);
        // The list's y comes to 61 for any height, as bodyHeight cancels out. In a body of 798 the
        // list is 652 high and runs from 387 down to -265.
        var chatList = List(manager.chatView, "Chat", bodyHeight - AskBarHeight - 16, (bodyHeight - AskBarHeight) / 2 - bodyHeight / 2 + AskBarHeight - 4, 12);
        // Holds the whole ScrollView, despite the field's name.
        chat.scrollbar = chatList.Scroll;
        // The newest messages sit at the bottom; the one cut by the list's top edge fades into the cream instead.
        var fade = Ui.Picture(chatList.Scroll.Node, "TopFade", "Team/Chat/fade", new(ListWidth, ChatFade), new(0, chatList.Scroll.Node.Rect!.Height / 2 - ChatFade / 2));
        // The fade lies over the list, so it must not catch touches meant for the messages.
        fade.RaycastTarget = false;
        manager.chatParent = chatList.Content;
        ListState.Attach(manager.chatParent, Lang("team_chat_empty"), "Team/Chat/ask_life");
        chat.itemWidth = ListWidth - 10;
        // The bar's centre is 71 above the body's lower edge, so the 118-high button ends 4 below
        // the list.
        AskBar(manager.chatView, chat, -bodyHeight / 2 + AskBarHeight / 2 + 6);

        manager.myTeamView = Ui.Box(panel, "myTeamView", new(PanelWidth, bodyHeight), bodyAt);
        var memberList = List(manager.myTeamView, "Members", bodyHeight - 30, 0, 8);
        // Not the field of the same name in TeamManager: that one is the whole panel, this one the
        // scrolled content of the member list.
        manager.myTeamParent = memberList.Content;
        members.list = memberList.Content.Get<StackLayout>();
        ListState.Attach(manager.myTeamParent, Lang("team_members_empty"), TeamBadges.SpriteFolder + TeamBadges.Teamless);
        members.rowWidth = ListWidth - 10;

        manager.searchTeamView = Ui.Box(panel, "searchTeamView", new(PanelWidth, bodyHeight), bodyAt);
        manager.searchTeamParent = Ui.Box(manager.searchTeamView, "searchTeamParent", new(ListWidth, bodyHeight - 30));
        manager.SetView(true, false, false);
        return (panel, manager.searchTeamView);
    }

    /// <summary>A tab's header: the team's badge and name, and a line under the name.</summary>
    static Node Header(Node panel, string name, Vector2 at, out Image? badge, out Label? title, out Label? line)
    {
        // The badge spans x -312 to -220 and both texts -208 to 192, which leaves room for the
        // info button from 220 to 316. The texts start empty, and the out references let the
        // controllers fill them.
        var header = Ui.Picture(panel, name, "Theme/Row/cream", new(PanelWidth, HeaderHeight), at).Node;
        badge = Ui.Picture(header, "teamIcon", TeamBadges.Sprite(TeamBadges.Default), new(92, 92), new(-PanelWidth / 2 + 64, 3));
        title = Ui.Text(header, "teamNameText", "", Styles.Plain(Styles.Body) with { Size = 36, Align = HorizontalAlign.Left, Wrap = false },
            new(400, 50), new(-PanelWidth / 2 + 322, 20));
        line = Ui.Text(header, "Line", "", Styles.Small with { Size = 26, Align = HorizontalAlign.Left, Wrap = false }, new(400, 38), new(-PanelWidth / 2 + 322, -24));
        return header;
    }

    static Image Tab(Node panel, string name, string caption, Vector2 at, Action select)
    {
        // Every tab starts with the off picture. At 206 wide and 210 apart, the tabs keep a gap of
        // 4.
        var tab = Ui.Pressable(panel, name, MyTeamManager.TabOff, () =>
        {
            AudioPlayManager.PlayButtonSound();
            select();
        }, new(206, TabHeight), at);
        Ui.Text(tab.Node, "Caption", caption, Styles.Heading(32) with { ShrinkToFit = true, MinSize = 20 }, new(180, 50), new(0, 4));
        return tab.Node.Get<Image>()!;
    }

    /// <summary>A scrolled list whose content stacks its children from the top.</summary>
    static (ScrollView Scroll, Node Content) List(Node view, string name, float height, float y, float spacing)
    {
        var scroll = Ui.Box(view, name + "Scroll", new(ListWidth, height), new(0, y)).Add<ScrollView>();
        scroll.Horizontal = false;
        scroll.Node.Add<RectMask>();
        // The height of 100 is only a start, since FitToContent below sizes the content to its
        // children.
        var content = Ui.Box(scroll.Node, name + "Content", new(ListWidth, 100));
        scroll.Content = content;
        var stack = content.Add<StackLayout>();
        stack.Alignment = Alignment.Top;
        stack.Spacing = spacing;
        stack.FitToContent = true;
        stack.Padding = new Insets(0, 8, 0, 8);
        return (scroll, content);
    }

    /// <summary>The ask button, and the count-down that covers it while the last request's four hours run.</summary>
    static void AskBar(Node view, ChatView chat, float y)
    {
        var ask = ThemeButton.Pill(view, "AskButton", ButtonKind.Green, Lang("team_ask_btn"), chat.OnSendHelpMessage, 420, 118, new(0, y));
        Ui.Picture(ask.Node, "Heart", "Theme/Icon/life", new(64, 64), new(-158, 8));
        // The caption makes room for the heart, shrinking when it must.
        var caption = ask.Node.Find("Caption")!;
        // The shift keeps the caption clear of the heart, whose right edge is at -126. The lookup
        // above needs the pill's label node to be named Caption.
        caption.Rect!.AnchoredPosition += new Vector2(38, 0);
        caption.Rect.SizeDelta = new(280, caption.Rect.SizeDelta.Y);
        var label = caption.Get<Label>()!;
        label.Style = label.Style with { ShrinkToFit = true, MinSize = 24 };
        // Has the button's size and place and is added after it, so it hides the button while
        // active.
        var cover = chat.askCountDownObj = Ui.Picture(view, "askCountDownObj", "Theme/Button/grey", new(420, 118), new(0, y)).Node;
        // The cover takes the taps meant for the button under it.
        cover.Add<Button>();
        Ui.Picture(cover, "Clock", "Team/Chat/clock", new(64, 64), new(-150, 6));
        chat.askCountDownText = Ui.Text(cover, "askCountDownText", "", Styles.Caption(ThemeButton.Edge(ButtonKind.Grey), 44), new(260, 60), new(30, 8));
        cover.SetActive(false);
    }
}
