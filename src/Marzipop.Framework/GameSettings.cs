namespace Marzipop.Framework;

/// <summary>The settings the game starts with: addresses, links and switches from appsettings.json, the environment and the command line.</summary>
public sealed record GameSettings
{
    /// <summary>The online service; null starts one inside the game, on this machine.</summary>
    public string? Server { get; init; }

    /// <summary>A folder of level files to play instead of the shipped ones; given, it turns on the editor's file reading.</summary>
    public string? LevelsFolder { get; init; }

    /// <summary>Developer keys and the log on standard error.</summary>
    public bool Developer { get; init; }

    /// <summary>
    /// Pictures and sounds are prepared off the main thread at the start, ahead of their first use; a game that is
    /// never drawn nor heard, such as one the bot plays, leaves that out.
    /// </summary>
    public bool WarmUp { get; init; } = true;

    /// <summary>Named outside links (privacy, terms, store, support mail); an empty one hides its button.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();

    /// <summary>Developer servers on the local network whose answer "open" shows the hub's test buttons; empty asks none.</summary>
    public IReadOnlyList<string> DeveloperSwitches { get; init; } = [];

    /// <summary>The port of the online service's gift-code check, on the host of <see cref="Server"/>.</summary>
    public int GiftCodePort { get; init; } = DefaultGiftCodePort;

    public const int DefaultGiftCodePort = 5087;

    /// <summary>Named keys of the advertisement, attribution and analytics services; empty ones leave them off.</summary>
    public IReadOnlyDictionary<string, string> AppKeys { get; init; } = new Dictionary<string, string>();

    /// <summary>The app key of that name, or the empty text when none is set.</summary>
    public string AppKey(string name) => AppKeys.TryGetValue(name, out var key) ? key : "";
}
