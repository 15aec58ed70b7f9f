using System.Globalization;
using System.Text;

namespace Marzipop.Player;

public sealed partial class UserData
{
    /// <summary>Stored lives the life box holds at the most.</summary>
    public const int MaxBoxLife = 20;

    const string BoxKey = "UserBoxLifeStr";
    const char EntryEnd = '|';
    const char NameMark = '#';

    /// <summary>The life box in stored order; a damaged entry is left out.</summary>
    public List<BoxLife> GetUserBoxLife()
    {
        var box = new List<BoxLife>();
        foreach (var piece in RecordManager.GetStringRecord(UserRecord, BoxKey, "").Split(EntryEnd))
        {
            var parts = piece.Split(NameMark);
            if (parts.Length >= 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
                box.Add(new BoxLife(index, parts[1]));
        }
        return box;
    }

    /// <summary>Stores one more life in the box, numbered one past the largest; a full box drops it without a word.</summary>
    public void AddUserBoxLife(string source)
    {
        var box = GetUserBoxLife();
        if (box.Count >= MaxBoxLife)
            return;
        var index = box.Count == 0 ? 0 : box.Max(life => life.index) + 1;
        RecordManager.SaveRecord(UserRecord, BoxKey, RecordManager.GetStringRecord(UserRecord, BoxKey, "") + Entry(index, source));
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    /// <summary>Takes the life of that index out of the box; the hub has already started its flight into the hand.</summary>
    public void DelUserBoxLife(int index)
    {
        var text = new StringBuilder();
        foreach (var life in GetUserBoxLife())
            if (life.index != index)
                text.Append(Entry(life.index, life.name));
        RecordManager.SaveRecord(UserRecord, BoxKey, text.ToString());
        GlobalEvent.DispatchEvent(GameEventEnum.LifeChange);
    }

    static string Entry(int index, string name) => index.ToString(CultureInfo.InvariantCulture) + NameMark + name + EntryEnd;
}
