/*
 * Lays out the no-team panel in code and hands the nodes to the components that run it. Build
 * makes the three tabs and a body with one view for each: the recent teams, the search and the
 * creation form. Clicks look up the live instance when they happen, so a button can be made before
 * the component it calls. List makes the scrolling container whose structure the shared row
 * helpers rely on.
 */
using Marzipop.Framework;
using Marzipop.Game.Social.Boards;
using Marzipop.Game.Theme;

namespace Marzipop.Game.Social.Browser;

public sealed partial class CreateTeamManager
{
    const float Width = 660, TabWidth = 200, HeaderHeight = 96;

    static string Lang(string id) => LanguageManager.GetContent(id);

    /// <summary>
    /// Builds the no-team panel on <paramref name="panel"/>, a node as large as the team page: three tabs at
    /// <paramref name="top"/> over a cream body that reaches down to <paramref name="bottom"/>.
    /// </summary>
    public static CreateTeamManager Build(Node panel, float top, float bottom)
    {
        var manager = panel.Add<CreateTeamManager>();
        // Positions are centres with y upwards: for top 400 and bottom -400 the body's top is 360,
        // its height 760 and its centre -20.
        var bodyTop = top - 40;
        var height = bodyTop - bottom;
        var body = Ui.Picture(panel, "Body", "Theme/Dialog/body", new(Width, height), new(0, (bodyTop + bottom) / 2)).Node;
        manager.randomTeamObj = Tab(panel, "randomTeamObj", Lang("team_tab_recent"), -TabWidth - 10, top, () => Instance?.OnClickRandomTeam());
        manager.createTeamObj = Tab(panel, "createTeamObj", Lang("team_tab_create"), 0, top, () => Instance?.OnClickCreateTeam());
        manager.searchTeamObj = Tab(panel, "searchTeamObj", Lang("team_tab_search"), TabWidth + 10, top, () => Instance?.OnClickSearchTeam());

        manager.randomTeamView = Ui.Box(body, "randomTeamView", new(Width, height));
        manager.randomTeamInfo = Header(manager.randomTeamView, height, Lang("team_recent_info"));
        manager.randomTeamParent = List(manager.randomTeamView, height);
        // Gives the container the state that ListState.Of finds later, with the text and picture
        // for an empty list.
        ListState.Attach(manager.randomTeamParent, Lang("team_recent_empty"), TeamBadges.SpriteFolder + TeamBadges.Teamless);
        manager.randomTeamView.Add(new RandomTeamView { randomTeamParent = manager.randomTeamParent });

        manager.searchTeamView = Ui.Box(body, "searchTeamView", new(Width, height));
        var search = SearchTeamView.Build(manager.searchTeamView, height, mine: false);
        // Found by name, so the search view has to keep a node called "searchTeamInfo"; SetView
        // switches it with the tab.
        manager.searchTeamInfo = search.Node.Find("searchTeamInfo")!;
        manager.searchTeamParent = search.searchTeamParent;

        manager.createTeamView = Ui.Box(body, "createTeamView", new(Width, height));
        manager.createTeamInfo = Header(manager.createTeamView, height, Lang("team_create_head"));
        CreateForm(manager.createTeamView, height);
        // Comes last because SetView touches the tabs, headers and views of all three pages. It
        // loads no teams; InitCreateTeam does that.
        manager.SetView(true, false, false);
        return manager;
    }

    static Image Tab(Node root, string name, string caption, float x, float y, Action onClick)
    {
        var tab = Ui.Pressable(root, name, "Theme/Tab/off", onClick, new(TabWidth, 92), new(x, y));
        Ui.Text(tab.Node, "Caption", caption, Styles.Heading(36), new(TabWidth - 30, 60), new(0, 6));
        return tab.Node.Get<Image>()!;
    }

    static Node Header(Node view, float height, string text) =>
        Ui.Text(view, "Info", text, Styles.Body, new(Width - 80, 70), new(0, height / 2 - HeaderHeight / 2 - 4)).Node;

    /// <summary>A scrolling list of rows under the header; answers the rows' container.</summary>
    internal static Node List(Node view, float height, float header = HeaderHeight)
    {
        // For a height of 760 and a header of 96 the window is 640 high and centred at -46: 10
        // below the header band and 14 above the body's bottom edge.
        var scroll = Ui.Box(view, "Scroll", new(BoardRow.Width + 20, height - header - 24), new(0, -header / 2 + 2)).Add<ScrollView>();
        scroll.Horizontal = false;
        // Made here, not when the list wakes: the panel is built hidden.
        var content = Ui.Box(scroll.Node, "Content", new(BoardRow.Width + 20, 100));
        scroll.Content = content;
        // LeaderboardManager.Fit looks for this stack on the container itself and for the
        // ScrollView on its direct parent; with a node in between, the list would no longer scroll
        // back to the top.
        var stack = content.Add<StackLayout>();
        stack.Spacing = 8;
        stack.FitToContent = true;
        stack.Alignment = Alignment.Top;
        stack.Padding = new Insets(0, 8, 0, 12);
        return content;
    }

