namespace Marzipop.Game.Hub;

/// <summary>The hub's feature log lines (a feature and its state, such as "rateus" "close"), written to the game's log.</summary>
public static class HubLog
{
    public static void Event(string type, string state) => Runtime.Current.Log.Info("HubLog: " + type + " " + state);
}
