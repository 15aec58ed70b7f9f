namespace Marzipop.Framework;

/// <summary>The app events of the social network's SDK: a named event with a value and text parameters.</summary>
public interface ISocialEvents
{
    void LogAppEvent(string name, float value, IReadOnlyDictionary<string, string> parameters);
}
