namespace Marzipop.Board;

/// <summary>
/// A level screen that shows nothing: it drops every report and answers each question with its setting, for a
/// board played with no level screen of the game around it. A screen that shows or records some of it overrides those.
/// </summary>
public class QuietLevelScreen : ILevelScreen
{
    public virtual bool isWin { get; set; }
    public virtual bool clickWinContinue { get; set; }
    public virtual int iAliyunMoveNum { get; set; }
    public virtual bool isUsingMQ { get; set; }
    public virtual bool selectProp { get; set; }
    public virtual bool isShowSetting { get; set; }

    public virtual void InitGameUI() { }
    public virtual void AddScore(SkillType skillType, int score) { }
    public virtual void RefreshMove(bool isShow) { }
    public virtual void RefreshTarget1(bool isInit) { }
    public virtual bool GetGameWinByChange() => false;
    public virtual int GetTarget7Num() => 0;
    public virtual void GameOver() { }
    public virtual void CameraShaker(float magnitude, float roughness, float fadeOutTime) { }
    public virtual void RemoveTarget2(int row, int col, Collect collect) { }
    public virtual void RemoveTarget3(int row, int col, Candy candy) { }
    public virtual void CheckRemoveTarget4(Candy candy) { }
    public virtual void CheckRemoveTarget5(CandyObj candy) { }
    public virtual void RemoveTarget6(Node strawberry) { }
    public virtual void CheckRemoveTarget7(CandyObj candy) { }
    public virtual void CheckRemoveTarget8(CandyObj candy) { }
    public virtual void PlayCombo(int combo) { }
    public virtual void PlayADSLibao(float x, float y) { }
    public virtual void PlayAnim(string name, string oldName) { }
    public virtual void UseProp() { }
}
