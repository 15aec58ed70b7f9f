namespace Marzipop.Board;

// A board without a move is reshuffled: its candies are dealt anew over the same cells until the board has a move
// and no line or square. The deals are bounded; past the bound the plain candies are recoloured, and a board that
// still has no move is left as it is, so that boosters and quitting go on working.
public partial class CandyGameManage
{
    /// <summary>Seconds between two stalemate checks.</summary>
    const double StalemateInterval = 1.0;

    /// <summary>Seconds between two deals, and how long the candies take to reach their new cells.</summary>
    const float DealWait = 0.02f, ShowMoveTime = 1f;

    /// <summary>How long play waits after the new arrangement starts to show.</summary>
    const float ShuffleEndWait = 2f;

    /// <summary>How many deals are tried, and then how many recolourings.</summary>
    public const int MaxDeals = 50, MaxRecolours = 20;

    /// <summary>Where a reshuffled candy is drawn while it crosses the board.</summary>
    const int ShuffleBodyOrder = 20, ShuffleSkillOrder = 21;

    /// <summary>The last reshuffle found no move; no other starts until the board changes.</summary>
    bool stuckAfterShuffle;

    readonly List<Candy> shuffled = [];
    readonly List<(int row, int col)> shuffleCells = [];
    readonly List<Candy> dealPool = [];

    /// <summary>Once a second at most: a board without a move is reshuffled.</summary>
    public void CheckStalemate()
    {
        if (Clock - stalemateTime < StalemateInterval)
            return;
        stalemateTime = Clock;
        if (!stuckAfterShuffle && !ChekRemoveCandy())
            StartRoutine(GameStalemate());
    }

    /// <summary>The reshuffle: the turn loop stands still while it deals, shows the new arrangement and waits.</summary>
    public IEnumerator<Wait> GameStalemate()
    {
        if (isGameStalemate)
            yield break;
        PlaySound(AudioKey.candy_shuffling);
        isGameStalemate = true;

        shuffled.Clear();
        shuffleCells.Clear();
        for (var row = 0; row < DataManage.GribHeight; row++)
            for (var col = 0; col < DataManage.GribWidth; col++)
                if (GetCandy(row, col) is { candyType: <= Candy.LastColour } candy && candy.IsCanMove())
                {
                    shuffled.Add(candy);
                    shuffleCells.Add((row, col));
                }

        var found = false;
        for (var deal = 0; deal < MaxDeals && !found; deal++)
        {
            Deal();
            yield return Wait.Seconds(DealWait);
            found = Playable();
        }
        for (var recolour = 0; recolour < MaxRecolours && !found; recolour++)
        {
            Recolour();
            yield return Wait.Seconds(DealWait);
            found = Playable();
        }
        if (found)
            Runtime.Log.Info("  ======= 找到新位置了 ======== ");
        else
            stuckAfterShuffle = !ChekRemoveCandy();

        foreach (var candy in shuffled)
            ShowAtCell(candy);
        StartRoutine(GameStalemateEnd(ShuffleEndWait));
    }

    /// <summary>Waits, then lets the turn loop run again.</summary>
    public IEnumerator<Wait> GameStalemateEnd(float time)
    {
        yield return Wait.Seconds(time);
        isGameStalemate = false;
    }

    /// <summary>Deals the candies at random over the cells, in the grid only: they are drawn where they stood.</summary>
    void Deal()
    {
        dealPool.Clear();
        dealPool.AddRange(shuffled);
        foreach (var (row, col) in shuffleCells)
        {
            var index = Chance.Rules.Range(0, dealPool.Count);
            dealPool[index].ChangeRowAndCol(row, col);
            dealPool.RemoveAt(index);
        }
    }

    /// <summary>Gives every plain candy a new colour, drawn by the level's spawn weights.</summary>
    void Recolour()
    {
        var spawns = LevelManage.Instance.gemSpawnChance;
        var total = 0;
        foreach (var spawn in spawns)
            total += spawn.value;
        if (total <= 0)
            return;
        foreach (var candy in shuffled)
            if (candy.nowSkillType == SkillType.None)
                candy.ChangeTo(Draw(spawns, Chance.Rules.Range(0, total)));
    }

    static string Draw(List<LevelObject> spawns, int index)
    {
        foreach (var spawn in spawns)
        {
            if (index < spawn.value)
                return spawn.key;
            index -= spawn.value;
        }
        return spawns[^1].key;
    }

    /// <summary>The arrangement has a move, and no candy already stands in a line or a square.</summary>
    bool Playable()
    {
        if (!ChekRemoveCandy() || canRemoveCandy.Count == 0)
            return false;
        foreach (var candy in shuffled)
            if (IsMatch3(candy))
            {
                Runtime.Log.Info("  ======= 新地方能进行三消 ======== ");
                return false;
            }
        return true;
    }

    /// <summary>The candy crosses the board to its new cell over the other pieces, then takes its usual place again.</summary>
    void ShowAtCell(Candy candy)
    {
        SetOrders(candy, ShuffleBodyOrder, ShuffleSkillOrder);
        candy.Node.LocalMoveTo(GetPositionByRowCol(candy.row, candy.col), ShowMoveTime)
            .OnComplete(() => SetOrders(candy, Candy.BodyOrder, Candy.SkillOrder));
    }

    static void SetOrders(Candy candy, int body, int skill)
    {
        if (candy.candySprite is { } sprite)
            sprite.SortingOrder = body;
        if (candy.candySkillSprite is { } overlay)
            overlay.SortingOrder = skill;
    }
}
