/*
 * Runs a dialogue step: the constructor collects the panel's controls and splits the text into
 * pages, and Execute slides the panel in and sets the timers. A tap seen by Update or the last
 * timer leads to Finish, which slides the panel out, broadcasts FINISH_GUIDE and disposes of the
 * objects. Two flags guide this: isShow admits taps, and finishing lets the slide-out start only
 * once.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>The talking pet: one or two pages, each shown for ten seconds; a tap after the slide-in ends it.</summary>
public sealed class GuideDialogue : GuideTask
{
    /// <summary>
    /// Seconds per page, so the total time grows with the number of pages.
    /// </summary>
    public const float dialogueShowTime = 10f;

    /// <summary>The dialogue that keeps fish drops from being picked up until the next mask lets touches through.</summary>
    public const int FORBID_TOUCH_STEP = 1024;

    public const int NAME_TEXT_ID = 11169;
    public const float ShownY = -530f;
    public const float HiddenY = -1229f;

    private readonly GameObject? dialogue;
    private readonly Text? actorName;
    private readonly Text? content;
    private readonly SkeletonAnimation? petAni;
    private readonly Button? btnHide;
    private readonly GameObject? guideResourceObj;
    private readonly string[] strs;
    private bool isShow;
    private bool finishing;

    public GuideDialogue(Transform root, GuideConfigData row, Behaviour runner)
        : base(root, row, runner)
    {
        dialogue = m_Trans?.Find("dialogue")?.GameObject;
        actorName = m_Trans?.Find("dialogue/Name")?.GameObject.GetComponent<Text>();
        content = m_Trans?.Find("dialogue/Content")?.GameObject.GetComponent<Text>();
        petAni = m_Trans?.Find("dialogue/Pet")?.GameObject.GetComponent<SkeletonAnimation>();
        btnHide = m_Trans?.Find("dialogue/Bg")?.GameObject.GetComponent<Button>();
        if (!string.IsNullOrEmpty(row.guideResources))
        {
            guideResourceObj = CreateGuideTemplate(row.guideResources, root);
            guideResourceObj?.Transform.SetAsFirstSibling();
        }

        if (row.Id == FORBID_TOUCH_STEP)
            Guide.forbidTouch = true;
        if (actorName is not null)
            actorName.Content = LanguageManager.Get(NAME_TEXT_ID);
        // An ampersand separates pages: "A&B" gives two. Split returns at least one entry, so
        // empty text becomes one empty page, which Execute checks for.
        strs = LanguageManager.Get(row.dialogue).Split('&');
    }

    /// <summary>The page showing now.</summary>
    public string Page => content?.Content ?? string.Empty;

    public bool IsShow => isShow;

    public override void Execute()
    {
        if (strs.Length == 0 || strs[0].Length == 0 || dialogue is null)
            return;
        dialogue.SetActive(true);
        if (content is not null)
            content.Content = strs[0];
        // Starting from the hidden height makes the slide begin below, wherever the template left
        // the panel.
        dialogue.Transform.LocalPosition = dialogue.Transform.LocalPosition with { Y = HiddenY };
        dialogue.Transform.DOLocalMoveY(ShownY, 1f).OnComplete(() =>
        {
            petAni?.AnimationState.SetAnimation(0, m_GuideConfig.anim, true);
            // Set only when the one-second slide ends, so earlier taps are ignored.
            isShow = true;
        });
        if (strs.Length == 2)
            After(dialogueShowTime, ShowSecondPage);
        // One page finishes after 10 seconds; two pages swap at 10 and finish at 20.
        After(strs.Length * dialogueShowTime, Finish);
    }

    public override void Update()
    {
        var input = Runtime.Current.Input;
        // A tap ends the whole dialogue, even on the first of two pages; it does not turn the
        // page.
        if (isShow && (input.PointerWentDown || input.AnyKeyWentDown))
            Finish();
    }

    public override void Complete() => Broadcast(GameEvent.FINISH_GUIDE);

    public override void Dispose()
    {
        if (m_Obj is null)
            return;
        DestroyObject(m_Obj);
        DestroyObject(guideResourceObj);
    }

    private void ShowSecondPage()
    {
        if (content is not null)
            content.Content = strs[1];
    }

    private void Finish()
    {
        // isShow stays true during the half-second slide-out, and the timer may still fire after a
        // tap; this check stops a second slide and a second FINISH_GUIDE.
        if (finishing || dialogue is null)
            return;
        finishing = true;
        dialogue.Transform.DOLocalMoveY(HiddenY, 0.5f).OnComplete(() =>
        {
            isShow = false;
            btnHide?.OnClick.RemoveAllListeners();
            // The step is reported finished only once the panel is out of view, and before its
            // objects are destroyed.
            Complete();
            Dispose();
        });
    }
}
