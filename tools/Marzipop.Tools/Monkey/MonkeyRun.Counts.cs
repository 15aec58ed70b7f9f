using Marzipop.Framework;

namespace Marzipop.Tools.Monkey;

// No count the player owns may fall below nothing: every whole number in the records is looked at now and then.
sealed partial class MonkeyRun
{
    /// <summary>Frames between looks at the counts.</summary>
    const int CountEvery = 300;

    /// <summary>Whole numbers that are a state rather than a count: the farm tutorial's step is -1 once it is done.</summary>
    static readonly HashSet<string> Markers = new(StringComparer.Ordinal) { "NC_GuideStep" };

    void CheckCounts()
    {
        foreach (var record in player.RecordNames())
            foreach (var (key, field) in RecordManager.GetData(record).Fields)
                if (field.m_type == FieldType.Int && !Markers.Contains(key)
                    && int.TryParse(field.m_content, System.Globalization.CultureInfo.InvariantCulture, out var count) && count < 0)
                    Fault("negative", ref negatives, $"{record}.{key} is {count}", player.Place);
    }
}
