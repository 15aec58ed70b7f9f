namespace Marzipop.Framework;

/// <summary>Fills a label on a template with the text of a key "module/id", and again whenever the language changes.</summary>
public sealed class LanguageComponent : Component
{
    /// <summary>The text's key; empty leaves the label alone.</summary>
    public string languageKey = "";

    /// <summary>The label to fill; when not set, the label on the same node.</summary>
    public Label? m_text;

    protected override void Start()
    {
        m_text ??= Get<Label>();
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, OnLanguageChange);
        ResetLanguage();
    }

    // The scene change drops the handler with all others; it also goes with the component, so a destroyed label is
    // never written to.
    protected override void OnDestroy() => GlobalEvent.RemoveEvent(LanguageEventEnum.LanguageChange, OnLanguageChange);

    public void ResetLanguage()
    {
        if (languageKey.Length > 0 && m_text is not null)
            m_text.Text = LanguageManager.GetContentByKey(languageKey);
    }

    void OnLanguageChange(params object[] args) => ResetLanguage();
}
