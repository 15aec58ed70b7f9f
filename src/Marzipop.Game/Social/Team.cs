/*
 * Holds one team's record for the online tree: creation fills it from arguments and the locally
 * stored region, and the member tab later rewrites the stored count and score.
 */
using Marzipop.Framework;

namespace Marzipop.Game.Social;

/// <summary>A team, stored whole at Team/&lt;teamId&gt;.</summary>
public sealed class Team
{
    public string teamId = "";
    public string name = "";
    /// <summary>
    /// Matched against the members' uids; when none matches, the member tab passes the lead on.
    /// </summary>
    public string createUserID = "";
    public string createUserName = "";
    public string teamInfo = "";
    public string badge = "badge_1";
    /// <summary>The creator's region; stored, never read.</summary>
    public string region = "hk";
    /// <summary>The sum of the members' levels.</summary>
    public int score;
    public bool isOpen = true;
    public int userNum = 1;
    public int openLevel;

    /// <summary>
    /// Keeps the field defaults, so a JSON read through it retains them for missing keys.
    /// </summary>
    public Team() { }

    public Team(string teamId, string name, string createUserID, string createUserName, string teamInfo, string badge, bool isOpen, int openLevel)
    {
        this.teamId = teamId;
        this.name = name;
        this.createUserID = createUserID;
        this.createUserName = createUserName;
        this.teamInfo = teamInfo;
        this.badge = badge;
        this.isOpen = isOpen;
        this.openLevel = openLevel;
        // TakeRegion saves the looked-up region under this key.
        var city = RecordManager.GetStringRecord("UserData", "city", "");
        region = city.Length == 0 ? "hk" : city;
    }
}
