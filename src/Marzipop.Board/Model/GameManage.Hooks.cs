/*
 * Gives the board neutral answers to questions and empty reactions to events, so its own steps can
 * call out without testing whether a subclass overrides them.
 */
namespace Marzipop.Board;

// What the board asks of the level screen, the tutorial and the player. These bodies do nothing useful; the
// concrete board fills every one in.
public partial class GameManage
{
    /// <summary>
    /// InitGame calls this after the level has loaded but before the new grids are made.
    /// </summary>
    public virtual void InitGuidData() { }

    public virtual bool GridCanMove(int row, int col) => true;

    public virtual void GuideCandyChange() { }

    /// <summary>
    /// The match sweep raises removeIndex first, then calls this once per wave, however many pieces
    /// fired.
    /// </summary>
    public virtual void AddScore() { }

    public virtual int GetTarget7() => 0;

    public virtual string GetObjFunctionByKey(string key) => "0";

    public virtual bool GetSutong() => false;

    public virtual void CandyChangeComplete(bool skillChange, Vector2 pos) { }

    public virtual void CandyChangeFailure() { }

    public virtual void ResetTipTime() { }

    /// <summary>
    /// ExitGame calls this before it empties any cell, so an override still finds the pieces in
    /// place.
    /// </summary>
    public virtual void SaveTask() { }

    public virtual string GetYuliuKey(int col) => LevelManage.NoKey;

    public virtual void RefreshMove() { }

    public virtual bool GetGameWinByChange() => false;

    public virtual void RefreshTarget1() { }

    public virtual void RemoveC(Candy candy1, Candy candy2) { }

    public virtual void RemoveCC(Candy candy1, Candy candy2) { }

    public virtual void RemoveHV(Candy candy1, Candy candy2) { }

    public virtual void Remove3HV(Candy candy1, Candy candy2) { }

    public virtual void Remove3H(Candy candy1, Candy candy2) { }

    public virtual void Remove3V(Candy candy1, Candy candy2) { }

    public virtual void RemoveFT(Candy candy1, Candy candy2) { }

    public virtual void RemoveTT(Candy candy1, Candy candy2) { }

    public virtual void RemoveFF(Candy candy1, Candy candy2) { }
}
