/*
 * Overrides the callbacks of QuietLevelScreen so that tests can check which ones the board made,
 * and in what order. Each override appends its method name to Calls, some with details after a
 * space, and Of picks out the lines for one name. The space matters, because Of matches either the
 * bare name or the name followed by a space.
 */
namespace Marzipop.Board.Tests;

/// <summary>A level screen that writes down what the board tells it, one line per call.</summary>
sealed class RecordingLevelScreen : QuietLevelScreen
{
    public List<string> Calls { get; } = [];

    /// <summary>The calls whose line starts with a name.</summary>
    public string[] Of(string name) => [.. Calls.Where(c => c == name || c.StartsWith(name + " ", StringComparison.Ordinal))];

    public override void InitGameUI() => Calls.Add(nameof(InitGameUI));
    /// <summary>
    /// The points are left out, so tests that compare these lines do not depend on score values.
    /// </summary>
    public override void AddScore(SkillType skillType, int score) => Calls.Add($"{nameof(AddScore)} {skillType}");
    public override void RefreshMove(bool isShow) => Calls.Add(nameof(RefreshMove));
    public override void RefreshTarget1(bool isInit) => Calls.Add(nameof(RefreshTarget1));
    public override void GameOver() => Calls.Add(nameof(GameOver));
    public override void CameraShaker(float magnitude, float roughness, float fadeOutTime) => Calls.Add(nameof(CameraShaker));
    public override void RemoveTarget2(int row, int col, Collect collect) => Calls.Add($"{nameof(RemoveTarget2)} {row},{col} {collect.key}");
    public override void RemoveTarget3(int row, int col, Candy candy) => Calls.Add($"{nameof(RemoveTarget3)} {row},{col} {candy.key}");
    /// <summary>
    /// The key is copied into the text at the time of the call, so the line stays right when the
    /// piece later changes level or returns to the pool.
    /// </summary>
    public override void CheckRemoveTarget5(CandyObj candy) => Calls.Add($"{nameof(CheckRemoveTarget5)} {candy.key}");

    public override void RemoveTarget6(Node strawberry)
    {
        Calls.Add(nameof(RemoveTarget6));
        // The strawberry is handed over to the screen, so the recorder has to dispose of it.
        strawberry.Destroy();
    }

    public override void CheckRemoveTarget7(CandyObj candy) => Calls.Add($"{nameof(CheckRemoveTarget7)} {candy.key}");
    public override void CheckRemoveTarget8(CandyObj candy) => Calls.Add($"{nameof(CheckRemoveTarget8)} {candy.key}");
}
