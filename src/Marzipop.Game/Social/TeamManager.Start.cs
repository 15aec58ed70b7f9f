using System.Text.Json;
using System.Text.Json.Nodes;
using Marzipop.Cloud;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Social;

public sealed partial class TeamManager
{
    /// <summary>Starts the session; the hub calls it at every visit.</summary>
    public void InitTeamManager()
    {
        isInitTeam = false;
        Show(LevelsPassed >= UnlockLevel ? TeamPanel.Loading : TeamPanel.Locked);
        StartRoutine(CheckNetwrok());
    }

    /// <summary>The start-up: the probe, the region lookup, then the team start once the region is known.</summary>
    IEnumerator<Wait> CheckNetwrok()
    {
        var probe = Probe();
        yield return Wait.Until(() => probe.IsCompleted);
        if (!probe.IsCompletedSuccessfully || !probe.Result)
        {
            NoInternet();
            yield break;
        }
        var lookup = RegionBody();
        yield return Wait.Until(() => lookup.IsCompleted);
        if (!lookup.IsCompletedSuccessfully)
            yield return Wait.Frame;
        var text = lookup.IsCompletedSuccessfully ? lookup.Result : "";
        if (!TakeRegion(text))
            yield break;
        var region = RecordManager.GetStringRecord("UserData", "city", UnknownRegion);
        if (region != UnknownRegion && region.Length > 0)
            InitTeam();
    }

    /// <summary>Stores the looked-up region unless one is stored already; false when the answer is not the JSON expected.</summary>
    public bool TakeRegion(string text)
    {
        if (!text.Contains("cc", StringComparison.Ordinal) || !text.Contains("ip", StringComparison.Ordinal))
            return true;
        try
        {
            var body = JsonNode.Parse(text)!.AsObject();
            if (RecordManager.GetStringRecord("UserData", "city", UnknownRegion) != UnknownRegion)
                return true;
            var city = (string?)body["cc"] ?? "";
            var ip = (string?)body["ip"] ?? "";
            // The region names a branch of the tree; one that is no single key stays unknown.
            if (!CloudPath.IsValidKey("Users" + city))
            {
                Runtime.Log.Warning("CheckNetwrok: the region lookup gave a region that cannot name a branch");
                return true;
            }
            var user = UserData.Instance;
            user.city = city;
            user.ip = ip;
            RecordManager.SaveRecord("UserData", "city", city);
            RecordManager.SaveRecord("UserData", "ip", ip);
            return true;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            Runtime.Log.Error("CheckNetwrok Error: " + problem.Message);
            return false;
        }
    }

    static async Task<bool> Probe()
    {
        var web = await OnlineService.Instance.WebAsync().ConfigureAwait(false);
        return web is not null && await web.ProbeAsync().ConfigureAwait(false);
    }

    static async Task<string> RegionBody()
    {
        var web = await OnlineService.Instance.WebAsync().ConfigureAwait(false);
        return web is null ? "" : await web.RegionBodyAsync().ConfigureAwait(false);
    }

    /// <summary>Shows the loading panel, even below the unlock level, and opens the tree.</summary>
    public void InitTeam()
    {
        Show(TeamPanel.Loading);
        DBManager.Instance?.InitFirebase();
    }

    public void InitFirebaseEnd() => DBManager.Instance?.GetFirebaseState();

    /// <summary>The feature switch: "true" or "True" goes on; anything else leaves the loading panel showing.</summary>
    public void GetFireabseEnd(string state)
    {
        if (state is "true" or "True")
            InitUser();
    }

    public void InitUserFaulted() => Runtime.Log.Warning("TeamManager: a read of the team start failed");

    public void InitUser()
    {
        if (LevelsPassed < UnlockLevel)
        {
            Show(TeamPanel.Locked);
            Settle();
            return;
        }
        var uid = RecordManager.GetStringRecord(TeamRecord, UserIdKey, "");
        if (uid.Length > 0)
        {
            DBManager.Instance?.InitUser(uid);
            return;
        }
        StartNoTeam();
        Settle();
    }

    public void InitUserEnd(User? user)
    {
        if (user is null)
        {
            RecordManager.SaveRecord(TeamRecord, UserIdKey, "");
            InitUser();
            return;
        }
        firebaseUser = user;
        var level = LevelsPassed + 1;
        if (DBManager.Instance?.GetDBReference() is { } root)
        {
            Unlogged(root.Child("Users").Child(user.uid).Child("level").SetValueAsync(level));
            if (DBManager.RegionUsers(user) is { } region)
                Unlogged(root.Child(region).Child(user.uid).Child("level").SetValueAsync(level));
        }
        if (user.teamID.Length > 0)
            DBManager.Instance?.GetTeam(user.teamID);
        else
            StartNoTeam();
        Settle();
    }

    /// <summary>
    /// The player's team as read at the start. A record that names a team which is gone leaves the player teamless
    /// here, rather than stuck with no panel to start; the member list's level is refreshed only for a team that exists,
    /// so that no member entry is made under a team that is gone.
    /// </summary>
    public void GetTeamEnd(Team? team)
    {
        if (team is null)
        {
            if (firebaseUser is { } stale)
            {
                stale.teamID = "";
                stale.teamName = "";
                stale.badge = TeamBadges.Teamless;
            }
            SetMyTeam(null);
            StartNoTeam();
            return;
        }
        SetMyTeam(team);
        if (firebaseUser is { } user && DBManager.Instance?.GetDBReference() is { } root && CloudPath.IsValidKey(user.uid))
            Unlogged(root.Child("TeamUsers").Child(team.teamId).Child(user.uid).Child("level").SetValueAsync(LevelsPassed + 1));
        StartMyTeam();
    }

    void Settle()
    {
        isInitTeam = true;
        Settled?.Invoke();
    }

    /// <summary>A refresh that nobody waits on; a failure is only logged.</summary>
    void Unlogged(Task write)
    {
        var log = Runtime.Log;
        write.ContinueWith(done => log.Warning("TeamManager: " + done.Exception?.GetBaseException().Message), CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }
}
