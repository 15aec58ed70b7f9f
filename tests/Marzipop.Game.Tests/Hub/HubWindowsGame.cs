using Marzipop.Game.Hub.Windows;
using Marzipop.Game.Level.Windows;
using Marzipop.Player;

namespace Marzipop.Game.Tests;

/// <summary>
/// A booted game standing in a bare hub scene, with a store that records what the windows ask of it, and bare rigs
/// under the chest, ladder-chest and piggy-bank paths: the named animations and events with nothing drawn.
/// </summary>
sealed class HubWindowsGame : EnteredGame
{
    public const string Scene = "HubWindowsTest";

    public HubWindowsGame()
        : base(new PlayedGame(Scene, () => Runtime.Current.Scenes.Register(Scene, () => new Node("Hub")), new GameSettings { Developer = true }))
    {
        foreach (var name in (string[])[ApplicationManager.GameScene, ApplicationManager.LevelScene])
            Runtime.Scenes.Register(name, () => new Node(name));
        LevelStore.Current = Store;
        User.InitUserData();
        // The shop's reward grants, made at start-up once the shop is part of the game.
        if (!Runtime.Scenes.RootNodes.Any(n => n.Name == Game.Store.RewardManager.ObjectName))
            Game.Store.RewardManager.Create();
        var templates = Templates.Current;
        foreach (var type in (int[])[1, 2, 3])
            Rig(templates, TreasureChestWindow.ChestTemplate(type), Chest);
        Rig(templates, DifficultLevelWindow.ChestEffect, LadderChest);
        Rig(templates, JinzhuWindow.Pig, Pig);
    }

    public static readonly Lazy<RigDefinition> Chest = new(() => new RigBuilder("chest")
        .Animation("diaoluo", 0.5f, _ => { })
        .Animation("static", 1, _ => { })
        .Animation("open", 0.6f, m => m.Event(0.3f, "light_star"))
        .Animation("open2", 0.5f, m => m.Event(0.2f, "light_star"))
        .Animation("open3", 0.5f, m => m.Event(0.2f, "light_star"))
        .Build());

    public static readonly Lazy<RigDefinition> LadderChest = new(() => new RigBuilder("ladder_chest")
        .Animation("chu", 1.2f, m => m.Event(0.6f, "boom"))
        .Build());

    public static readonly Lazy<RigDefinition> Pig = new(() => new RigBuilder("pig")
        .Animation("jinzhu_appear", 0.4f, _ => { })
        .Animation("jinzhu_appear_full", 0.4f, _ => { })
        .Animation("jinzhu_stand", 1, _ => { })
        .Animation("jinzhu_stand_full", 1, _ => { })
        .Animation("jinzhu_goumai", 1.5f, m => m.Event(0.5f, "boom").Event(1, "boom"))
        .Build());

    static void Rig(Templates templates, string path, Lazy<RigDefinition> rig) =>
        templates.Register(path, node => node.Add<Rig>().Definition = rig.Value);

    public LevelWindowsGame.RecordingStore Store { get; } = new();

    public T? Top<T>() where T : UIWindowBase => UIManager.UIStackManager.GetLastUI(UIType.Normal) as T;

    /// <summary>Ends the scene as a scene change does, through the hub's leaving.</summary>
    public void EndScene()
    {
        GameEntry.ChangeScene(ApplicationManager.LevelScene);
        Seconds(2);
    }

    /// <summary>
    /// The big pictures that are drawn apart from the code: the gallery's and the map's. Until one is in the assets,
    /// its absence is the only error the tests let pass; once it is there, nothing is let pass for it.
    /// </summary>
    static readonly string[] PicturesOnOrder = ["GameScene/BG/", "LevelScene/Map/Bg_Clip"];

    bool OnOrder(LogEntry entry) =>
        entry.Message.StartsWith(MissingSprite, StringComparison.Ordinal) && entry.Message[MissingSprite.Length..].Trim() is var path
        && PicturesOnOrder.Any(p => path.StartsWith(p, StringComparison.Ordinal)) && !Runtime.Assets.HasSprite(path);

    const string MissingSprite = "Missing sprite: ";

    protected override void CheckErrors()
    {
        var errors = Runtime.Log.Entries().Where(e => e.Level == LogLevel.Error && !OnOrder(e)).Select(e => e.Message + " " + e.Exception).ToList();
        Assert.True(errors.Count == 0, "errors logged:\n" + string.Join("\n", errors));
    }
}
