using System.Globalization;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>Today's five tasks, drawn from the ten on the first look of the day and kept for the rest of it.</summary>
public sealed class TaskPanel : Component
{
    public const int TasksADay = 5;

    sealed class Holder
    {
        public TaskPanel? Value;
    }

    public static TaskPanel? Instance => Runtime.Current.Service<Holder>().Value;

    public Node taskParent { get; set; } = null!;

    public List<ConfigPetTaskKey> allTaskList { get; } = [];

    public List<ConfigPetTaskKey> nowTaskList { get; } = [];

    public IEnumerable<PetTaskObj> Rows => taskParent.Children.Select(c => c.Get<PetTaskObj>()).OfType<PetTaskObj>();

    static string Today => "PetTask" + UserData.Instance.GetTimeStr();

    protected override void Awake() => Runtime.Service<Holder>().Value = this;

    /// <summary>The rows are made on the panel's first frame too, however it was first shown.</summary>
    protected override void Start() => InitTask();

    public void InitTask()
    {
        allTaskList.Clear();
        nowTaskList.Clear();
        foreach (var row in taskParent.Children.ToList())
            row.Destroy();
        var today = Today;
        if (RecordManager.GetBoolRecord(today, "isGetTak", false))
        {
            for (var i = 0; i < TasksADay; i++)
                nowTaskList.Add(RecordManager.GetTRecord(today, "Task_" + i.ToString(CultureInfo.InvariantCulture), ConfigPetTaskKey.A1));
        }
        else
        {
            allTaskList.AddRange(Enum.GetValues<ConfigPetTaskKey>());
            for (var i = 0; i < TasksADay; i++)
            {
                var key = GetRandomTaskKey();
                nowTaskList.Add(key);
                RecordManager.SaveRecord(today, "Task_" + i.ToString(CultureInfo.InvariantCulture), key);
            }
            RecordManager.SaveRecord(today, "isGetTak", true);
        }
        for (var i = 0; i < nowTaskList.Count; i++)
            PetTaskObj.Create(taskParent, new(0, RowTop - i * RowStep)).InitTask(nowTaskList[i]);
    }

    /// <summary>Takes one key out of those not yet drawn.</summary>
    public ConfigPetTaskKey GetRandomTaskKey()
    {
        var index = Chance.Rules.Range(0, allTaskList.Count);
        var key = allTaskList[index];
        allTaskList.RemoveAt(index);
        return key;
    }

    public const float RowStep = PetTaskObj.Height + 12;

    const float RowTop = (TasksADay - 1) / 2f * RowStep;

    /// <summary>The task list's dialog, with its close button.</summary>
    public static TaskPanel Build(Node parent, Action onClose)
    {
        var dialog = Dialog.Large(parent, LanguageManager.GetContent("pet_tasks_title"), onClose);
        var panel = dialog.Root.Add<TaskPanel>();
        panel.taskParent = Ui.Fill(dialog.Content, "taskParent");
        return panel;
    }
}