    /// <summary>The creation form, row by row: name, description, badge, type, required level, and the price.</summary>
    static void CreateForm(Node view, float height)
    {
        // The rows are placed down from here, while the button is placed up from the bottom edge,
        // so a lower body narrows the gap between them. At height 760 the first row is at 254, the
        // last at -138 and the button at -312.
        var y = height / 2 - HeaderHeight - 30;
        TextField Field(string name, string label, float at)
        {
            Ui.Text(view, name + "Label", Lang(label), Styles.Body with { Align = HorizontalAlign.Left }, new(200, 44), new(-200, at));
            var box = Ui.Picture(view, name, "Theme/Field/box", new(380, 80), new(100, at)).Node;
            var field = box.Add<TextField>();
            field.Style = Styles.Plain(Styles.Body with { Align = HorizontalAlign.Left, ShrinkToFit = true });
            return field;
        }
        var teamName = Field("teamNameInputField", "team_create_name", y);
        // The field takes ten characters more than MaxTeamName, so it does not enforce that limit
        // by itself.
        teamName.MaxLength = TeamNames.MaxTeamName + 10;
        var teamInfo = Field("teamInfoInputField", "team_create_info", y - 92);
        teamInfo.MaxLength = 120;

        Ui.Text(view, "BadgeLabel", Lang("team_create_badge"), Styles.Body with { Align = HorizontalAlign.Left }, new(200, 44), new(-200, y - 200));
        var badgeButton = Ui.Pressable(view, "badgeButton", "Theme/Button/square_blue", () => CreateTeamView.Instance?.OnClickSelectBadge(), new(104, 112), new(20, y - 196));
        var badgeIcon = Ui.Picture(badgeButton.Node, "badgeIcon", TeamBadges.Sprite(TeamBadges.Default), new(70, 76), new(0, 5));
        Ui.Picture(badgeButton.Node, "Edit", "Theme/Badge/plus", new(40, 42), new(42, -38));

        Label Stepper(string name, string label, float at, Action left, Action right)
        {
            Ui.Text(view, name + "Label", Lang(label), Styles.Body with { Align = HorizontalAlign.Left }, new(200, 44), new(-200, at));
            ThemeButton.Icon(view, name + "Left", "Theme/Icon/arrow_left", left, at: new(-10, at), size: 84);
            // Centred at 105, midway between the arrows at -10 and 220. The text stays empty until
            // the form's component sets it.
            var value = Ui.Text(view, name, "", Styles.Heading(40), new(160, 60), new(105, at));
            ThemeButton.Icon(view, name + "Right", "Theme/Icon/arrow_right", right, at: new(220, at), size: 84);
            return value;
        }
        var type = Stepper("typeText", "team_create_type", y - 300, () => CreateTeamView.Instance?.OnClickLeftType(), () => CreateTeamView.Instance?.OnClickRightType());
        var level = Stepper("openLevelText", "team_create_level", y - 392, () => CreateTeamView.Instance?.OnClickLeftOpenLvel(), () => CreateTeamView.Instance?.OnClickRightOpenLvel());

        var create = ThemeButton.Pill(view, "CreateButton", ButtonKind.Green, "", () => CreateTeamView.Instance?.OnClickCreateTeam(), 440, 110, new(0, -height / 2 + 68));
        // The pill is made with an empty caption, which is then found by its node name to add the
        // price and move it 34 to the left, making room for the coin.
        var caption = create.Node.Find("Caption")!.Get<Label>()!;
        caption.Text = Lang("team_create_btn") + "  " + CreateTeamView.Price;
        caption.Node.Rect!.AnchoredPosition += new Vector2(-34, 0);
        Ui.Picture(create.Node, "Coin", "Theme/Icon/coin", new(54, 54), new(160, 6));

        // Added last, since it takes the fields and labels made above and has them all set before
        // it joins the node.
        view.Add(new CreateTeamView
        {
            teamNameInputField = teamName,
            teamInfoInputField = teamInfo,
            badgeIcon = badgeIcon,
            typeText = type,
            openLevelText = level,
            tipText = FloatingTip.Build(view, new(600, 130), new(0, 0), new(0, 80)),
        });
    }
}
