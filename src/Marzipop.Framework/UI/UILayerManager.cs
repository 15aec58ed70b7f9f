/*
 * Holds the camera sets of the window root and moves windows under the layer node that matches
 * their type. Awake spaces the sets apart and logs missing parts; SetLayer picks a set by key and
 * does the move. UIManager calls SetLayer when it creates or opens a window and when it switches a
 * window's camera.
 */
namespace Marzipop.Framework;

/// <summary>Puts windows into their layer under a camera set of the window root.</summary>
public sealed class UILayerManager : Component
{
    public List<UICameraData> UICameraList { get; } = [];

    protected override void Awake()
    {
        for (var i = 0; i < UICameraList.Count; i++)
        {
            var data = UICameraList[i];
            // The sets lie 2000 units apart along z: index 0 stays at 0, index 1 goes to -2000,
            // index 2 to -4000.
            if (data.m_root is not null)
                data.m_root.LocalPosition = new(0, 0, -2000 * i);
            Check(data.m_root, "UILayerManager :Root is null!  key : ", data, i);
            Check(data.m_camera, "UILayerManager :Camera is null!  key : ", data, i);
            Check(data.m_GameUILayerParent, "UILayerManager :GameUILayerParent is null! key : ", data, i);
            Check(data.m_FixedLayerParent, "UILayerManager :FixedLayerParent is null! key : ", data, i);
            Check(data.m_NormalLayerParent, "UILayerManager :NormalLayerParent is null! key : ", data, i);
            Check(data.m_TopbarLayerParent, "UILayerManager :TopbarLayerParent is null! key : ", data, i);
            Check(data.m_PopUpLayerParent, "UILayerManager :popUpLayerParent is null! key : ", data, i);
        }
    }

    void Check(object? part, string text, UICameraData data, int index)
    {
        if (part is null)
            Runtime.Log.Error(text + data.m_key + " index : " + index);
    }

    public UICameraData GetUICameraDataByKey(string? key)
    {
        // Without a key the first set is used, so the order of the list decides the default; an
        // unknown key throws.
        if (string.IsNullOrEmpty(key))
            return UICameraList.Count > 0 ? UICameraList[0] : throw new InvalidOperationException("UICameraList is null ! " + key);
        foreach (var data in UICameraList)
            if (data.m_key == key)
                return data;
        throw new InvalidOperationException("Dont Find UILayerData by " + key);
    }

    /// <summary>Moves the window under its layer's parent; every layer but GameUI stretches it over the parent and puts it on top.</summary>
    public void SetLayer(UIWindowBase window, string? cameraKey = null)
    {
        // The caller's key wins over the window's own; if both are empty, the first set is taken.
        var data = GetUICameraDataByKey(string.IsNullOrEmpty(cameraKey) ? window.cameraKey : cameraKey);
        var node = window.Node;
        node.SetParent(data.ParentFor(window.m_UIType), keepWorldPosition: false);
        node.LocalScale = Vector3.One;
        var rect = node.MakeRect();
        rect.SizeDelta = Vector2.Zero;
        // A GameUI window keeps its own anchors and is not raised above its siblings.
        if (window.m_UIType == UIType.GameUI)
            return;
        rect.Fill();
        node.LocalPosition = Vector3.Zero;
        node.SetAsLastSibling();
    }
}
