using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui;

/// <summary>An area reached a new level: a short note and an OK button.</summary>
public sealed class UI_FacilityUpdate : UIBase
{
    /// <summary>Names of the screen's controls, shared with its layout.</summary>
    public static class Controls
    {
        public const string content = "content";
        public const string btnOk = "btnOk";
        public const string panel = "panel";
    }

    /// <summary>The note of level n is text 11173 + n, for levels 1 to 4.</summary>
    public const int LevelTextBase = 11173;

    public Text? content;
    public Button? btnOk;

    public override void Init()
    {
        Layer = LayerMenue.EFFECT;
        content = FindControl<Text>(Controls.content);
        btnOk = FindControl<Button>(Controls.btnOk);
        OnClickWithSound(btnOk, () => UIManager.Instance.CloseUI(Layer));
    }

    public override void Enter()
    {
        base.Enter();
        var level = param.Count > 0 && param[0] is int l ? l : 0;
        if (content is not null)
            content.Content = LanguageManager.Get(level is >= 1 and <= 4 ? LevelTextBase + level : 0);
        PlayAnimation(Find(GameObject, Controls.panel));
    }
}
