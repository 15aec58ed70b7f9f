/*
 * Gives callers a surface to compile against: a static accessor that yields null, and instance
 * operations whose bodies only throw NotImplementedException. Nothing here draws, starts a timer
 * or keeps state, so the operations need no order among themselves. Calls made through the
 * accessor never reach a body; only an instance got another way does, and then the exception goes
 * straight to the caller.
 */
namespace Marzipop.Board;

// The catalogue's operations that the pieces call, declared so that the board builds while the catalogue is
// written; each goes as its real form lands in the catalogue's own files.
public partial class EffectManage
{
    /// <summary>
    /// Evaluated on each read and null each time, so callers must allow for null:
    /// Instance?.PlayCandyRemove(candy) does nothing and does not even evaluate its arguments,
    /// while a plain dot throws NullReferenceException.
    /// </summary>
    public static EffectManage? Instance => null;

    /// <summary>
    /// Throws before it looks at the candy, so a null argument gives the same exception as a real
    /// piece.
    /// </summary>
    public void PlayCandyRemove(Candy candy) => throw new NotImplementedException();
    public void PlayCandyRemove2(Candy candy, bool isRemove) => throw new NotImplementedException();
    public void PlayCandyRemoveLight(Candy candy) => throw new NotImplementedException();
    public void PlayCandyRemoveMFG(Candy candy, int index) => throw new NotImplementedException();
    public void PlayCandySwop(Candy candy, int Direction) => throw new NotImplementedException();
    public void PlayFishRemove(Candy candy, string name, bool isFish, bool end) => throw new NotImplementedException();
    public void PlayBreadmaker(Candy candy, string name) => throw new NotImplementedException();
    public void PlayTopRemove(Top top) => throw new NotImplementedException();
    public void PlayDownRemove(int row, int col, int type) => throw new NotImplementedException();
    public void PlayCandyCompose(Candy candy) => throw new NotImplementedException();
    public void PlayCaiqiuGenerate(Candy candy) => throw new NotImplementedException();
    /// <summary>
    /// From here to PlaySkillEffT2 the parameters are three ints alike, so the compiler cannot
    /// catch a swapped row and col.
    /// </summary>
    public void PlaySkillEff_H(int row, int col, int type) => throw new NotImplementedException();
    public void PlaySkillEff_V(int row, int col, int type) => throw new NotImplementedException();
    public void PlaySkillEff_3H(int row, int col, int type) => throw new NotImplementedException();
    public void PlaySkillEff_3V(int row, int col, int type) => throw new NotImplementedException();
    public void PlaySkillEffT(int row, int col, int type) => throw new NotImplementedException();
    public void PlaySkillEffT2(int row, int col, int type) => throw new NotImplementedException();
    public void PlayTShakeEff(Candy candy) => throw new NotImplementedException();
    public void PlayFShakeEff(Candy candy) => throw new NotImplementedException();
    /// <summary>
    /// The exception comes at the call itself, not after delayTime, because no routine is started.
    /// </summary>
    public void PlaySkillCEff(Candy candy1, Candy candy2, float delayTime, float time) => throw new NotImplementedException();
    public void PlaySkillMQEff(Candy candy1, Candy candy2, float delayTime, float time) => throw new NotImplementedException();
    public void PlayCaiqiuLight(Node obj) => throw new NotImplementedException();
    public void PlayCaiqiuHit(Node obj) => throw new NotImplementedException();
    public void PlayMQLight(Node obj, float time) => throw new NotImplementedException();
    public void PlayMQHit(Node obj) => throw new NotImplementedException();
    public void PlayBoomAnim2(Candy candy, float time) => throw new NotImplementedException();
    /// <summary>
    /// Takes a point, not a cell; an int row and column would convert to float and compile
    /// unnoticed.
    /// </summary>
    public void PlaySkillComposeCC(float x, float y) => throw new NotImplementedException();
    public void PlaySkillComposeCCEnd(float x, float y) => throw new NotImplementedException();
    public void PlaySkillSwopCC(float x, float y) => throw new NotImplementedException();
    public void PlayCandySkillComposeHVLight(Candy candy, float tiem) => throw new NotImplementedException();
    public void PlayCandySkillComposeHVBoom(Candy candy) => throw new NotImplementedException();
    public void PlaySBoom(Candy candy1, Candy candy2, float delaytime) => throw new NotImplementedException();
    public void PlayBBoom(Candy candy1, Candy candy2, float delaytime) => throw new NotImplementedException();
}
