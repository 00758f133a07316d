/*
 * Shows a claw, and a text tip if the row has one, directly on the screen the row names. Execute
 * builds them and listens for FINISH_WEAKGUIDE; that event or the optional timer leads to
 * Complete, which clears the manager's isWeakGuiding flag and disposes. Unlike a masked step, it
 * does not broadcast FINISH_GUIDE.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>The weak chain's hint: a claw and a tip on a screen, blocking nothing.</summary>
public sealed class GuideWeakClick : GuideTask
{
    public const string clawPrefab = GuideTemplates.Claw;
    public const string tipPrefab = GuideTemplates.Tip;

    private readonly UIBase? parentUI;
    private GameObject? clawObj;
    private GameObject? guideTipObj;

    public GuideWeakClick(GuideConfigData row)
        : base(row) =>
        parentUI = UIManager.Instance.GetResUI(row.ui);

    public GameObject? Claw => clawObj is { IsDestroyed: false } ? clawObj : null;

    public GameObject? Tip => guideTipObj is { IsDestroyed: false } ? guideTipObj : null;

    public override void Execute()
    {
        if (parentUI is null || m_GuideConfig.showFinger == 0)
            return;
        var parent = parentUI.Transform;
        clawObj = Runtime.Current.Resources.Templates.Instantiate(TemplateKinds.TemplateItem, clawPrefab, parent);
        Guide.AddGuideListener(GameEvent.FINISH_WEAKGUIDE, Complete);
        if (clawObj is not null)
            UI_Guide.Place(clawObj.Transform, m_GuideConfig);
        // The row-only base constructor leaves mono null, so the timer has to run on the target
        // screen, and it starts only while that screen is active.
        if (m_GuideConfig.waitTime != 0f)
            After(parentUI, m_GuideConfig.waitTime, Complete);
        if (m_GuideConfig.dialogue <= 0)
            return;
        // Only the text before the first '&' is shown: "Tap&Drag" gives "Tap". Split returns at
        // least one element, so pages[0] exists even for an empty text.
        var pages = LanguageManager.Get(m_GuideConfig.dialogue).Split('&');
        if (pages[0].Length == 0)
            return;
        guideTipObj = Runtime.Current.Resources.Templates.Instantiate(TemplateKinds.TemplateItem, tipPrefab, parent);
        if (guideTipObj?.Transform.Find("content")?.GameObject.GetComponent<Text>() is { } text)
            text.Content = pages[0];
    }

    public override void Complete()
    {
        Guide.isWeakGuiding = false;
        Dispose();
    }

    public override void Dispose()
    {
        DestroyObject(clawObj);
        DestroyObject(guideTipObj);
        Guide.RemoveGuideListener(GameEvent.FINISH_WEAKGUIDE, Complete);
    }
}
