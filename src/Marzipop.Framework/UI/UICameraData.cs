namespace Marzipop.Framework;

/// <summary>One camera set of the window root: its root, camera and the five layer parents.</summary>
public sealed class UICameraData
{
    public string m_key = "";
    public Node? m_root;
    public Camera? m_camera;
    public Node? m_GameUILayerParent;
    public Node? m_FixedLayerParent;
    public Node? m_NormalLayerParent;
    public Node? m_TopbarLayerParent;
    public Node? m_PopUpLayerParent;

    public Node? ParentFor(UIType type) => type switch
    {
        UIType.GameUI => m_GameUILayerParent,
        UIType.Fixed => m_FixedLayerParent,
        UIType.Normal => m_NormalLayerParent,
        UIType.TopBar => m_TopbarLayerParent,
        _ => m_PopUpLayerParent,
    };
}
