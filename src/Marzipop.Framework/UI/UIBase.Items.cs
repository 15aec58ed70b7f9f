/*
 * Creates, finds and destroys the child items of an interface object. Both CreateItem forms end in
 * Adopt, which numbers the new item, names it and adds it to m_ChildList; the lookups by name or
 * key search that list, while dotted paths walk the node tree instead. Destroying an item drops
 * its listeners, runs its OnUIDestroy and then destroys its node.
 */
namespace Marzipop.Framework;

public partial class UIBase
{
    readonly List<UIBase> m_ChildList = [];
    /// <summary>
    /// The number for the next item. Only CleanItem resets it, so numbers are not reused after
    /// DestroyItem: with items 0, 1 and 2, destroying 1 makes the next one 3.
    /// </summary>
    int m_childUIIndex;

    public IReadOnlyList<UIBase> ChildItems => m_ChildList;

    /// <summary>Makes an item from a template under a named child, numbered among this object's items.</summary>
    public UIBase CreateItem(string itemName, string parentName, bool active = true) =>
        Adopt(GameObjectManager.CreateGameObject(itemName, GetGameObject(parentName)), itemName);

    /// <summary>Makes an item as a copy of a template under a given parent.</summary>
    public UIBase CreateItem(Template item, Node parent, bool active = true) =>
        Adopt(GameObjectManager.CreateGameObject(item, parent), item.Name);

    UIBase Adopt(Node node, string itemName)
    {
        node.LocalScale = Vector3.One;
        node.LocalPosition = Vector3.Zero;
        var item = node.Get<UIBase>();
        if (item is null)
        {
            // The node already hangs under its parent, so it is destroyed before the throw and no
            // stray is left behind.
            node.Destroy();
            throw new InvalidOperationException("CreateItem Error : ->" + itemName + "<- don't have UIBase Component!");
        }
        item.Init(m_childUIIndex++);
        item.UIName = UIEventKey + "_" + node.Name;
        m_ChildList.Add(item);
        return item;
    }

    public void DestroyItem(UIBase item, bool active = true)
    {
        // Only an item of this object is destroyed; a stranger, or one already removed, is
        // ignored.
        if (!m_ChildList.Remove(item))
            return;
        item.RemoveAllListener();
        item.OnUIDestroy();
        item.Node.Destroy();
    }

    public void CleanItem(bool active = true)
    {
        // The list is being enumerated, so an item's OnUIDestroy must not add or remove items of
        // this object.
        foreach (var item in m_ChildList)
        {
            item.RemoveAllListener();
            item.OnUIDestroy();
            item.Node.Destroy();
        }
        m_ChildList.Clear();
        m_childUIIndex = 0;
    }

    /// <summary>A child item by name and occurrence ("Row[2]"), or a node reached by a dotted path of name[d] parts.</summary>
    public Node GetItem(string path)
    {
        if (!path.Contains('.'))
        {
            var bracket = path.IndexOf('[');
            // The index is a single digit counted from 0, and a name without brackets means 0:
            // "Row[2]" is the third item named Row in creation order.
            var n = bracket >= 0 && bracket + 1 < path.Length && char.IsDigit(path[bracket + 1]) ? path[bracket + 1] - '0' : 0;
            var name = bracket >= 0 ? path[..bracket] : path;
            var matches = m_ChildList.Where(i => i.Node.Name == name).ToList();
            return n < matches.Count ? matches[n].Node : throw new InvalidOperationException(UIName + " GetItem Exception Dont find Item: " + path);
        }
        // Each part must end in a one-digit index, as three characters are cut off to get the
        // name. In "Panel[0].Row[2]", Panel is found by name alone, its digit unread, and the
        // third node named Row in its subtree is picked.
        var parts = path.Split('.');
        var current = Subtree(GetGameObject(parts[0][..^3]));
        Node? picked = null;
        for (var p = 1; p < parts.Length; p++)
        {
            var part = parts[p];
            var name = part[..^3];
            var index = part[^2] - '0';
            var named = current.Where(node => node.Name == name).ToList();
            if (index < named.Count)
            {
                picked = named[index];
                if (p < parts.Length - 1)
                    current = Subtree(picked);
            }
            else if (p == parts.Length - 1)
                picked = null;
        }
        return picked ?? throw new InvalidOperationException(UIName + " GetItem Exception Dont find Item: " + path);
    }

    static List<Node> Subtree(Node root)
    {
        var all = new List<Node> { root };
        // The list grows while it is walked, which gives breadth-first order starting with the
        // root itself: A with children B and C, and D under B, yields A, B, C, D. Indexes in a
        // dotted path count in this order.
        for (var i = 0; i < all.Count; i++)
            all.AddRange(all[i].Children);
        return all;
    }

    public Node GetItemByIndex(string itemName, int n)
    {
        var matches = m_ChildList.Where(i => i.Node.Name == itemName).ToList();
        // Here n counts from 1, unlike the index in GetItem, so 1 is the first match and 0 throws.
        return n >= 1 && n <= matches.Count ? matches[n - 1].Node : throw new InvalidOperationException(UIName + " GetItem Exception Dont find Item: " + itemName);
    }

    public UIBase GetItemByKey(string key) =>
        m_ChildList.FirstOrDefault(i => i.UIEventKey == key) ?? throw new InvalidOperationException(UIName + " GetItemByKey Exception Dont find Item: " + key);

    public bool GetItemIsExist(string itemName) => m_ChildList.Any(i => i.Node.Name == itemName);
}
