namespace Marzipop.Board;

// The piece's animations.
public partial class CandyObj
{
    public void PlaySkillTAnim() => throw new NotImplementedException();

    public void PlayRemoveBySkillAnim() => throw new NotImplementedException();

    public void SetUpAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetDownAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetLeftAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetRightAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetUpLeftAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetUpRightAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetDownLeftAnimation1(float time, float move) => throw new NotImplementedException();
    public void SetDownRightAnimation1(float time, float move) => throw new NotImplementedException();

    public void SetBackAnim(float time) => throw new NotImplementedException();
}
