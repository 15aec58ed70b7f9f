namespace Marzipop.Game.Farm;

// A tap on a plot: the locked hint, the seed tray, the growth hint or the sickle, by its state.
public sealed partial class NCTudiItem
{
    public void OnPointerDown(PointerEvent e)
    {
        if (!Manager.IsOpenAndMove)
            isOpen = false;
        inputPos = e.Position;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isOpen)
        {
            isOpen = true;
            return;
        }
        if (Vector2.Distance(e.Position, inputPos) >= TapSlop || (NCGuide.IsGuide && tudiID != 1))
            return;
        switch (stateType)
        {
            case EnumTuDiStateType.weiJieSuo:
                Manager.ShowTDOpenHit(this, e.Position);
                HuXi();
                break;
            case EnumTuDiStateType.KongXian:
                Manager.ShowBoZhongKuang(IsUp());
                HuXi();
                break;
            case EnumTuDiStateType.YiZhongZhi:
                Manager.ShowTDHit(this, NCSeeds.Time(zzId) * 60, GetPassTime(), e.Position);
                HuXi();
                break;
            case EnumTuDiStateType.KeShouGe when !Manager.ShouGeKuangRtf.ActiveSelf:
                Manager.ShowShouGeKuang();
                HuXi();
                break;
        }
        isOpen = true;
        lastTime = Runtime.Time.Time;
    }

    /// <summary>Whether the plot stands in the upper half of the screen, where the seed tray opens below it.</summary>
    bool IsUp() => Vector2.Transform(Vector2.Zero, ScreenSpace.ToScreen(rtf)).Y > Runtime.Screen.Size.Y / 2;

    /// <summary>The plot's breath on a tap.</summary>
    void HuXi()
    {
        rtf.KillTweens();
        rtf.ScaleTo(1.05f, 0.1f).Then(rtf.ScaleTo(1f, 0.1f));
    }

    /// <summary>Shows the seed tray as a tap on this plot would (the tutorial's hook).</summary>
    public void GuideShowZhongZiKuang() => Manager.ShowBoZhongKuang(IsUp());

    /// <summary>Shows the sickle tray when it is hidden (the tutorial's hook).</summary>
    public void GuideShowShouGeKuang()
    {
        if (!Manager.ShouGeKuangRtf.ActiveSelf)
            Manager.ShowShouGeKuang();
    }
}
