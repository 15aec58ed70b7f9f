namespace Marzipop.Board;

public sealed partial class LevelManage
{
    /// <summary>The first level that the rule may touch.</summary>
    const int FirstSutongLevel = 102;

    /// <summary>The moves a five-colour level loses, and a four-colour level gains with its extra colour.</summary>
    const int SutongMovesTaken = 5, SutongMovesGiven = 3;

    /// <summary>The extra colour's weight when the level spawns none of the plain keys.</summary>
    const int SutongDefaultWeight = 10;

    static readonly string[] SutongKeys = ["A", "B", "C", "D", "E", "F"];

    /// <summary>The level side of the rule: from level 102, never 126 or 176, nor the first or fifty-first of a hundred.</summary>
    public static bool GetSutong(int level) =>
        level >= FirstSutongLevel && level != 126 && level != 176 && level % 100 != 1 && level % 100 != 51;

    /// <summary>A player winning easily today gets fewer moves on a five-colour level, or an extra colour and more moves on a four-colour one.</summary>
    void ApplySutong(int level, bool player)
    {
        isSutong = false;
        if (!player || !GetSutong(level))
            return;
        if (gemSpawnChance.Count == 5)
        {
            iMove -= SutongMovesTaken;
            isSutong = true;
        }
        else if (gemSpawnChance.Count == 4)
        {
            var left = SutongKeys.ToList();
            var weight = SutongDefaultWeight;
            foreach (var spawn in gemSpawnChance.Where(s => SutongKeys.Contains(s.key)))
            {
                left.Remove(spawn.key);
                weight = spawn.value;
            }
            if (left.Count > 0)
            {
                gemSpawnChance.Add(new(left[0], weight));
                iMove += SutongMovesGiven;
            }
            isSutong = true;
        }
    }
}
