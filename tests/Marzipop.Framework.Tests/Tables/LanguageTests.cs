/*
 * Checks the lookup of translated texts: how a key is split into module and id, what comes back
 * when nothing is found, and how the language is chosen and changed. Languages() writes a
 * configuration and one table per language and module, named LangData_language_module. The tests
 * set DeviceLanguage before the first lookup, so the result does not depend on the machine's
 * locale. A language change is announced as a global event, and LanguageComponent updates its
 * label on a change.
 */
namespace Marzipop.Framework.Tests;

public class LanguageTests
{
    /// <summary>
    /// The field is placed inside a JSON string, so its quotes carry backslashes. With two dollar
    /// signs only double braces insert a value, which leaves the single braces as JSON.
    /// </summary>
    static string Field(int type, string content) =>
        $$"""{\"m_type\":{{type}},\"m_content\":\"{{content}}\",\"m_enumType\":\"\"}""";

    /// <summary>English and German with the modules "ui" and "a_b"; the default language is English.</summary>
    static TableGame Languages() => new(
        ("Data/Config/LanguageConfig",
            $$"""{"DefaultLanguage":"{{Field(7, "English")}}","languageFields":"{{Field(8, "English|German")}}","Module":"{{Field(8, "ui|a_b")}}"}"""),
        ("Data/LangData_English_ui", "key\tvalue\ntitle\tLevel {0} of {1}\nempty\t\n"),
        ("Data/LangData_English_a_b", "key\tvalue\nc\tdeep\n"),
        ("Data/LangData_German_ui", "key\tvalue\ntitle\tLevel {0} von {1}\n"),
        ("Data/LangData_German_a_b", "key\tvalue\nc\ttief\n"));

    [Fact]
    public void A_key_names_its_module_and_id_and_the_arguments_fill_in()
    {
        using var game = Languages();
        LanguageManager.DeviceLanguage = SystemLanguage.English;
        Assert.Equal("Level 7 of 1.5", LanguageManager.GetContentByKey("ui/title", 7, 1.5));
        // The part after the last slash is the id, and the slashes before it become underscores:
        // a/b/c is id c in module a_b.
        Assert.Equal("deep", LanguageManager.GetContentByKey("a/b/c"));
        Assert.Equal("deep", LanguageManager.GetContent("a_b", "c"));
        Assert.True(LanguageManager.HaveKey("ui/title"));
        // HaveKey logs nothing for an unknown key; a logged error would fail the test when the
        // game is disposed.
        Assert.False(LanguageManager.HaveKey("ui/nothing"));
        LanguageManager.Developing = true;
        // Developing mode puts brackets around the text, and without arguments the placeholders
        // stay as they are.
        Assert.Equal("[Level {0} of {1}]", LanguageManager.GetContentByKey("ui/title"));
    }

    /// <summary>
    /// A null key is answered without a log entry, the other four log one error each. An unknown
    /// module gives the same text as an unknown id, and an id with an empty text counts as not
    /// found.
    /// </summary>
    [Theory]
    [InlineData(null, "Error : key is null", 0)]
    [InlineData("title", "Error : format is error！", 1)]
    [InlineData("ui/nothing", "Dont find language : ->nothing<-", 1)]
    [InlineData("shop/title", "Dont find language : ->title<-", 1)]
    [InlineData("ui/empty", "Dont find language : ->empty<-", 1)]
    public void A_bad_or_missing_key_answers_with_an_error_text(string? key, string text, int errors)
    {
        using var game = Languages();
        game.ExpectedErrors = errors;
        LanguageManager.DeviceLanguage = SystemLanguage.English;
        Assert.Equal(text, LanguageManager.GetContentByKey(key));
    }

    [Fact]
    public void A_language_that_is_not_offered_loads_the_default_and_announces_the_one_asked_for()
    {
        using var game = Languages();
        var announced = new List<SystemLanguage>();
        // The listener has to be there before the first lookup, or the announcement of French
        // would be missed.
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, args => announced.Add((SystemLanguage)args[0]));
        LanguageManager.DeviceLanguage = SystemLanguage.French;
        Assert.Equal("Level 1 of 2", LanguageManager.GetContent("ui", "title", 1, 2));
        // The text came from English, yet the current language stays the one asked for.
        Assert.Equal(SystemLanguage.French, LanguageManager.CurrentLanguage);
        Assert.Equal(SystemLanguage.English, LanguageManager.DefaultLanguage);
        LanguageManager.SetLanguage(SystemLanguage.German);
        Assert.Equal("tief", LanguageManager.GetContentByKey("a/b/c"));
        Assert.Equal([SystemLanguage.French, SystemLanguage.German], announced);
        Assert.Equal(["English", "German"], LanguageManager.LanguageList);
        Assert.Equal(["ui", "a_b"], LanguageManager.ModelList);
    }

    [Fact]
    public void A_text_component_shows_its_key_and_follows_language_changes_until_it_goes()
    {
        using var game = Languages();
        LanguageManager.DeviceLanguage = SystemLanguage.English;
        var node = new Node("caption");
        var label = node.Add<Label>();
        // The key is set before the component is added, so it is there when the component first
        // runs.
        node.Add(new LanguageComponent { languageKey = "a/b/c" });
        var plain = new Node("plain").Add<Label>();
        plain.Text = "fixed";
        // Without a key the component must leave the label's own text alone.
        plain.Node.Add<LanguageComponent>();
        game.Runtime.Step(1 / 60f);
        Assert.Equal("deep", label.Text);
        Assert.Equal("fixed", plain.Text);
        LanguageManager.SetLanguage(SystemLanguage.German);
        Assert.Equal("tief", label.Text);
        node.Destroy();
        // No step runs after Destroy, so the component must stop listening at once; this marker
        // would be overwritten if it still did.
        label.Text = "gone";
        LanguageManager.SetLanguage(SystemLanguage.English);
        Assert.Equal("gone", label.Text);
    }

    /// <summary>
    /// The region decides only between the two kinds of Chinese here; for German and Portuguese it
    /// is ignored, as is an encoding such as .UTF-8.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("en", SystemLanguage.English)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("C", SystemLanguage.Unknown)]
    public void The_desktop_locale_names_the_language(string locale, SystemLanguage language) =>
        Assert.Equal(language, DesktopLocale.FromLocale(locale));

    [Fact]
    public void The_shipped_configuration_and_texts_serve_the_lookup()
    {
        using var game = new TableGame();
        LanguageManager.DeviceLanguage = SystemLanguage.Japanese;
        // The key has no module here, and the English text answers although the device is set to
        // Japanese.
        Assert.Equal("Level 3", LanguageManager.GetContent("level", 3));
    }
}
