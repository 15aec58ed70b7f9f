namespace Marzipop.Framework;

/// <summary>The columns of the ConfigPetTask table, in file order: member number n is cell n of a line.</summary>
public enum ConfigPetTaskType
{
    ID,
    TaskInfo,
    TaskType,
    TaskNum,
    TaskReward,
}
