namespace Marzipop.Player;

/// <summary>
/// The player's lasting progress and purse, read from the record store on every call and written at once on every
/// change. Gold and lives changes are announced as global events; values of the cloud copy are announced through
/// <see cref="CloudValueChanged"/>, which the cloud save hears.
/// </summary>
public sealed partial class UserData
{
    const string UserRecord = "UserData";

    // Fields that live only while the game runs, handing facts about one level from screen to screen.
    public bool playGameAD;
    public bool selectProp1, selectProp2, selectProp3;
    public string city = "";
    public string ip = "";
    public bool initGame;
    public bool isShowLimitedOfferWindow;
    public bool gameWin;
    public int nowStar;
    public int toScore;
    public int score3Star;

    public static UserData Instance => Runtime.Current.Service<UserData>();

    /// <summary>A value of the cloud copy changed here; the local value is already written.</summary>
    public event Action<CloudValue>? CloudValueChanged;

    /// <summary>A normal level was won and counted; today's purchase bookkeeping hears it.</summary>
    public event Action? LevelWon;

    /// <summary>The first-run set-up: 5 lives, no gold, no level passed. Inert once done, until the records are wiped.</summary>
    public void InitUserData()
    {
        if (RecordManager.GetBoolRecord(UserRecord, "InitUserData", false))
            return;
        RecordManager.SaveRecord(UserRecord, "InitUserData", true);
        SetUserLife(MaxLife);
        SetUserGold(0);
        SetUserLevel(0);
    }

    static CountDownTimerManager CountDowns =>
        CountDownTimerManager.Instance ?? throw new InvalidOperationException("The countdowns live on the entry object, which has not woken yet.");

    static int Int(string record, string key, int fallback = 0) => RecordManager.GetIntRecord(record, key, fallback);

    static bool Flag(string record, string key) => RecordManager.GetBoolRecord(record, key, false);

    static void Add(string record, string key, int amount = 1, int fallback = 0) =>
        RecordManager.SaveRecord(record, key, Int(record, key, fallback) + amount);

    /// <summary>The countdown of a name, started with the period when it does not exist yet.</summary>
    static CountDown CountDownStarted(string name, int period)
    {
        if (CountDowns.GetCountDownTimer(name) is { } running)
            return running;
        CountDowns.AddCountDownTimer(name, period);
        return CountDowns.GetCountDownTimer(name)!;
    }

    /// <summary>Tells the cloud save; what it does cannot undo the local value, which is written first.</summary>
    internal void Mirror(CloudValue value)
    {
        try
        {
            CloudValueChanged?.Invoke(value);
        }
        catch (Exception exception)
        {
            Runtime.Current.Log.Exception("UserData::Mirror(): " + value, exception);
        }
    }
}
