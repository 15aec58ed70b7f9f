namespace Marzipop.Game.Hub;

/// <summary>The hub's lines that the cloud log has no kind for (team and leaderboard clicks, analytics marks), written to the game's log.</summary>
public static class HubLog
{
    public static void Event(string type, string state) => Runtime.Current.Log.Info("HubLog: " + type + " " + state);
}
