namespace Marzipop.Player;

public sealed partial class UserData
{
    const string PetRecord = "Pet";

    /// <summary>Experience one food gives.</summary>
    const int ExpPerFood = 10;

    /// <summary>Experience needed at pet levels 1 to 15; any other level needs <see cref="PetLevelExpBeyond"/>.</summary>
    static readonly int[] PetLevelExp = [10, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 240, 280, 320, 360];
    const int PetLevelExpBeyond = 400;

    public int GetPetFoodNum() => Int(PetRecord, "FoodNum");

    public void AddPetFoodNum(int n) => Add(PetRecord, "FoodNum", n);

    public void RestarFoodNum() => RecordManager.SaveRecord(PetRecord, "FoodNum", 0);

    public int GetPetExp() => Int(PetRecord, "PetExp");

    /// <summary>Feeds all the food at once.</summary>
    public void AddPetExp()
    {
        Add(PetRecord, "PetExp", ExpPerFood * GetPetFoodNum());
        RestarFoodNum();
    }

    public void DelPetExp(int exp) => Add(PetRecord, "PetExp", -exp);

    public int GetPetLevel() => Int(PetRecord, "PetLevel", 1);

    public int GetAddPetLevelExp()
    {
        var level = GetPetLevel();
        return level >= 1 && level <= PetLevelExp.Length ? PetLevelExp[level - 1] : PetLevelExpBeyond;
    }

    /// <summary>Rises one level when the experience reaches the threshold, which it uses up.</summary>
    public void AddPetLevel()
    {
        var needed = GetAddPetLevelExp();
        if (GetPetExp() < needed)
            return;
        DelPetExp(needed);
        Add(PetRecord, "PetLevel", fallback: 1);
    }

    /// <summary>Types 1 to 3 are hats, clothes and accessories; any other type owns nothing.</summary>
    public bool GetHavePetClothing(int type, string key) => ClothingKey(type) is { } prefix && Flag(PetRecord, prefix + key);

    public void AddPetClothing(int type, string key)
    {
        if (ClothingKey(type) is { } prefix)
            RecordManager.SaveRecord(PetRecord, prefix + key, true);
    }

    public void ChangePetName(string name) => RecordManager.SaveRecord(PetRecord, "PetName", name);

    public string GetPetName() => RecordManager.GetStringRecord(PetRecord, "PetName", "Kitty");

    /// <summary>Today's progress of a pet task type.</summary>
    public void AddTaskNumByType(int type, int n) => Add("PetTask" + GetTimeStr(), "TaskNum_" + type, n);

    public int GetTaskNumByKey(int type) => Int("PetTask" + GetTimeStr(), "TaskNum_" + type);

    static string? ClothingKey(int type) => type switch
    {
        1 => "HaveMaozi_",
        2 => "HaveYifu_",
        3 => "HaveShipin_",
        _ => null,
    };
}
