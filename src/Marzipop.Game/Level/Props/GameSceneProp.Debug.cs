using Marzipop.Framework;

namespace Marzipop.Game.Level.Props;

// The switch of the in-level debug panel: the developer build shows it, and so may a developer server.
public sealed partial class GameSceneProp
{
    const string DebugRecord = "UserData", DebugKey = "ShowBtn_cdkOfLevel";

    /// <summary>The settings links that name the two developer servers; with neither set nothing is asked.</summary>
    public const string DebugServer1 = "DeveloperServer1", DebugServer2 = "DeveloperServer2";

    /// <summary>The answer that switches the panel on.</summary>
    const string Open = "open";

    /// <summary>Asks a developer server whether the debug panel should show; an error is only logged.</summary>
    IEnumerator<Wait> LoadCDK(string link)
    {
        var settings = Runtime.HasService<GameSettings>() ? Runtime.Service<GameSettings>() : null;
        if (settings?.Links.GetValueOrDefault(link) is not { Length: > 0 } address || !Uri.TryCreate(address, UriKind.Absolute, out var uri))
            yield break;
        var request = Web.Get(uri);
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
        {
            Runtime.Log.Info("GameSceneProp: the developer server did not answer: " + request.Exception?.GetBaseException().Message);
            yield break;
        }
        if (request.Result is { Status: 200, Text: Open })
            debugObj.Show();
    }
}
