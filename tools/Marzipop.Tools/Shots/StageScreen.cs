using Marzipop.Board;
using Marzipop.Framework;

namespace Marzipop.Tools.Shots;

/// <summary>A level screen for staged boards: play runs, nothing is won, and the camera shakes as the level screen's would.</summary>
sealed class StageScreen(CameraShaker shaker) : ILevelScreen
{
    public bool isWin => false;
    public bool clickWinContinue => false;
    public int iAliyunMoveNum { get; set; }
    public bool isUsingMQ { get; set; }
    public bool selectProp => false;
    public bool isShowSetting => false;

    public void CameraShaker(float magnitude, float roughness, float fadeOutTime) => shaker.ShakeOnce(magnitude, roughness, 0, fadeOutTime);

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
