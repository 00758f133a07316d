using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui;

/// <summary>An area reached a new level: a short note and an OK button.</summary>
public sealed class UI_FacilityUpdate : UIBase
{
    /// <summary>The note of level n is text 11173 + n, for levels 1 to 4.</summary>
    public const int LevelTextBase = 11173;

    public Text? content;
    public Button? btnOk;

    public override void Init()
    {
        Layer = LayerMenue.EFFECT;
        content = FindControl<Text>("content");
        btnOk = FindControl<Button>("btnOk");
        OnClickWithSound(btnOk, () => UIManager.Instance.CloseUI(Layer));
    }

    public override void Enter()
    {
        base.Enter();
        var level = param.Count > 0 && param[0] is int l ? l : 0;
        if (content is not null)
            content.Content = LanguageManager.Get(level is >= 1 and <= 4 ? LevelTextBase + level : 0);
        PlayAnimation(Find(GameObject, "panel"));
    }
}
