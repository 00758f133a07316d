/*
 * Shows a small progress pop-up for one area and closes it on a timer. The caller passes
 * everything through SetProgressValue, which either closes an open pop-up or fills the labels and
 * starts the countdown. The object's own active state is the only record of whether it is open, so
 * hiding it by any route keeps the toggle right.
 */
using System.Collections;
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Ui;

/// <summary>The pop-up beside the build badge: the area's progress at its level; a tap toggles it, it hides itself after 5 s.</summary>
public sealed class FacilityInfoCom : Behaviour
{
    public const string ContentName = "content";
    public const string ProgressName = "facProgress";
    public const string ValueName = "progressValue";
    public const string TitleName = "title";
    public const int AreaProgressText = 11177;
    public const int HowToLevelUpText = 11184;
    public const float ShowSeconds = 5f;

    private Text? content;
    private Text? facProgress;
    private Text? progressValue;
    private Image? title;
    private Coroutine? hideRoutine;

    public bool IsShowing => GameObject.ActiveSelf;

    public string ProgressText => progressValue?.Content ?? string.Empty;

    public string AreaText => content?.Content ?? string.Empty;

    protected override void Awake() => Bind();

    private void Bind()
    {
        // The value label stands for the whole set: once it is found, later calls return at once,
        // so both Awake and SetProgressValue can call this.
        if (progressValue is not null)
            return;
        content = UIBase.Find<Text>(GameObject, ContentName);
        facProgress = UIBase.Find<Text>(GameObject, ProgressName);
        progressValue = UIBase.Find<Text>(GameObject, ValueName);
        title = UIBase.Find<Image>(GameObject, TitleName);
    }

    public void SetProgressValue(FacilitiesType facilitiesType, int curValue, int targetValue, Sprite? titleSprite)
    {
        // A call while open only closes the pop-up; the new values are dropped, so fresh numbers
        // need a second call.
        if (IsShowing)
        {
            Hide();
            return;
        }

        GameObject.SetActive(true);
        Bind();
        if (progressValue is not null)
            progressValue.Content = curValue.ToString(CultureInfo.InvariantCulture) + "/" + targetValue.ToString(CultureInfo.InvariantCulture);
        if (title is not null)
        {
            title.Sprite = titleSprite;
            title.SetNativeSize();
        }

        // Area texts follow each other from the base id, so an area numbered 2 reads text 11179.
        if (content is not null)
            content.Content = LanguageManager.Get(AreaProgressText + (int)facilitiesType);
        if (facProgress is not null)
            facProgress.Content = LanguageManager.Get(HowToLevelUpText);
        // Hide does not stop the countdown. Without this, one left from an earlier opening could
        // close the reopened pop-up before its five seconds are up.
        if (hideRoutine is not null)
            StopCoroutine(hideRoutine);
        hideRoutine = StartCoroutine(HideLater());
    }

    public void Hide() => GameObject.SetActive(false);

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        Hide();
    }
}
