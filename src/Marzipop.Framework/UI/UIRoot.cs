namespace Marzipop.Framework;

/// <summary>
/// The window root's template, "UI/UIManager" (and "UIManager", the name the background set-up loads): one camera set whose canvas is seen through its own camera (so the
/// interface shakes apart from the board), with the five layer parents stacked bottom to top.
/// </summary>
public static class UIRoot
{
    /// <summary>
    /// The windows draw above everything a scene draws itself: the board's pieces, the play screen's buttons raised
    /// over its masks (up to 50) and the hub's map (up to 66). Flights at 100 and up pass over them.
    /// </summary>
    public const int SortingOrder = 80;

    public static void Register(Templates templates)
    {
        templates.Register(UIManager.RootTemplate, Build);
        templates.Register(UIManager.AsyncRootTemplate, Build);
    }

    static void Build(Node root)
    {
        var camera = new Node("UICamera", root).Add(new Camera { IsMain = false });
        var canvasNode = new Node("UIRoot", root);
        canvasNode.Add(new Canvas { SortingOrder = SortingOrder, Camera = camera });
        var data = new UICameraData { m_key = "Default", m_root = canvasNode, m_camera = camera };
        data.m_GameUILayerParent = Layer(canvasNode, "GameUI");
        data.m_FixedLayerParent = Layer(canvasNode, "Fixed");
        data.m_NormalLayerParent = Layer(canvasNode, "Normal");
        data.m_TopbarLayerParent = Layer(canvasNode, "TopBar");
        data.m_PopUpLayerParent = Layer(canvasNode, "PopUp");
        var layers = new UILayerManager();
        layers.UICameraList.Add(data);
        root.Add(layers);
        root.Add<UIAnimManager>();
        root.Add<UIStackManager>();
    }

    static Node Layer(Node parent, string name)
    {
        var layer = new Node(name, parent);
        layer.MakeRect().Fill();
        return layer;
    }
}
