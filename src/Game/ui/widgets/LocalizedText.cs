using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Ui.Layouts;

namespace WhiskerBistro.Game.Ui;

/// <summary>Keeps a template's text showing its text id in the current language.</summary>
public sealed class LocalizedText : Behaviour
{
    public int TextId { get; set; }

    public void Refresh()
    {
        if (GetComponent<Text>() is { } text)
            text.Content = ScreenTexts.Get(TextId);
    }

    protected override void OnEnable()
    {
        LanguageChoice.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LanguageChoice.Changed -= Refresh;
}
