using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Social;

/// <summary>A player's record in the teams, stored whole at Users/&lt;uid&gt;, Users&lt;region&gt;/&lt;uid&gt; and, in a team, TeamUsers/&lt;teamId&gt;/&lt;uid&gt;.</summary>
public sealed class User
{
    public string uid = "";
    public string name = "";
    public string teamID = "";
    public string teamName = "";
    public string facebookID = "";
    public string region = "zh";
    public string badge = TeamBadges.Teamless;
    public string ip = "";
    /// <summary>Levels passed + 1.</summary>
    public int level;
    public int stageLevel;
    /// <summary>Never set by the game.</summary>
    public int helps;

    public User() { }

    public User(string uid, string name, string teamID, string teamName)
    {
        this.uid = uid;
        this.name = name;
        this.teamID = teamID;
        this.teamName = teamName;
        region = RecordManager.GetStringRecord("UserData", "city", "");
        ip = RecordManager.GetStringRecord("UserData", "ip", "");
        level = UserData.Instance.GetUserLevel() + 1;
        stageLevel = UserData.Instance.GetUserStageLevel() + 1;
    }
}
