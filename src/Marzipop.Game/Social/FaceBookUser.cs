namespace Marzipop.Game.Social;

/// <summary>The cloud copy of a player's progress, at Facebook/&lt;social id&gt;.</summary>
public sealed class FaceBookUser
{
    /// <summary>The token of the install that last wrote the whole record, in the clear: only in copies written before
    /// tokens were hashed; 0 in those written now.</summary>
    public int randomid;
    public string id = "";
    public string name = "";
    public int level;
    public int difficultLevel;
    public int gold;
    public int prop1, prop2, prop3, prop4, prop5, prop6;
    public int nextLevelBox;
    public int nextStarBox;
    public int nextXianshiBox;
    /// <summary>Day, month and year of the last level or gold upload, local time, without leading zeros.</summary>
    public string uptime = "22.11.2019";
    /// <summary>The hash of the token of the install that last wrote the whole record (<see cref="FacebookManager.TokenHash"/>).</summary>
    public string randomHash = "";

    public FaceBookUser() { }

    public FaceBookUser(string id, string name)
    {
        this.id = id;
        this.name = name;
    }

    public void SetLevel(int value) => level = value;
}
