namespace Marzipop.Server;

/// <summary>The service's settings, section "Marzipop" of the configuration.</summary>
public sealed class ServerSettings
{
    /// <summary>A PostgreSQL connection string; empty keeps the world in the SQLite file below.</summary>
    public string ConnectionString { get; set; } = "";

    /// <summary>The SQLite file; empty means server.db in the user's application-data folder under Marzipop.</summary>
    public string SqlitePath { get; set; } = "";

    /// <summary>
    /// The request header in which a proxy in front of the service names the caller's region. Empty: there is no
    /// such proxy, and every caller gets <see cref="DefaultRegion"/>.
    /// </summary>
    public string RegionHeader { get; set; } = "";

    public string DefaultRegion { get; set; } = "hk";

    /// <summary>The largest message a client may send on the tree's connection, and the largest request body.</summary>
    public int MaxRequestBytes { get; set; } = 64 * 1024;

    /// <summary>The most stored values that one read may gather, and the most children that one query may answer.</summary>
    public int MaxReadRows { get; set; } = 20000;

    public int MaxQueryChildren { get; set; } = 500;

    /// <summary>Sign-in and gift-code attempts allowed per caller address and minute.</summary>
    public int AttemptsPerMinute { get; set; } = 20;

    /// <summary>Accounts on one page of the friends list.</summary>
    public int FriendsPage { get; set; } = 25;

    public string ResolvedSqlitePath() => SqlitePath.Length > 0
        ? SqlitePath
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Marzipop", "server.db");
}
