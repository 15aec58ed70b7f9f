namespace Marzipop.Board.Tests;

/// <summary>A level screen that writes down what the board tells it, one line per call.</summary>
sealed class RecordingLevelScreen : ILevelScreen
{
    public List<string> Calls { get; } = [];

    /// <summary>The calls whose line starts with a name.</summary>
    public string[] Of(string name) => [.. Calls.Where(c => c == name || c.StartsWith(name + " ", StringComparison.Ordinal))];

    public bool isWin { get; set; }
    public bool clickWinContinue { get; set; }
    public int iAliyunMoveNum { get; set; }
    public bool isUsingMQ { get; set; }
    public bool selectProp { get; set; }
    public bool isShowSetting { get; set; }

    public void InitGameUI() => Calls.Add(nameof(InitGameUI));
    public void AddScore(SkillType skillType, int score) => Calls.Add($"{nameof(AddScore)} {skillType}");
    public void RefreshMove(bool isShow) => Calls.Add(nameof(RefreshMove));
    public void RefreshTarget1(bool isInit) => Calls.Add(nameof(RefreshTarget1));
    public bool GetGameWinByChange() => false;
    public int GetTarget7Num() => 0;
    public void GameOver() => Calls.Add(nameof(GameOver));
    public void CameraShaker(float magnitude, float roughness, float fadeOutTime) => Calls.Add(nameof(CameraShaker));
    public void RemoveTarget2(int row, int col, Collect collect) => Calls.Add($"{nameof(RemoveTarget2)} {row},{col} {collect.key}");
    public void RemoveTarget3(int row, int col, Candy candy) => Calls.Add($"{nameof(RemoveTarget3)} {row},{col} {candy.key}");
    public void CheckRemoveTarget4(Candy candy) { }
    public void CheckRemoveTarget5(CandyObj candy) => Calls.Add($"{nameof(CheckRemoveTarget5)} {candy.key}");

    public void RemoveTarget6(Node strawberry)
    {
        Calls.Add(nameof(RemoveTarget6));
        strawberry.Destroy();
    }

    public void CheckRemoveTarget7(CandyObj candy) => Calls.Add($"{nameof(CheckRemoveTarget7)} {candy.key}");
    public void CheckRemoveTarget8(CandyObj candy) => Calls.Add($"{nameof(CheckRemoveTarget8)} {candy.key}");
    public void PlayCombo(int combo) { }
    public void PlayADSLibao(float x, float y) { }
    public void PlayAnim(string name, string oldName) { }
    public void UseProp() { }
}
