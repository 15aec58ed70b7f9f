namespace Marzipop.Framework;

/// <summary>Makes scene objects from templates by path, and keeps a pool of parked objects per template name.</summary>
public static class GameObjectManager
{
    /// <summary>Where an object that must stay active is parked.</summary>
    public static readonly Vector3 s_OutOfRange = new(9000, 9000, 9000);

    static ObjectPool Pool => Runtime.Current.Service<ObjectPool>();

    /// <summary>Makes an object from the template at a path, under a parent when given.</summary>
    public static Node CreateGameObject(string path, Node? parent = null)
    {
        var template = ResourceManager.Load<Template>(path)
            ?? throw new InvalidOperationException("CreateGameObject error dont find :" + path);
        return CreateGameObject(template, parent);
    }

    /// <summary>Makes an object from a loaded template, named exactly like it, keeping its world position under the parent.</summary>
    public static Node CreateGameObject(Template? template, Node? parent = null)
    {
        if (template is null)
            throw new InvalidOperationException("CreateGameObject error : l_prefab  is null");
        var node = template.Instantiate();
        if (parent is not null)
            node.SetParent(parent, keepWorldPosition: true);
        return node;
    }

    /// <summary>A parked object of the path's template when there is one, else a new one; it is told it was fetched.</summary>
    public static PoolObject GetPoolObject(string path, Node? parent = null)
    {
        var key = path[(path.LastIndexOf('/') + 1)..];
        PoolObject pooled;
        if (Pool.Parked.TryGetValue(key, out var parked) && parked.Count > 0)
        {
            pooled = parked.Dequeue();
            pooled.IsParked = false;
            if (pooled.Alive && pooled.SetActive)
                pooled.Node.SetActive(true);
            pooled.Node.SetParent(parent, keepWorldPosition: true);
        }
        else
        {
            var template = ResourceManager.Load<Template>(path)
                ?? throw new InvalidOperationException("CreatPoolObject error dont find : ->" + path + "<-");
            var node = template.Instantiate();
            pooled = node.Get<PoolObject>()
                ?? throw new InvalidOperationException("CreatPoolObject error : ->" + path + "<- not is PoolObject !");
            pooled.OnCreate();
            if (parent is not null)
                node.SetParent(parent, keepWorldPosition: true);
            node.SetActive(true);
        }
        pooled.OnFetch();
        return pooled;
    }

    public static T GetPoolObject<T>(string path, Node? parent = null) where T : PoolObject =>
        (T)GetPoolObject(path, parent);

    /// <summary>Parks an object for reuse; parking one that is already parked throws and changes nothing.</summary>
    public static void DestroyPoolObject(PoolObject obj)
    {
        var key = obj.Node.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        var pool = Pool;
        if (!pool.Parked.TryGetValue(key, out var parked))
            pool.Parked[key] = parked = new();
        if (obj.IsParked)
            throw new InvalidOperationException("DestroyPoolObject:-> Repeat Destroy GameObject ! " + obj.Node);
        parked.Enqueue(obj);
        obj.IsParked = true;
        if (obj.SetActive)
            obj.Node.SetActive(false);
        else
            obj.Node.Position = s_OutOfRange;
        obj.OnRecycle();
        obj.Node.Name = key;
        obj.Node.SetParent(PoolParent(pool), keepWorldPosition: true);
    }

    /// <summary>Parks an object after some seconds of game time, unless it is gone by then.</summary>
    public static void DestroyPoolObject(PoolObject obj, float time) =>
        Timer.DelayCallBack(time, _ =>
        {
            if (obj.Alive)
                DestroyPoolObject(obj);
        });

    /// <summary>How many objects of a template name are parked, for tests and leak checks.</summary>
    public static int ParkedCount(string key) => Pool.Parked.TryGetValue(key, out var parked) ? parked.Count : 0;

    static Node PoolParent(ObjectPool pool)
    {
        if (pool.Parent is { Alive: true } parent)
            return parent;
        pool.Parent = new Node("ObjectPool");
        pool.Parent.KeepAcrossScenes();
        return pool.Parent;
    }
}
