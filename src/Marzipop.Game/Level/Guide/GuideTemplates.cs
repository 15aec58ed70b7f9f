using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Game.Level.Guide;

/// <summary>The tutorial's templates: the cell highlight and the two fingers, whose motions are drawn here.</summary>
public static class GuideTemplates
{
    public const string HighlightSprite = "GameScene/Guide/highlight";
    public const string FingerSprite = "GameScene/Guide/finger";
    public const string BoardFinger = "GameScene/Guide/ShouZhiObj";
    public const string InterfaceFinger = "GameScene/Guide/ShouZhiUIObj";

    /// <summary>A highlight sits over the shade; the fingers over the highlights and the panel.</summary>
    const int HighlightOrder = 46, FingerOrder = 48;

    /// <summary>The highlight is a little larger than its cell, so its glow falls outside the hole.</summary>
    const float HighlightSize = GameManage.CellSize * 1.12f;

    public static void Register(Templates templates)
    {
        templates.Register(GuideManage.HighlightPath, node =>
        {
            node.Add<GuideMaskPool>();
            var picture = node.Add<SpriteRenderer>();
            picture.Path = HighlightSprite;
            picture.Size = new(HighlightSize, HighlightSize);
            picture.SortingOrder = HighlightOrder;
        });
        templates.Register(BoardFinger, node => node.Add(new Rig { Definition = BoardHand.Value, SortingOrder = FingerOrder }));
        templates.Register(InterfaceFinger, node => node.Add(new Rig { Definition = InterfaceHand.Value, SortingOrder = FingerOrder + 1 }));
    }

    static readonly Lazy<RigDefinition> BoardHand = new(() => Hand("shouzhi", 0.01f));
    static readonly Lazy<RigDefinition> InterfaceHand = new(() => Hand("shouzhi_ui", 1));

    /// <summary>
    /// The pointing hand, its fingertip on the bone: it presses and holds for a drag, lifts away and fades after
    /// one, and taps (dips, squashes, springs back) over and over.
    /// </summary>
    static RigDefinition Hand(string name, float scale)
    {
        // The picture hangs from its fingertip (12 and 48 units from its centre), so the bone's place is the point it shows.
        var rig = new RigBuilder(name, scale).Bone("hand").Slot("hand", "hand", FingerSprite, 12 * scale, -48 * scale);
        rig.Animation(GameGuide.Drag, 0.3f, m => m
            .Fade("hand", (0, 0), (0.12f, 1))
            .Scale("hand", (0, 1.15f, 1.15f), (0.18f, 0.92f, 0.92f), (0.3f, 0.95f, 0.95f)));
        rig.Animation(GameGuide.DragEnd, 0.45f, m => m
            .Scale("hand", (0, 0.95f, 0.95f), (0.2f, 1.1f, 1.1f))
            .Fade("hand", (0, 1), (0.1f, 1), (0.4f, 0)));
        rig.Animation(GameGuide.Tap, 0.9f, m => m
            .Fade("hand", (0, 1))
            .Move("hand", (0, 0, 14 * scale), (0.25f, 0, 0), (0.4f, 0, 0), (0.7f, 0, 14 * scale))
            .Scale("hand", (0, 1, 1), (0.25f, 0.9f, 0.86f), (0.4f, 0.9f, 0.86f), (0.55f, 1.04f, 1.04f), (0.7f, 1, 1)));
        return rig.Build();
    }
}
