namespace Marzipop.Framework;

/// <summary>Makes interface items from templates by name, outside any window's list of child items.</summary>
public static class UITools
{
    /// <summary>An item from the template of that name, named like it, under the parent at scale 1; null, logged, when there is no such template.</summary>
    public static Node? CreateUiItem(string name, Node? parent)
    {
        if (ResourceManager.Load<Template>(name) is not { } template)
        {
            Runtime.Current.Log.Error("CreateItem error dont find :" + name);
            return null;
        }
        var item = template.Instantiate();
        item.Name = name;
        if (parent is not null)
        {
            item.SetParent(parent);
            item.LocalScale = Vector3.One;
        }
        return item;
    }
}
