using Marzipop.Framework;

namespace Marzipop.Game.Hub;

// The developer switch: a developer server on the same network that answers "open" shows the test buttons.
public sealed partial class LevelSceneActivity
{
    /// <summary>The exact answer that shows the buttons; a blank or another case does not.</summary>
    const string OpenAnswer = "open";

    static readonly string[] Paths = ["/login.jsp", "/debug.php"];

    void StartDeveloperSwitch()
    {
        var servers = Runtime.HasService<GameSettings>() ? Runtime.Service<GameSettings>(() => new GameSettings()).DeveloperSwitches : [];
        for (var i = 0; i < Math.Min(servers.Count, Paths.Length); i++)
            if (Uri.TryCreate(servers[i], UriKind.Absolute, out var server) && (server.Scheme == Uri.UriSchemeHttp || server.Scheme == Uri.UriSchemeHttps))
                StartRoutine(AskDeveloperServer(new Uri(server, Paths[i])));
    }

    IEnumerator<Wait> AskDeveloperServer(Uri address)
    {
        var request = Web.Get(address);
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
        {
            Runtime.Log.Info("LevelSceneActivity: developer switch " + address + " failed: " + request.Exception?.GetBaseException().Message);
            yield break;
        }
        var answer = request.Result;
        if (answer.Status != 200)
            yield break;
        Runtime.Log.Info("LevelSceneActivity: developer switch says " + answer.Text);
        if (SaysOpen(answer))
            ShowDeveloperButtons(this);
    }

    /// <summary>Whether a developer server's answer shows the test buttons: status 200 and exactly "open".</summary>
    public static bool SaysOpen(WebAnswer answer) => answer.Status == 200 && answer.Text == OpenAnswer;

    static void ShowDeveloperButtons(LevelSceneActivity activity)
    {
        activity.cdkObj.SetActive(true);
        activity.winObj.SetActive(true);
    }

    /// <summary>A developer key, only in the developing build and never while a text field has the keyboard.</summary>
    bool DeveloperKey(Key key) => ApplicationManager.appMode == AppMode.Developing && Runtime.Input.Focus is null && Runtime.Input.KeyPressed(key);

    /// <summary>The developer's key T: a three-star win without a new level.</summary>
    void DeveloperKeys()
    {
        if (DeveloperKey(Key.T))
            LevelSceneBtn.Instance?.SimulateWin(addLevel: false);
    }
}
