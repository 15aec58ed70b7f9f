namespace Marzipop.Framework;

/// <summary>The app-analytics service of the phone builds: named events with text attributes, and level progress.</summary>
public interface IAppAnalytics
{
    /// <summary>The text that identifies this device to the service.</summary>
    string DeviceInfo { get; }

    void Event(string name, IReadOnlyDictionary<string, string>? attributes = null);

    void LevelStart(string level);

    void LevelFinish(string level);

    void LevelFail(string level);
}
