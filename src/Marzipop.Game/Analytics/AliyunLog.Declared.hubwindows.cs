namespace Marzipop.Game.Analytics;

/// <summary>
/// Declared so that the hub's windows build: the cloud log lines. The analytics' own <c>AliyunLog</c> and its
/// enumerations replace these; until then a line is not written anywhere.
/// </summary>
public sealed class AliyunLog
{
    public static AliyunLog Instance => Runtime.Current.Service<AliyunLog>();

    public void PropLog(EMPropsGetLocaltion getLocaltion, EMUsePropLocaltion useLocation, int propid, int number, bool isAdd) { }

    public void AdsLog<TPlacement>(EMADType type, TPlacement localtion, EMADState state, EMADPlatform platform) where TPlacement : struct, Enum { }

    public void EventLog(EMEventType type, EMEventState state) { }
}

public enum EMEventState { popup = 0, clickicon = 1, receive = 2, close = 3 }

public enum EMEventType { piggbank = 0, sign = 1, freereward = 2, challenge = 3 }

public enum EMPropsGetLocaltion { dailyrewards = 1, levelchest = 2, starschest = 3, xianshi = 4, piggybank = 8, difficultypack = 10, none = 14 }

public enum EMUsePropLocaltion { none = 9 }

public enum EMADType { insertads = 0, video = 1, fullvideo = 2 }

public enum EMADState { exposure = 7 }

public enum EMADPlatform { none = 3 }
