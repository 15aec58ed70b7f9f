namespace Marzipop.Framework;

/// <summary>The ConfigPetTask table: the cat's daily tasks and the food each pays.</summary>
public sealed class DataConfigPetTask : GameTable<DataConfigPetTask, ConfigPetTaskKey, ConfigPetTaskType>;
