using System.Globalization;
using System.Text;

namespace Marzipop.Game.Analytics;

/// <summary>A cloud log line being written: "key:value|" fields, values as they are, numbers in invariant decimal.</summary>
sealed class LogLine
{
    readonly StringBuilder text = new();

    LogLine() { }

    public LogLine(string logType) => Add("logtype", logType);

    /// <summary>Fields with no log type of their own, appended to another line.</summary>
    public static LogLine Fields() => new();

    public LogLine Add(string key, string value)
    {
        text.Append(key).Append(':').Append(value).Append('|');
        return this;
    }

    public LogLine Add(string key, long value) => Add(key, value.ToString(CultureInfo.InvariantCulture));

    public LogLine Add<T>(string key, T value) where T : struct, Enum => Add(key, value.ToString());

    public override string ToString() => text.ToString();
}
