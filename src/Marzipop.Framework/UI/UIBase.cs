namespace Marzipop.Framework;

/// <summary>
/// The base of every window and of the items a window makes inside itself: its identity (name, number, event key),
/// a table of the named children its template lists, cached typed lookups and one-line setters, child items made
/// from templates, and a guide mode that lifts a child above the tutorial's dark mask.
/// </summary>
public partial class UIBase : Component
{
    readonly Dictionary<string, Node> m_objects = new(StringComparer.Ordinal);
    readonly Dictionary<string, Vector2> m_objectsPostion = new(StringComparer.Ordinal);
    readonly Dictionary<(string Name, Type Kind), object> lookups = [];

    /// <summary>Long-press receivers by child name: emptied with the lookups, filled by nothing yet.</summary>
    readonly Dictionary<string, LongPressAcceptor> m_longPressList = new(StringComparer.Ordinal);
    string m_UIName = "";

    public Canvas? m_canvas { get; private set; }

    public int m_UIID { get; private set; } = -1;

    /// <summary>The named children, as the template lists them; entries may be missing or repeated, which is logged.</summary>
    public List<Node?> m_objectList { get; } = [];

    public string UIName
    {
        get
        {
            if (m_UIName.Length == 0)
                m_UIName = Node.Name;
            return m_UIName;
        }
        set => m_UIName = value;
    }

    public int UIID => m_UIID;

    public string UIEventKey => UIName + m_UIID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public RectTransform RectTransform => Node.MakeRect();

    public void SetSizeDelta(float w, float h) => RectTransform.SizeDelta = new(w, h);

    /// <summary>Stores the number, builds the child table and lets the window prepare itself.</summary>
    public void Init(int id)
    {
        m_UIID = id;
        m_canvas = Node.Get<Canvas>();
        m_UIName = "";
        CreateObjectTable();
        OnInit();
    }

    public virtual void OnInit() { }

    public virtual void OnUIDestroy() { }

    public void DestroyUI()
    {
        ClearGuideModel();
        RemoveAllListener();
        CleanItem();
        OnUIDestroy();
    }

    /// <summary>The template editor's tidy-up: the listed children without missing or repeated entries, sorted by name.</summary>
    public void ClearObject()
    {
        var kept = m_objectList.OfType<Node>().Distinct(ReferenceEqualityComparer.Instance).Cast<Node>()
            .OrderBy(node => node.Name, StringComparer.Ordinal).ToList();
        m_objectList.Clear();
        m_objectList.AddRange(kept);
    }

    public void CreateObjectTable()
    {
        m_objects.Clear();
        m_longPressList.Clear();
        // The lookups of kinds other than windows and toggles are rebuilt with the table.
        foreach (var key in lookups.Keys.Where(k => k.Kind != typeof(UIBase) && k.Kind != typeof(Toggle)).ToList())
            lookups.Remove(key);
        for (var i = 0; i < m_objectList.Count; i++)
        {
            var child = m_objectList[i];
            if (child is null)
            {
                Runtime.Log.Warning(Node.Name + " m_objectList[" + i + "] is Null !");
                continue;
            }
            if (m_objects.ContainsKey(child.Name))
            {
                Runtime.Log.Error("CreateObjectTable ContainsKey ->" + child.Name + "<-");
                continue;
            }
            m_objects[child.Name] = child;
            m_objectsPostion[child.Name] = GetRectTransform(child.Name).AnchoredPosition;
        }
    }

    public bool HaveObject(string name) => m_objects.ContainsKey(name);

    public Node GetGameObject(string name)
    {
        if (m_objects.Count == 0)
            CreateObjectTable();
        if (!m_objects.TryGetValue(name, out var child))
            throw new InvalidOperationException("UIWindowBase GetGameObject error: " + UIName + " dont find ->" + name + "<-");
        if (!child.Alive)
            throw new InvalidOperationException("UIWindowBase GetGameObject error: " + UIName + " m_objects[" + name + "] is null !!");
        return child;
    }

    public Vector2 GetGameObjectPostion(string name)
    {
        if (m_objectsPostion.Count == 0)
            CreateObjectTable();
        return m_objectsPostion.TryGetValue(name, out var position)
            ? position
            : throw new InvalidOperationException("UIWindowBase GetGameObjectPostion error: " + UIName + " dont find ->" + name + "<-");
    }

