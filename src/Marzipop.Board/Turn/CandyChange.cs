namespace Marzipop.Board;

/// <summary>Turns the player's drag into a swap of two neighbouring pieces.</summary>
public sealed class CandyChange
{
    public static CandyChange Instance => Runtime.Current.Service<CandyChange>();

    public Candy? SelectCandy { get; set; }
    public Candy? ChangeCandy { get; set; }
    public bool isDebug { get; set; }
    public bool checkRemove { get; set; }
    public bool isSwitch { get; set; }
    public bool checkTrigger { get; set; }
    public bool isSwitchMove { get; set; }
    public bool isChange { get; set; }
    public bool exChangeSkill { get; set; }

    public void CandySelecter() => throw new NotImplementedException();

    public void OnUpdata() => throw new NotImplementedException();

    public bool isCanTouch() => !isSwitch && !checkTrigger;

    public bool ChangeRuleChecker(Candy candy1, Candy candy2) => throw new NotImplementedException();
}
