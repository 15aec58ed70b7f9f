/*
 * Raises chosen nodes above a tutorial mask and later puts them back. SetGuideMode records the
 * canvas state of a node before changing it, CancelGuideModel restores one node from its record,
 * and ClearGuideModel restores all of them, then those of the child items, and forgets the
 * records.
 */
namespace Marzipop.Framework;

/// <summary>What guide mode changed on a child, to undo it.</summary>
public readonly record struct GuideChangeData(bool isCreateCanvas, bool isCreateGraphic, string oldSortingLayerName, int OldSortingOrder, bool OldOverrideSorting);

public partial class UIBase
{
    readonly List<Node> m_GuideList = [];
    readonly Dictionary<Node, GuideChangeData> m_CreateCanvasDict = [];

    /// <summary>Lifts an object above the tutorial's mask by giving it a canvas of its own with a high sorting order.</summary>
    public void SetGuideMode(Node target, int order)
    {
        var canvas = target.Get<Canvas>();
        var created = canvas is null;
        canvas ??= target.Add<Canvas>();
        // The old order and override must be read before the next two lines overwrite them.
        var record = new GuideChangeData(created, false, "", canvas.SortingOrder, canvas.OverrideSorting);
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
        // A node raised twice takes the new order but keeps its first record. With an original
        // order of 0, then 100, then 200, it shows at 200 and undoing returns it to 0.
        if (m_CreateCanvasDict.ContainsKey(target))
        {
            Runtime.Log.Error("m_CreateCanvasDict " + target);
            return;
        }
        m_CreateCanvasDict[target] = record;
        m_GuideList.Add(target);
    }

    public void SetGuideMode(string childName, int order) => SetGuideMode(GetGameObject(childName), order);

    public void SetItemGuideMode(string path, int order) => SetGuideMode(GetItem(path), order);

    public void SetItemGuideModeByIndex(string itemName, int n, int order) => SetGuideMode(GetItemByIndex(itemName, n), order);

    public void SetSelfGuideMode(int order) => SetGuideMode(Node, order);

    public void CancelGuideModel(Node? target)
    {
        if (target is null)
        {
            Runtime.Log.Error("go is null");
            return;
        }
        if (!m_CreateCanvasDict.TryGetValue(target, out var record))
        {
            Runtime.Log.Error("m_CreateCanvasDict.ContainsKey(go) is error");
            return;
        }
        if (target.Get<Canvas>() is not { } canvas)
            return;
        // A canvas added by SetGuideMode is removed whole; one that was there before only gets its
        // old values back.
        if (record.isCreateCanvas)
            target.RemoveComponent(canvas);
        else
        {
            canvas.OverrideSorting = record.OldOverrideSorting;
            canvas.SortingOrder = record.OldSortingOrder;
        }
    }

    public void ClearGuideModel()
    {
        foreach (var target in m_GuideList)
            CancelGuideModel(target);
        // Each child item keeps its own records, so the clearing has to recurse through them.
        foreach (var item in m_ChildList)
            item.ClearGuideModel();
        m_GuideList.Clear();
        m_CreateCanvasDict.Clear();
    }
}
