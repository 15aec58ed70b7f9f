using System.Globalization;

namespace Marzipop.Framework;

/// <summary>
/// The game's texts. Screens take theirs from the LanguageEN table by key; text components on templates take theirs
/// from the module tables of a language ("LangData_" + language + "_" + module) by a key "module/id".
/// </summary>
public static class LanguageManager
{
    public const string c_configFileName = "LanguageConfig";
    public const string c_defaultLanguageKey = "DefaultLanguage";
    public const string c_languageListKey = "languageFields";
    public const string c_moduleListKey = "Module";
    public const string c_defaultModuleKey = "default";
    public const string c_DataFilePrefix = "LangData_";
    public const string c_mainKey = "key";
    public const string c_valueKey = "value";

    /// <summary>The English text of a screen; "@" in it stands for a number that the screen fills in.</summary>
    public static string GetTextByKey(LanguageENKey key) => DataLanguageEN.Instance.GetContentByKeyAndType(key, LanguageENType.Text);

    /// <summary>The device's language, read from the desktop's locale unless a test or the host sets it.</summary>
    public static SystemLanguage DeviceLanguage
    {
        get => LanguageState.Current.Device ??= DesktopLocale.FromEnvironment();
        set => LanguageState.Current.Device = value;
    }

    /// <summary>In the developing build, texts from the module tables show in brackets, so a stray fixed text stands out.</summary>
    public static bool Developing
    {
        get => LanguageState.Current.Developing;
        set => LanguageState.Current.Developing = value;
    }

    public static bool IsInit => LanguageState.Current.IsInit;

    /// <summary>The language last requested; the loaded one is the default language when this one is not offered.</summary>
    public static SystemLanguage CurrentLanguage => LanguageState.Current.CurrentLanguage;

    public static SystemLanguage DefaultLanguage => LanguageState.Current.DefaultLanguage;

    public static IReadOnlyList<string> LanguageList => LanguageState.Current.LanguageList;

    public static IReadOnlyList<string> ModelList => LanguageState.Current.ModelList;

    /// <summary>Sets the lookup up once: reads the configuration and loads the device's language.</summary>
    public static void Init()
    {
        var state = LanguageState.Current;
        if (state.IsInit)
            return;
        state.IsInit = true;
        Runtime.Current.Log.Info("当前语言: " + DeviceLanguage);
        LoadConfig(state);
        SetLanguage(DeviceLanguage);
    }

    public static void SetLanguage(SystemLanguage language)
    {
        var state = LanguageState.Current;
        state.CurrentLanguage = language;
        Loadlanguage(state, state.LanguageList.Contains(language.ToString()) ? language : state.DefaultLanguage);
        GlobalEvent.DispatchEvent(LanguageEventEnum.LanguageChange, language);
    }

    /// <summary>The text of a key "module/id" (a key "a/b/c" is module "a_b", id "c"), with "{0}" and on filled in.</summary>
    public static string GetContentByKey(string? key, params object?[] arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "Error : key is null";
        var parts = key.Split('/');
        if (parts.Length < 2)
        {
            Runtime.Current.Log.Error("多语言key格式错误 ：" + key);
            return "Error : format is error！";
        }
        return GetContent(string.Join('_', parts[..^1]), parts[^1], arguments);
    }

    public static string GetContent(string module, string id, params object?[] arguments)
    {
        Init();
        if (Find(module, id) is not { } text)
        {
            Runtime.Current.Log.Error("Dont find language moduleName:->" + module + "<- contentID: ->" + id + "<-");
            return "Dont find language : ->" + id + "<-";
        }
        for (var i = 0; i < arguments.Length; i++)
            text = text.Replace("{" + i.ToString(CultureInfo.InvariantCulture) + "}", Convert.ToString(arguments[i], CultureInfo.InvariantCulture),
                StringComparison.Ordinal);
        return Developing ? "[" + text + "]" : text;
    }

    /// <summary>The text of an id in the module "default".</summary>
    public static string GetContent(string id, params object?[] arguments) => GetContent(c_defaultModuleKey, id, arguments);

    public static bool HaveKey(string key)
    {
        Init();
        var parts = key.Split('/');
        return parts.Length >= 2
            && LanguageState.Current.LanguageData.TryGetValue(string.Join('_', parts[..^1]), out var table)
            && table.ContainsKey(parts[^1]);
    }

    static void LoadConfig(LanguageState state)
    {
        state.LanguageList.Clear();
        state.ModelList.Clear();
        var config = ConfigManager.GetData(c_configFileName);
        state.DefaultLanguage = Enum.Parse<SystemLanguage>(Setting(config, c_defaultLanguageKey));
        state.LanguageList.AddRange(ParseTool.String2StringArray(Setting(config, c_languageListKey)));
        state.ModelList.AddRange(ParseTool.String2StringArray(Setting(config, c_moduleListKey)));
    }

    static string Setting(IReadOnlyDictionary<string, SingleField> config, string key) =>
        config.TryGetValue(key, out var field)
            ? field.GetString() ?? ""
            : throw new KeyNotFoundException($"The configuration {c_configFileName} has no {key}.");

    static void Loadlanguage(LanguageState state, SystemLanguage language)
    {
        state.LanguageData.Clear();
        foreach (var module in state.ModelList)
            state.LanguageData[module] = DataManager.GetData(c_DataFilePrefix + language + "_" + module);
    }

    // A row whose value is empty counts as missing, so a template shows the not-found text instead of failing.
    static string? Find(string module, string id)
    {
        if (!LanguageState.Current.LanguageData.TryGetValue(module, out var table) || !table.TryGetValue(id, out var row))
            return null;
        if (row.Cell(c_valueKey) is null && !table.m_defaultValue.ContainsKey(c_valueKey))
            return null;
        return row.GetString(c_valueKey);
    }
}