    public Vector3 GetPosition(string name, bool islocal) => islocal ? GetGameObject(name).LocalPosition : GetGameObject(name).Position;

    /// <summary>The component of a kind on a named child, cached; a child without one throws.</summary>
    T Lookup<T>(string name, string operation) where T : class
    {
        if (lookups.TryGetValue((name, typeof(T)), out var cached))
            return (T)cached;
        var child = GetGameObject(name);
        var found = typeof(T) == typeof(RectTransform) ? child.Rect as T : child.Get<T>();
        if (found is null)
            throw new InvalidOperationException(operation + " error: " + UIName + " ->" + name + "<- has no " + typeof(T).Name);
        lookups[(name, typeof(T))] = found;
        return found;
    }

    public RectTransform GetRectTransform(string name) => Lookup<RectTransform>(name, nameof(GetRectTransform));

    public UIBase GetUIBase(string name) => Lookup<UIBase>(name, nameof(GetUIBase));

    public SpriteRenderer GetSprite(string name) => Lookup<SpriteRenderer>(name, nameof(GetSprite));

    public Image GetImage(string name) => Lookup<Image>(name, nameof(GetImage));

    public Image GetRawImage(string name) => Lookup<Image>(name, nameof(GetRawImage));

    public Label GetText(string name) => Lookup<Label>(name, nameof(GetText));

    public Label GetTextMesh(string name) => Lookup<Label>(name, nameof(GetTextMesh));

    public Button GetButton(string name) => Lookup<Button>(name, nameof(GetButton));

    public Canvas GetCanvas(string name) => Lookup<Canvas>(name, nameof(GetCanvas));

    public Toggle GetToggle(string name) => Lookup<Toggle>(name, nameof(GetToggle));

    public TextField GetInputField(string name) => Lookup<TextField>(name, nameof(GetInputField));

    public ScrollView GetScrollRect(string name) => Lookup<ScrollView>(name, nameof(GetScrollRect));

    public Slider GetSlider(string name) => Lookup<Slider>(name, nameof(GetSlider));

    /// <summary>A text's content, with every backslash-n written as a line break.</summary>
    public void SetText(string id, string content) => GetText(id).Text = content.Replace("\\n", "\n", StringComparison.Ordinal);

    public void SetMeshText(string id, string text) => GetTextMesh(id).Text = text;

    public void SetInputText(string id, string content) => GetInputField(id).Text = content;

    public void SetSlider(string id, float value) => GetSlider(id).Value = value;

    [Obsolete("Name the module: SetTextByLangeage(textId, moduleName, contentId, args).")]
    public void SetTextByLangeage(string textID, string contentID, params object[] objs) =>
        GetText(textID).Text = LanguageManager.GetContent("default", contentID, objs);

    public void SetTextByLangeage(string textID, string moduleName, string contentID, params object[] objs) =>
        GetText(textID).Text = LanguageManager.GetContent(moduleName, contentID, objs);

    public void SetImageColor(string id, SkiaSharp.SKColor color) => GetImage(id).Color = color;

    public void SetTextColor(string id, SkiaSharp.SKColor color)
    {
        var label = GetText(id);
        label.Style = label.Style with { Color = color };
    }

    public void SetImageAlpha(string id, float alpha) => GetImage(id).Alpha = alpha;

    public void SetActive(string id, bool shown) => GetGameObject(id).SetActive(shown);

    public void SetEnabeled(string id, bool enable) => GetButton(id).Enabled = enable;

    public void SetButtonInteractable(string id, bool enable) => GetButton(id).Interactable = enable;

    public void SetWidth(string id, float width, float height) => GetRectTransform(id).SizeDelta = new(width, height);

    public void SetRectWidth(string id, float value, float height) => GetRectTransform(id).SizeDelta = new(-2 * value, height);

    public void SetAnchoredPosition(string id, float x, float y) => GetRectTransform(id).AnchoredPosition = new(x, y);

    public void SetPosition(string id, float x, float y, float z, bool islocal)
    {
        var child = GetGameObject(id);
        if (islocal)
            child.LocalPosition = new(x, y, z);
        else
            child.Position = new(x, y, z);
    }

    public void SetScale(string id, float x, float y, float z) => GetGameObject(id).LocalScale = new(x, y, z);

    /// <summary>Drops the window's handler registrations; a window adds its own on top.</summary>
    public virtual void RemoveAllListener() => RemoveRegisteredListeners();
}
