namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Lives in hand at the most; more go into the life box.</summary>
    public const int MaxLife = 5;

    /// <summary>One life comes back per this many seconds on the wall clock.</summary>
    public const int LifeSeconds = 300;

    const string LifeCountDown = "Life";
    const string InfiniteLifeCountDown = "InfiniteLife";
    const int SecondsPerMinute = 60;

    public int GetUserLife() => Int(UserRecord, "UserLife");

    /// <summary>Stores the lives, 0 for a negative count; no event.</summary>
    public void SetUserLife(int n)
    {
        if (n < 0)
        {
            Runtime.Current.Log.Error("====== 用户体力出现负数，请检查是否操作有误 ======");
            n = 0;
        }
        RecordManager.SaveRecord(UserRecord, "UserLife", n);
    }

    /// <summary>Adds lives to the hand up to 5; the rest go into the life box, which drops what it cannot hold.</summary>
    public void AddUserLife(int n, string source)
    {
        var lives = GetUserLife();
        var surplus = 0;
        if (lives >= MaxLife)
            surplus = n;
        else if (lives + n > MaxLife)
        {
            SetUserLife(MaxLife);
            surplus = lives + n - MaxLife;
        }
        else
            SetUserLife(lives + n);
        for (var i = 0; i < surplus; i++)
            AddUserBoxLife(source);
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    /// <summary>Spends lives; spending from a full hand starts the regeneration from now.</summary>
    public void DelUserLife(int n)
    {
        var lives = GetUserLife();
        if (lives == MaxLife)
        {
            CountDownStarted(LifeCountDown, LifeSeconds);
            CountDowns.ResetCountDownTimer(LifeCountDown, 0);
        }
        SetUserLife(lives - n);
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    /// <summary>
    /// Credits the lives regenerated since the countdown's start, up to a full hand, then restarts it from now: the
    /// part of a period already run is dropped. The hub calls it every frame while unlimited lives are not running.
    /// </summary>
    public void UpdataUserLife()
    {
        var lives = GetUserLife();
        if (lives >= MaxLife)
            return;
        if (CountDowns.GetCountDownTimer(LifeCountDown) is not { } countDown)
            return;
        // A clock set back would hold every life until it caught up with the run's start, a year for a year:
        // the run starts again from now instead.
        if (countDown.StartsLater())
        {
            CountDowns.ResetCountDownTimer(LifeCountDown, 0);
            return;
        }
        var periods = countDown.GetCoolDownCount();
        if (periods < 1)
            return;
        AddUserLife(Math.Min(periods, MaxLife - lives), "CountDownTimer");
        CountDowns.ResetCountDownTimer(LifeCountDown, 0);
    }

    /// <summary>The regeneration countdown, which the hub shows while the hand is not full.</summary>
    public CountDown GetLifeCountDown() => CountDownStarted(LifeCountDown, LifeSeconds);

    /// <summary>Whether unlimited lives are running; false before the entry object has woken.</summary>
    public bool GetInfiniteLife() =>
        CountDownTimerManager.Instance?.GetCountDownTimer(InfiniteLifeCountDown) is { } countDown && !countDown.IsTimeUp();

    /// <summary>The unlimited lives left as "hh:mm:ss".</summary>
    public string GetInfiniteLifeTime() =>
        GetInfiniteLife() ? CountDowns.GetCountDownTimer(InfiniteLifeCountDown)!.GetCurrentTimeHMS() : CountDown.Hms(0);

    /// <summary>Extends unlimited lives by the minutes, or starts them.</summary>
    public void AddInfiniteLifeTime(float minutes)
    {
        var seconds = (int)(minutes * SecondsPerMinute);
        if (GetInfiniteLife())
            seconds += CountDowns.GetCountDownTimer(InfiniteLifeCountDown)!.GetCurrentTime();
        CountDowns.AddCountDownTimer(InfiniteLifeCountDown, seconds);
        CountDowns.ResetCountDownTimer(InfiniteLifeCountDown, 0);
    }
}
