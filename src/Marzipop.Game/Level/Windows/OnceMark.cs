using Marzipop.Framework;

namespace Marzipop.Game.Level.Windows;

/// <summary>Once-only analytics marks: a flag per event name in record "UserData", true until the event is sent.</summary>
public static class OnceMark
{
    /// <summary>Sends the event the first time only; true when it was sent now.</summary>
    public static bool Send(string name)
    {
        if (!RecordManager.GetBoolRecord("UserData", name, true))
            return false;
        RecordManager.SaveRecord("UserData", name, false);
        return true;
    }
}
