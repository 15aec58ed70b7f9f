namespace Marzipop.Board;

/// <summary>
/// The one concrete board piece: every candy, special, obstacle and collectible in the candy grid. Its removal
/// chain, its configuration and obstacle rules, and its animations each have a file of their own.
/// </summary>
public partial class CandyObj : Candy
{
    public float time1 { get; set; } = 0.05f;
    public float time2 { get; set; } = 0.07f;
    public float time3 { get; set; } = 0.12f;
    public float sacle1 { get; set; } = 1.5f;
    public float sacle2 { get; set; } = 1f;
    public float sacle3 { get; set; } = 0.2f;

    /// <summary>The magic ball is ready to take its next charge.</summary>
    public bool isAddMQEnd { get; set; } = true;

    /// <summary>Working list of a pot group's removal.</summary>
    public List<Candy> candylist { get; } = [];

    public GameObjKey objKey { get; set; }

    /// <summary>The basket's lower picture, drawn under its strawberries; hidden for every other piece.</summary>
    public Node? strawberryDownGo { get; set; }

    /// <summary>How long the piece takes to grow to its size when it wakes.</summary>
    const float WakeTime = 0.01f;

    protected override void Awake()
    {
        TakeParts();
        Node.SetScale(1);
        if (candySprite is { } body)
        {
            body.SortingOrder = BodyOrder;
            body.Node.SetScale(1);
        }
        if (candySkillSprite is { } skill)
            skill.SortingOrder = SkillOrder;
        Node.ScaleTo(1, WakeTime);
    }

    /// <summary>The parts the template names; a piece made without the template keeps what it was given.</summary>
    void TakeParts()
    {
        if (Get<CandyTransform>() is not { } parts)
            return;
        fxParent = parts.fxParent ?? fxParent;
        candySprite = parts.candySprite ?? candySprite;
        candySkillSprite = parts.candySkillSprite ?? candySkillSprite;
        candyShadowSprite = parts.candyShadowSprite ?? candyShadowSprite;
        tipFX = parts.tipFX ?? tipFX;
    }
}
