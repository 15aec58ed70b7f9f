namespace Marzipop.Board;

/// <summary>
/// The board of the level scene: one grid per layer, cell positions, the busy gate, and the build and take-down
/// of a level. The concrete board fills in the hooks through which it talks to the level screen and the tutorial.
/// </summary>
public partial class GameManage : Component
{
    /// <summary>A cell's width and height, in world units.</summary>
    public const float CellSize = 0.76f;

    /// <summary>The drop speed factor unless the scene sets another.</summary>
    const float DefaultDropSpeed = 3.3f;

    sealed class Holder
    {
        public GameManage? Value;
    }

    /// <summary>The board of the running level scene; absent once its scene object is gone.</summary>
    public static GameManage? Instance => Runtime.Current.Service<Holder>().Value is { Alive: true } board ? board : null;

    public Node MaskObjParent { get; set; } = null!;
    public Node CornerObjParent { get; set; } = null!;
    public Node FloorObjParent { get; set; } = null!;
    public Node TopObjParent { get; set; } = null!;
    public Node DownObjParent { get; set; } = null!;
    public Node CollectObjParent { get; set; } = null!;
    public Node CandyObjParent { get; set; } = null!;
    public Node FXObjParent { get; set; } = null!;
    public Node UIFXObjParent { get; set; } = null!;
    public Node GuideObjParent { get; set; } = null!;

    /// <summary>The tutorial's dimming mask, set by the level scene.</summary>
    public Node? GuideMask { get; set; }

    /// <summary>The level screen above the board; the game connects it when it builds the level scene.</summary>
    public ILevelScreen? LevelScreen { get; set; }

    /// <summary>The level's tutorial, connected with the level screen.</summary>
    public ILevelGuide? LevelGuide { get; set; }

    public float DropSpeed { get; set; } = DefaultDropSpeed;

    /// <summary>The busy gate: the game time, in seconds, before which the board takes no input and lets nothing fall.</summary>
    public float delayTime { get; private set; }

    /// <summary>The cascade counter: 1 at every accepted swap, one more for each sweep that finds a match.</summary>
    public int removeIndex { get; set; }

    public int downCollectIndex { get; set; }

    public bool bCheckCreateTarget { get; set; }

    public bool bCreateTarget { get; set; }

    public int iCreateTarget4Num { get; set; }

    public string sCreateTargetKey { get; set; } = "";

    /// <summary>Level files come from the folder given on the command line rather than from the shipped data.</summary>
    public bool isEditor { get; set; }

    /// <summary>The combo word is still to be shown for the current swap.</summary>
    public bool playCombo { get; set; } = true;

    protected override void Awake()
    {
        Runtime.Service<Holder>().Value = this;
        isEditor = LevelFiles.Folder is not null;
        MaskObjParent ??= Layer(nameof(MaskObjParent));
        FloorObjParent ??= Layer(nameof(FloorObjParent));
        CornerObjParent ??= Layer(nameof(CornerObjParent));
        // The floor and the frame stay still through play: each is drawn as one picture until a cell of it changes.
        FloorObjParent.Add<CachedLayer>();
        CornerObjParent.Add<CachedLayer>();
        DownObjParent ??= Layer(nameof(DownObjParent));
        CandyObjParent ??= Layer(nameof(CandyObjParent));
        TopObjParent ??= Layer(nameof(TopObjParent));
        CollectObjParent ??= Layer(nameof(CollectObjParent));
        FXObjParent ??= Layer(nameof(FXObjParent));
        UIFXObjParent ??= Layer(nameof(UIFXObjParent));
        GuideObjParent ??= Layer(nameof(GuideObjParent));
        OnAwake();
    }

    /// <summary>Where a concrete board adds to the wake-up.</summary>
    protected virtual void OnAwake() { }

    // Without a scene that places them, each layer gets its own child, drawn in the order made.
    Node Layer(string name) => new(name, Node);
}
