/*
 * Draws one row of the pet's task list and pays its food reward. Create builds the row empty, and
 * InitTask must then fill it from the task table, the player's progress and the claim record.
 * Claiming writes that record, adds the food and runs InitTask again, so the row always redraws
 * from stored state.
 */
using System.Globalization;
using Marzipop.Game.Theme;
using Marzipop.Player;

namespace Marzipop.Game.Pet;

/// <summary>One task of the day: what to do, how far it has come, the food it pays, and its claim.</summary>
public sealed class PetTaskObj : Component
{
    public const float Width = 560, Height = 150;

    public Node getButton { get; private set; } = null!;
    public Node unGetButton { get; private set; } = null!;
    public Node getEndBuntton { get; private set; } = null!;
    public ProgressBar taskProgressImage { get; private set; } = null!;
    public Label taskProgress { get; private set; } = null!;
    public Label taskInfo { get; private set; } = null!;
    public Label rewardText { get; private set; } = null!;
    public ConfigPetTaskKey key { get; private set; }

    /// <summary>
    /// The record that claims are kept under. It carries the time string, so a new string starts
    /// with no claims.
    /// </summary>
    static string Today => "PetTask" + UserData.Instance.GetTimeStr();

    /// <summary>
    /// Reads a table cell as a whole number; text that does not parse gives 0.
    /// </summary>
    static int Cell(ConfigPetTaskKey key, ConfigPetTaskType column) =>
        int.TryParse(DataConfigPetTask.Instance.GetContentByKeyAndType(key, column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public void InitTask(ConfigPetTaskKey task)
    {
        key = task;
        taskInfo.Text = DataConfigPetTask.Instance.GetContentByKeyAndType(task, ConfigPetTaskType.TaskInfo);
        rewardText.Text = "x" + Cell(task, ConfigPetTaskType.TaskReward).ToString(CultureInfo.InvariantCulture);
        var progress = UserData.Instance.GetTaskNumByKey(Cell(task, ConfigPetTaskType.TaskType));
        // At least 1, so the division below is safe from a zero or unreadable goal. Progress is
        // capped for display: 7 of 5 shows "5/5" and a full bar, 2 of 5 shows "2/5" and 0.4.
        var goal = Math.Max(1, Cell(task, ConfigPetTaskType.TaskNum));
        var shown = Math.Min(progress, goal);
        taskProgressImage.Value = (float)shown / goal;
        taskProgress.Text = shown.ToString(CultureInfo.InvariantCulture) + "/" + goal.ToString(CultureInfo.InvariantCulture);
        var claimed = RecordManager.GetBoolRecord(Today, "GetTask_" + task, false);
        // The three conditions exclude each other and cover every case, so exactly one of the
        // tick, the live button and the grey button shows.
        getEndBuntton.SetActive(claimed);
        getButton.SetActive(!claimed && progress >= goal);
        unGetButton.SetActive(!claimed && progress < goal);
    }

    public void OnClickReward()
    {
        // Read once, so the check and the save use the same record even if the time string changes
        // in between. Progress is not tested here: InitTask shows the live button only when the
        // goal is reached.
        var today = Today;
        // The button hides once claimed, but a second tap in the same frame must not pay twice.
        if (RecordManager.GetBoolRecord(today, "GetTask_" + key, false))
            return;
        // Recorded before the food is added, and before InitTask, which reads the claim back to
        // swap the button for the tick.
        RecordManager.SaveRecord(today, "GetTask_" + key, true);
        UserData.Instance.AddPetFoodNum(Cell(key, ConfigPetTaskType.TaskReward));
        InitTask(key);
    }

    public static PetTaskObj Create(Node parent, Vector2 at)
    {
        var row = Ui.Picture(parent, "taskObj", "Theme/Row/cream", new(Width, Height), at).Node;
        var task = row.Add<PetTaskObj>();
        task.taskInfo = Ui.Text(row, "taskInfo", "", Styles.Body with { Size = 28, MinSize = 20, ShrinkToFit = true }, new(310, 64), new(-110, 28));
        task.taskProgressImage = ProgressBar.Create(row, "taskProgressImage", 300, "green", new(-110, -34));
        task.taskProgress = Ui.Text(task.taskProgressImage.Root, "taskProgress", "", Styles.Heading(26), new(280, 36), new(0, 2));
        var food = Ui.Picture(row, "Food", "Pet/food", new(70, 70), new(88, 16)).Node;
        task.rewardText = Ui.Text(row, "rewardText", "", Styles.Heading(28) with { Wrap = false }, new(80, 36), new(88, -36));
        // The two buttons and the tick share one spot, as InitTask leaves only one of them
        // showing.
        const float buttonX = 200;
        task.getButton = ThemeButton.Pill(row, "getButton", ButtonKind.Green, LanguageManager.GetContent("pet_task_claim"), () =>
        {
            AudioPlayManager.PlayButtonSound();
            task.OnClickReward();
        }, 140, 96, new(buttonX, 0)).Node;
        task.unGetButton = ThemeButton.Pill(row, "unGetButton", ButtonKind.Grey, LanguageManager.GetContent("pet_task_claim"), () => { }, 140, 96, new(buttonX, 0)).Node;
        task.getEndBuntton = Ui.Picture(row, "getEndBuntton", "Theme/Badge/check", new(76, 78), new(buttonX, 0)).Node;
        // Each caption takes the edge colour of its own button's kind, and shrinks so that longer
        // translations fit the 140-wide pill.
        foreach (var button in new[] { task.getButton, task.unGetButton })
            button.Find("Caption")!.Get<Label>()!.Style = Styles.Caption(ThemeButton.Edge(button == task.getButton ? ButtonKind.Green : ButtonKind.Grey), 30) with { ShrinkToFit = true };
        return task;
    }
}
