namespace Marzipop.Board;

/// <summary>
/// The templates of the pieces and their layers: the piece with its body, special, shadow, effects and hint glow;
/// the cover, under-layer and collectible pieces; the collect line; the basket's strawberries; and the animated
/// objects that stand in for the pictures of the toaster, the magic ball, the pots and the cherry in jelly.
/// </summary>
public static class PieceTemplates
{
    public const string CandyObjPath = "GameScene/GameObj/CandyObj";
    public const string AnimFolder = "GameScene/GameObj/Anim/";

    const string Parts = "GameScene/GameObj/Parts/";

    /// <summary>Drawing orders: collectibles 3 (their own), ice, a piece's shadow and glow, covers over the specials and a lifted piece.</summary>
    const int DownOrder = 4, UnderBodyOrder = 5, TopOrder = 9, CollectLineOrder = 1;

    public static void Register(Templates templates)
    {
        templates.Register(CandyObjPath, Piece);
        templates.Register(TopManage.TopObjPath, node =>
        {
            node.Add<SpriteRenderer>().SortingOrder = TopOrder;
            node.Add<TopObj>();
        });
        templates.Register(DownManage.DownObjPath, node =>
        {
            node.Add<SpriteRenderer>().SortingOrder = DownOrder;
            node.Add<DownObj>();
            node.Add<DownPool>();
        });
        templates.Register(CollectManage.CollectObjPath, node =>
        {
            node.Add<SpriteRenderer>();
            node.Add<CollectObj>();
        });
        templates.Register(DownCollectObj.TemplatePath, CollectLine);
        templates.Register(CandyObj.StrawberryPath, node => node.Add<SpriteRenderer>().Path = Parts + "strawberry");

        Animated(templates, "toaster", PieceRigs.Toaster, CandyObj.BreadRest);
        Animated(templates, "magic_ball", PieceRigs.MagicBall, CandyObj.BallRest1);
        Animated(templates, "pot_1", PieceRigs.JamPot, null);
        Animated(templates, "pot_2", PieceRigs.ChocolatePot, null);
        Animated(templates, "cherry_jelly_1", PieceRigs.CherryInJelly, "static");
        Animated(templates, "cherry_jelly_2", PieceRigs.CherryDeepInJelly, "static");
        templates.Register(CandyObj.PotStickPath, node => node.Add(new Rig { Definition = PieceRigs.CopperSticks.Value, SortingOrder = UnderBodyOrder }));
        templates.Register(CandyObj.PotStick2Path, node => node.Add(new Rig { Definition = PieceRigs.SteelSticks.Value, SortingOrder = UnderBodyOrder }));
    }

    /// <summary>The piece: its parts first, so that it finds them named when it wakes.</summary>
    static void Piece(Node node)
    {
        var render = new Node("Render", node);
        var body = render.Add<SpriteRenderer>();
        body.SortingOrder = Candy.BodyOrder;
        var skill = new Node("SkillRender", render).Add<SpriteRenderer>();
        skill.SortingOrder = Candy.SkillOrder;
        var shadow = new Node("Shadow", render).Add<SpriteRenderer>();
        shadow.SortingOrder = UnderBodyOrder;
        // The hint's pulse swells all three.
        body.Swell = skill.Swell = shadow.Swell = CandyObj.TipSwell;
        var effects = new Node("fx", node);
        var tip = new Node("tipFX", node);
        var glow = tip.Add<SpriteRenderer>();
        glow.Path = "GameScene/GameObj/Board/hint_glow";
        glow.SortingOrder = UnderBodyOrder;
        tip.Hide();
        var front = new Node("strawberryDownGo", node) { LocalPosition = new(GameManage.CellSize / 2, -GameManage.CellSize / 2, 0) };
        front.Add<SpriteRenderer>().Path = Parts + "basket_front";
        front.Hide();
        node.Add(new CandyTransform { fxParent = effects, candySprite = body, candySkillSprite = skill, candyShadowSprite = shadow, tipFX = tip });
        node.Add<BoxCollider>().Size = new(GameManage.CellSize, GameManage.CellSize);
        node.Add<CandyObj>().strawberryDownGo = front;
        node.Add<CandyPool>();
    }

    /// <summary>An animated picture: a rig on the piece's drawing order, resting in a motion of its own when it has one.</summary>
    static void Animated(Templates templates, string name, Lazy<RigDefinition> definition, string? rest) =>
        templates.Register(AnimFolder + name, node =>
        {
            var rig = node.Add(new Rig { Definition = definition.Value, SortingOrder = Candy.BodyOrder });
            if (rest is not null)
                rig.Play(rest, loop: true);
        });

    /// <summary>A marker of the collect line, as wide as the board it is made for: the jam, and its bubbles.</summary>
    static void CollectLine(Node node)
    {
        var width = DataManage.GribWidth * GameManage.CellSize;
        var jam = new Node("jam", node);
        jam.Add(new Rig { Definition = PieceRigs.JamBand(width), SortingOrder = CollectLineOrder });
        var bubbles = new Node("jam_qipao", jam);
        bubbles.Add(new Rig { Definition = PieceRigs.JamBubbles(width), SortingOrder = CollectLineOrder }).Play(PieceRigs.JamRise, loop: true);
        node.Add<DownCollectObj>();
    }
}
