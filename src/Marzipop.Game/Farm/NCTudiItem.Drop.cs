namespace Marzipop.Game.Farm;

// Whether a dragged seed or the sickle stands on this plot's diamond.
public sealed partial class NCTudiItem
{
    /// <summary>Corners 1, 2 and 4 span the diamond; the radii are half its widths across each side's line.</summary>
    void MeasureDiamond()
    {
        var c1 = Local(pos1TF);
        wVector = c1 - Local(pos4TF);
        hVector = c1 - Local(pos2TF);
        hRadius = DistanceBToA(wVector, hVector) / 2;
        wRadius = DistanceBToA(hVector, wVector) / 2;
    }

    static Vector2 Local(Node corner) => new(corner.LocalPosition.X, corner.LocalPosition.Y);

    /// <summary>The distance of point <paramref name="b"/> from the line through the origin along <paramref name="a"/>.</summary>
    public static float DistanceBToA(Vector2 a, Vector2 b)
    {
        if (a == Vector2.Zero || b == Vector2.Zero)
            return 0;
        var cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1);
        return b.Length() * MathF.Sin(MathF.Acos(cos));
    }

    /// <summary>
    /// The drop test, in the plot's own space so that it holds at every zoom. Inside, an idle plot takes a seed (one
    /// write takes it from the owned count and sows it) and a ripe plot takes the sickle; inside answers true either way.
    /// </summary>
    public bool CheckInThisView(NCZhongZiItem item, bool isShouGe)
    {
        if (NCGuide.IsGuide && tudiID != 1)
            return false;
        var v = -rtf.WorldToLocal(new Vector2(item.thisImg.Node.Position.X, item.thisImg.Node.Position.Y));
        if (!Inside(v))
            return false;
        if (stateType == EnumTuDiStateType.KongXian && !isShouGe && item.typeId >= 0)
        {
            zzId = item.typeId;
            plantedAt = NCHelper.GetTimeInSeconds();
            NCRecords.Plant(tudiID, zzId, plantedAt);
            stateType = EnumTuDiStateType.zhongZhi;
            ShowLook();
        }
        else if (stateType == EnumTuDiStateType.KeShouGe && isShouGe)
            stateType = EnumTuDiStateType.ShouGe;
        return true;
    }

    /// <summary>On the line along one side's direction counts as inside, on the other's as outside.</summary>
    public bool Inside(Vector2 v) => DistanceBToA(wVector, v) <= hRadius && DistanceBToA(hVector, v) < wRadius;
}
