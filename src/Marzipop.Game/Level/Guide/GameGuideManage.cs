using Marzipop.Board;
using Marzipop.Framework;
using Marzipop.Player;

namespace Marzipop.Game.Level.Guide;

/// <summary>
/// The in-level tutorial: it reads the level's guide file, shows its steps one by one through the tutorial view,
/// and answers the gates that the swap input, the booster bar and the settings button ask. When the last step is
/// done, or when the level has none, it starts play.
/// </summary>
public sealed partial class GameGuideManage : Singleton<GameGuideManage>, ILevelGuide
{
    /// <summary>A tutorial is running; decided at the end of the level's intro.</summary>
    public bool isGuide { get; private set; } = true;

    /// <summary>The steps; step k at index k − 1.</summary>
    public List<GuideData> guideList { get; } = [];

    /// <summary>The loaded file's step count; 0 without a file or in a hard level.</summary>
    public int iGuidCount { get; private set; }

    /// <summary>The current step, from 1; 0 before the first.</summary>
    public int iStep { get; private set; } = 1;

    /// <summary>A guided swap was made and the board is settling: every drag is refused meanwhile.</summary>
    public bool checkNextGuide { get; private set; }

    /// <summary>The current step, or none.</summary>
    GuideData? Current => iStep >= 1 && iStep <= guideList.Count ? guideList[iStep - 1] : null;

    public bool IsGuide() => isGuide;

    /// <summary>At the level start: forgets the last level's steps, and a settle it may have left, and reads this level's.</summary>
    public void InitGuidData()
    {
        guideList.Clear();
        checkNextGuide = false;
        InitData(UserData.Instance.GetUserSelectLevel());
        iStep = 1;
    }

    /// <summary>Reads the guide file of level <paramref name="level"/>. A file that breaks the format is reported, and the level plays without it.</summary>
    public void InitData(int level)
    {
        guideList.Clear();
        iGuidCount = 0;
        if (UserDataDifficult.Instance.isDifficultLevel)
            return;
        var name = GuideFile.Prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Read(name) is not { } text)
            return;
        try
        {
            guideList.AddRange(GuideFile.Parse(text, DataManage.GribHeight, DataManage.GribWidth));
            iGuidCount = guideList.Count;
        }
        catch (GuideFileException exception)
        {
            guideList.Clear();
            Runtime.Current.Log.Error($"GameGuideManage: the guide file {name} is broken, so level {level} plays without its tutorial: {exception.Message}");
        }
    }

    /// <summary>The text of a guide file: from the levels folder given for development, else from the shipped data.</summary>
    static string? Read(string name)
    {
        if (GameManage.Instance is { isEditor: true } && LevelFiles.Folder is { } folder)
        {
            var path = Path.Combine(folder, GuideFile.Folder, name + ".txt");
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        return ResourceManager.Load<TextAsset>("Data/" + GuideFile.Folder + "/" + name)?.Text;
    }

    /// <summary>At the end of the intro: the tutorial starts, or play does.</summary>
    public void InitGuid()
    {
        if (iGuidCount == 0 || UserDataDifficult.Instance.isDifficultLevel)
        {
            EndGuide();
            return;
        }
        isGuide = true;
        iStep = 0;
        NextStep();
    }

    /// <summary>The tutorial is over: the mask goes and play starts (once, whatever the path).</summary>
    void EndGuide()
    {
        isGuide = false;
        GameManage.Instance?.GuideMask?.Hide();
        GameScene.Instance?.InitProp();
    }

    /// <summary>The settings may open only when no tutorial runs.</summary>
    public bool UseStting() => !isGuide;
}
