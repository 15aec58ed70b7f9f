using Marzipop.Game.Theme;

namespace Marzipop.Game.Hub;

/// <summary>
/// The home page's near depth: the patisserie on its hill in front of the farm, with the roof's pennant swaying and
/// chimney smoke rising, and a little bird crossing the sky above the farm. The patisserie is one group, so that the
/// hub's slide can carry it away and show the farm behind it whole.
/// </summary>
public sealed class HomeScenery : Component
{
    public const string Patisserie = "LevelScene/Home/patisserie";
    public const string Flag = "LevelScene/Home/flag", Smoke = "LevelScene/Home/smoke";
    public const string BirdBody = "LevelScene/Home/bird_body", BirdWing = "LevelScene/Home/bird_wing";

    /// <summary>Where the moving parts sit on the drawn page, from its centre.</summary>
    static readonly Vector2 FlagAt = new(30, 260), ChimneyAt = new(104, 236);

    const float SmokeEvery = 1, SmokeRise = 120, SmokeSeconds = 3, BirdSeconds = 14;

    Node patisserie = null!;
    float sinceSmoke;

    /// <summary>Builds the bird and the patisserie over what the page already holds, and answers the patisserie's group.</summary>
    public static Node Build(Node page, Vector2 screen)
    {
        var scenery = Ui.Fill(page, "Scenery").Add<HomeScenery>();
        FlyBird(scenery.Node, screen);
        var group = Ui.Fill(scenery.Node, "Patisserie");
        scenery.patisserie = group;
        // The farm behind takes the taps that fall through the picture.
        Ui.Picture(group, "Picture", Patisserie).RaycastTarget = false;
        var flag = Ui.Picture(group, "Flag", Flag, at: FlagAt);
        flag.RaycastTarget = false;
        // The pennant sways about the edge that holds it to the pole.
        var pennant = flag.Node;
        pennant.Rect!.Pivot = new(0, 0.5f);
        pennant.Rect.AnchoredPosition -= new Vector2(pennant.Rect.Width / 2, 0);
        pennant.RotateTo(6, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        pennant.ScaleTo(new Vector3(0.85f, 1, 1), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        pennant.Rotation = -6;
        return group;
    }

    protected override void Update()
    {
        sinceSmoke += Runtime.Time.Delta;
        if (sinceSmoke < SmokeEvery)
            return;
        sinceSmoke -= SmokeEvery;
        var puff = Ui.Picture(patisserie, "Smoke", Smoke, at: ChimneyAt);
        puff.RaycastTarget = false;
        puff.Node.SetScale(0.6f);
        puff.Node.AnchorMoveTo(ChimneyAt + new Vector2(40, SmokeRise), SmokeSeconds).SetEase(Ease.OutSine);
        puff.Node.ScaleTo(1.6f, SmokeSeconds);
        puff.FadeTo(0, SmokeSeconds).SetEase(Ease.InQuad).OnComplete(puff.Node.Destroy);
    }

    /// <summary>A little bird crosses the sky left to right, flapping, and comes round again.</summary>
    static void FlyBird(Node parent, Vector2 size)
    {
        var bird = Ui.Box(parent, "Bird", new(56, 36), new(-size.X / 2 - 60, 420));
        Ui.Picture(bird, "Body", BirdBody).RaycastTarget = false;
        var wing = Ui.Picture(bird, "Wing", BirdWing, at: new(-4, 4));
        wing.RaycastTarget = false;
        wing.Node.Rect!.Pivot = new(0.2f, 0.15f);
        wing.Node.RotateTo(-35, 0.18f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        bird.AnchorMoveTo(new(size.X / 2 + 60, 470), BirdSeconds).SetEase(Ease.Linear).SetLoops(-1);
    }
}
