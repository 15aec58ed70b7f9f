namespace Marzipop.Framework;

/// <summary>
/// What the entry object's start steps ask of the layers above the framework; the game's App connects them.
/// </summary>
public interface IGameStartup
{
    /// <summary>The player data's first-run defaults.</summary>
    void InitUserData();

    /// <summary>Starts the social network's SDK; it reports whether it came up, and when the game is hidden or shown.</summary>
    void InitSocialNetwork(Action<bool> initialised, Action<bool> shown);

    /// <summary>The social network came up: its app-activation event tells it the app was opened.</summary>
    void ActivateApp();

    /// <summary>The address lookup found the player's region and address.</summary>
    void AddressFound(string city, string ip);

    /// <summary>The game gained or lost focus; the cloud log's login line records it.</summary>
    void FocusChanged(bool focused);
}
