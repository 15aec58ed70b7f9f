namespace Marzipop.Board;

/// <summary>The templates of the board's cells, frame and portal effects, and through the pieces' own list those of the pieces.</summary>
public static class BoardTemplates
{
    /// <summary>Drawing order within the board: floor, then frame (its corners over its edges), then the portal rings.</summary>
    const int FloorOrder = 0, FrameOrder = 1, PortalOrder = 3;

    /// <summary>A light is a brighter copy of its ring.</summary>
    const float LightScale = 1.15f;

    const string Board = "GameScene/GameObj/Board/";

    public static void Register(Templates templates)
    {
        templates.Register(FloorManage.FloorObjPath, node =>
        {
            node.Add<SpriteRenderer>().SortingOrder = FloorOrder;
            node.Add<FloorObj>();
            node.Add<FloorPool>();
        });
        templates.Register(FloorManage.MaskObjPath, node =>
        {
            node.Add<FloorMaskObj>();
            node.Add<MaskPool>();
        });
        templates.Register(FloorManage.CornerObjPath, node =>
        {
            // A corner lies over the two arms that carry its sides to half a side's length.
            node.Add<SpriteRenderer>().SortingOrder = FrameOrder + 1;
            new Node("arm", node).Add<SpriteRenderer>().SortingOrder = FrameOrder;
            new Node("arm", node).Add<SpriteRenderer>().SortingOrder = FrameOrder;
            node.Add<CornerObj>();
            node.Add<CornerPool>();
        });
        templates.Register(FloorManage.GuidMaskObjPath, node => node.Add<PoolObject>());

        // Pieces come out of an exit from above, so its ring sits on the cell's top edge; a mouth's on its bottom edge.
        Portal(templates, PortalEffects.ExitRing, "portal_out", +1, light: false);
        Portal(templates, PortalEffects.ExitLight, "portal_out", +1, light: true);
        Portal(templates, PortalEffects.MouthRing, "portal_in", -1, light: false);
        Portal(templates, PortalEffects.MouthLight, "portal_in", -1, light: true);
        EffectTemplates.Register(templates);
        PieceTemplates.Register(templates);
    }

    static void Portal(Templates templates, string path, string sprite, int edge, bool light) =>
        templates.Register(path, node =>
        {
            var ring = new Node("ring", node) { LocalPosition = new(0, edge * GameManage.CellSize / 2, 0) };
            var renderer = ring.Add<SpriteRenderer>();
            renderer.Path = Board + sprite;
            renderer.SortingOrder = PortalOrder;
            if (light)
            {
                ring.SetScale(LightScale);
                renderer.Blend = SkiaSharp.SKBlendMode.Plus;
            }
        });
}
