namespace Marzipop.Player;

public sealed partial class UserData
{
    const string NoAdsRecord = "NoADS";
    const string AdsWindowRecord = "ADSWindow";

    /// <summary>Seconds between two videos of the free-rewards window.</summary>
    const int AdsWindowWaitSeconds = 120;

    public bool GetNoADS() => Flag(NoAdsRecord, "isNoADS");

    public void SetNoADS() => RecordManager.SaveRecord(NoAdsRecord, "isNoADS", true);

    // Videos taken today per window; they are counted only for players who bought remove-ads.
    public int GetRePlayADNum() => Int(NoAdsRecord, "RePlayWindow" + GetTimeStr());

    public int GetBuyLivesADNum() => Int(NoAdsRecord, "BuyLivesWindow" + GetTimeStr());

    public int GetPlayADNum() => Int(NoAdsRecord, "PlayWindow" + GetTimeStr());

    public int GetBuyMoveADNum() => Int(NoAdsRecord, "BuyMoveWindow" + GetTimeStr());

    public void AddRePlayADNum() => AddVideo("RePlayWindow");

    public void AddBuyLivesADNum() => AddVideo("BuyLivesWindow");

    public void AddPlayADNum() => AddVideo("PlayWindow");

    public void AddBuyMoveADNum() => AddVideo("BuyMoveWindow");

    void AddVideo(string window)
    {
        if (GetNoADS())
            Add(NoAdsRecord, window + GetTimeStr());
    }

    public int GetADSWindowCountDownTime() => AdsWindowWaitSeconds;

    public int GetPlayVideoCountByADSWindow() => Int(AdsWindowRecord, "PlayVideoCount" + GetTimeStr());

    /// <summary>One more video today, and the wait before the next one starts from now.</summary>
    public void AddPlayVideoCountByADSWindow()
    {
        Add(AdsWindowRecord, "PlayVideoCount" + GetTimeStr());
        var name = PlayVideoCountDown;
        if (CountDowns.GetCountDownTimer(name) is not null)
            CountDowns.ResetCountDownTimer(name, 0);
        else
            CountDowns.AddCountDownTimer(name, AdsWindowWaitSeconds);
    }

    /// <summary>The wait before the next video as "mm:ss".</summary>
    public string GetPlayVideoTimeByADSWindow() => CountDownStarted(PlayVideoCountDown, AdsWindowWaitSeconds).GetCurrentTimeMS();

    public bool GetCanPlayVideo() => CountDowns.GetCountDownTimer(PlayVideoCountDown) is { } countDown && countDown.IsTimeUp();

    public bool GetADSWindowRandmoReward() => Flag(AdsWindowRecord, "GetADSWindowRandmoReward" + GetTimeStr());

    /// <summary>Keeps today's drawn offers and marks them drawn.</summary>
    public void SetADSWindowRandmoReward(string rewards)
    {
        SetADSWindosRewards(rewards);
        RecordManager.SaveRecord(AdsWindowRecord, "GetADSWindowRandmoReward" + GetTimeStr(), true);
    }

    public void SetADSWindosRewards(string rewards) => RecordManager.SaveRecord(AdsWindowRecord, "ADSWindowRandmoReward" + GetTimeStr(), rewards);

    public string GetADSWindosRewards() => RecordManager.GetStringRecord(AdsWindowRecord, "ADSWindowRandmoReward" + GetTimeStr(), "");

    public void DelADSWindow() => RecordManager.CleanRecord(AdsWindowRecord);

    // The name carries no date, so each day's count reuses the countdown of that count.
    string PlayVideoCountDown => "PlayVideoTime_" + GetPlayVideoCountByADSWindow();
}
