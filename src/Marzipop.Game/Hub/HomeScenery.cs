using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>
/// The home page's illustration: the sky, the farm and the patisserie one over the other, with the windmill's sails
/// turning, the roof's pennant swaying, chimney smoke rising and a little bird crossing the sky. Until the drawn
/// home page is part of the game, the theme's day scene stands behind the page.
/// </summary>
public sealed class HomeScenery : Component
{
    public const string Sky = "LevelScene/Home/sky", Farm = "LevelScene/Home/farm", Patisserie = "LevelScene/Home/patisserie";
    public const string Sails = "LevelScene/Home/windmill_sails", Flag = "LevelScene/Home/flag", Smoke = "LevelScene/Home/smoke";
    public const string BirdBody = "LevelScene/Home/bird_body", BirdWing = "LevelScene/Home/bird_wing";

    /// <summary>Where the moving parts sit on the drawn page, from its centre.</summary>
    static readonly Vector2 SailsAt = new(196, 232), FlagAt = new(30, 260), ChimneyAt = new(104, 236);

    const float SailsDegreesPerSecond = 20, SmokeEvery = 1, SmokeRise = 120, SmokeSeconds = 3, BirdSeconds = 14;

    Node page = null!;
    Vector2 size;
    float sinceSmoke;

    /// <summary>Whether the drawn home page is part of the game.</summary>
    public static bool Drawn => Runtime.Current.Assets.TryGetSprite(Sky) is not null;

    public static void Build(Node page, Vector2 screen)
    {
        if (!Drawn)
        {
            var cover = MathF.Max(screen.X / 720, screen.Y / 1280);
            Ui.Picture(page, "Backdrop", HubArt.HomeBackdrop, new(720 * cover, 1280 * cover));
            return;
        }
        var scenery = Ui.Fill(page, "Scenery").Add<HomeScenery>();
        scenery.page = scenery.Node;
        scenery.size = screen;
        Ui.Picture(scenery.Node, "Sky", Sky);
        var sails = Ui.Picture(scenery.Node, "Sails", Sails, at: SailsAt).Node;
        sails.RotateTo(-360, 360 / SailsDegreesPerSecond).SetEase(Ease.Linear).SetLoops(-1);
        scenery.FlyBird();
        Ui.Picture(scenery.Node, "Farm", Farm);
        Ui.Picture(scenery.Node, "Patisserie", Patisserie);
        var flag = Ui.Picture(scenery.Node, "Flag", Flag, at: FlagAt).Node;
        // The pennant sways about the edge that holds it to the pole.
        flag.Rect!.Pivot = new(0, 0.5f);
        flag.Rect.AnchoredPosition -= new Vector2(flag.Rect.Width / 2, 0);
        flag.RotateTo(6, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        flag.ScaleTo(new Vector3(0.85f, 1, 1), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        flag.Rotation = -6;
    }

    protected override void Update()
    {
        sinceSmoke += Runtime.Time.Delta;
        if (sinceSmoke < SmokeEvery)
            return;
        sinceSmoke -= SmokeEvery;
        var puff = Ui.Picture(page, "Smoke", Smoke, at: ChimneyAt);
        puff.Node.SetScale(0.6f);
        puff.Node.AnchorMoveTo(ChimneyAt + new Vector2(40, SmokeRise), SmokeSeconds).SetEase(Ease.OutSine);
        puff.Node.ScaleTo(1.6f, SmokeSeconds);
        puff.FadeTo(0, SmokeSeconds).SetEase(Ease.InQuad).OnComplete(puff.Node.Destroy);
    }

    /// <summary>A little bird crosses the sky left to right, flapping, and comes round again.</summary>
    void FlyBird()
    {
        var bird = Ui.Box(page, "Bird", new(56, 36), new(-size.X / 2 - 60, 420));
        Ui.Picture(bird, "Body", BirdBody);
        var wing = Ui.Picture(bird, "Wing", BirdWing, at: new(-4, 4)).Node;
        wing.Rect!.Pivot = new(0.2f, 0.15f);
        wing.RotateTo(-35, 0.18f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        bird.AnchorMoveTo(new(size.X / 2 + 60, 470), BirdSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }
}
