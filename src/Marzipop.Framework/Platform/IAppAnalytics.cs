namespace Marzipop.Framework;

/// <summary>The app-analytics service of the phone builds: named events with text attributes, and level progress.</summary>
public interface IAppAnalytics
{
    /// <summary>Starts the service for the app's key and its store channel; with logging on, the service writes its own log.</summary>
    void Start(string appKey, string channel, bool logging);

    /// <summary>The text that identifies this device to the service.</summary>
    string DeviceInfo { get; }

    void Event(string name, IReadOnlyDictionary<string, string>? attributes = null);

    void LevelStart(string level);

    void LevelFinish(string level);

    void LevelFail(string level);
}
