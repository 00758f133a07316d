using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Ui;

/// <summary>Keeps a template's text showing its text id in the current language.</summary>
public sealed class LocalizedText : Behaviour
{
    private int textId;

    public int TextId
    {
        get => textId;
        set
        {
            textId = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        // Not set yet (the template sets the id right after adding the component): keep the text.
        if (textId == 0)
            return;
        if (GetComponent<Text>() is { } text)
            text.Content = ScreenTexts.Get(TextId);
    }

    protected override void OnEnable()
    {
        LanguageManager.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LanguageManager.Changed -= Refresh;
}
