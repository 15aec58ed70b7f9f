namespace Marzipop.Board.Tests;

/// <summary>The level screen's side that specials touch: the won flag, the magic-ball flag and the camera shakes.</summary>
sealed class ProbeScreen : ILevelScreen
{
    public List<double> Shakes { get; } = [];

    public bool isWin { get; set; }
    public bool clickWinContinue => false;
    public int iAliyunMoveNum { get; set; }
    public bool isUsingMQ { get; set; }
    public bool selectProp => false;
    public bool isShowSetting => false;

    public void CameraShaker(float magnitude, float roughness, float fadeOutTime)
    {
        Assert.Equal((2f, 6f, 1f), (magnitude, roughness, fadeOutTime));
        Shakes.Add(Runtime.Current.Time.Time);
    }

    public void InitGameUI() { }
    public void AddScore(SkillType skillType, int score) { }
    public void RefreshMove(bool isShow) { }
    public void RefreshTarget1(bool isInit) { }
    public bool GetGameWinByChange() => false;
    public int GetTarget7Num() => 0;
    public void GameOver() { }
    public void RemoveTarget2(int row, int col, Collect collect) { }
    public void RemoveTarget3(int row, int col, Candy candy) { }
    public void CheckRemoveTarget4(Candy candy) { }
    public void CheckRemoveTarget5(CandyObj candy) { }
    public void RemoveTarget6(Node strawberry) { }
    public void CheckRemoveTarget7(CandyObj candy) { }
    public void CheckRemoveTarget8(CandyObj candy) { }
    public void PlayCombo(int combo) { }
    public void PlayADSLibao(float x, float y) { }
    public void PlayAnim(string name, string oldName) { }
    public void UseProp() { }
}
