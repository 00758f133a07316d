using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// A special guest: it does not dine, runs a short script, fills a progress bar tap by tap and acts
/// when the bar is full, and starts leaving at the latest 30 seconds after it came.
/// </summary>
public abstract class BaseSpecialActor : BaseActor, IColliderPointerHandler
{
    /// <summary>Seconds a special guest stays.</summary>
    public const float WAITIME = 30f;

    public const int DefaultPointNum = 10;

    public GameObject? slider;
    public Image? hpCom;
    public bool eventComplete;
    public int pointNum = DefaultPointNum;
    public float addValue;
    public readonly List<Action> eventCallback = [];
    public float current;
    public GameObject? buffAnim;
    public GameObject? debuffAnim;
    public GameObject? sliderBar;
    public GameObject? actorText;
    public float currentTime;
    public bool isLeave;

    /// <summary>Taps made on the guest (counted whether or not they filled the bar).</summary>
    public int Taps { get; private set; }

    public override void Init()
    {
        base.Init();
        var holder = GameManager.Instance.FindPlace(WorldNames.ActorSliders);
        slider = ResourceManager.Instance.GetResourceInstantiate(SpecialGuestTemplates.ActorSlider, holder?.Transform, ResouceType.TemplateItem);
        if (slider is not null)
        {
            sliderBar = slider.Transform.Find(SpecialGuestTemplates.SliderBar)?.GameObject;
            hpCom = slider.Transform.Find($"{SpecialGuestTemplates.SliderBar}/{SpecialGuestTemplates.SliderFill}")?.GameObject.GetComponent<Image>();
            buffAnim = slider.Transform.Find(SpecialGuestTemplates.HeartSign)?.GameObject;
            debuffAnim = slider.Transform.Find(SpecialGuestTemplates.HammerSign)?.GameObject;
        }

        if (ConfigData.customerType.Length > 1)
            pointNum = ConfigData.customerType[1];
        buffAnim?.SetActive(ConfigData.buffType == 1);
        debuffAnim?.SetActive(ConfigData.buffType == 2);
        addValue = StepOf(pointNum);
        eventCallback.Add(EventCompleteCallback);
        FollowBar();
    }

    /// <summary>The progress of one tap: 1 / taps needed, rounded to one decimal (so 3 gives 0.3 and 25 gives 0.0).</summary>
    public static float StepOf(int points)
    {
        if (points <= 0)
            return 0f;
        var rounded = (1m / points).ToString("0.0", CultureInfo.InvariantCulture);
        return (float)decimal.Parse(rounded, CultureInfo.InvariantCulture);
    }

    /// <summary>One tap of progress; when the bar is full its callbacks run.</summary>
    public virtual void Event()
    {
        HideSignBar();
        sliderBar?.SetActive(true);
        if (eventComplete || slider is null)
            return;
        current += addValue;
        if (hpCom is not null)
            hpCom.FillAmount = Math.Min(1f, current);
        // Ten steps of 0.1 add up to a hair under 1 in floats; the bar is full all the same.
        if (current < 1f - 1e-4f)
            return;
        eventComplete = true;
        foreach (var callback in eventCallback.ToArray())
            callback();
        ReleaseBar();
    }

    public virtual void EventCompleteCallback()
    {
    }

    /// <summary>What a tap on the guest does; by default one step of progress.</summary>
    public virtual void OnTap() => Event();

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect())
            return;
        Taps++;
        OnTap();
    }

    public override void OnFrame()
    {
        CheckLeave();
        FollowBar();
    }

    /// <summary>After 30 s the guest heads for the door, once; a new special guest may then come.</summary>
    public void CheckLeave()
    {
        currentTime += Runtime.Time.DeltaTime;
        if (currentTime < WAITIME)
            return;
        currentTime = 0f;
        if (isLeave)
            return;
        isLeave = true;
        TimeToLeave();
        GameManager.Instance.isExsit = false;
    }

    public void TimeToLeave()
    {
        if (AiController is not { } controller)
            return;
        Transition? way = controller.CurrentStateID switch
        {
            FSMStateID.ThiefRandomMove => Transition.ThiefRandomMoveOver,
            FSMStateID.Steal => Transition.StealOver,
            FSMStateID.RichSonRandomMove => Transition.RichSonRandomMoveOver,
            FSMStateID.SpecialPointMove => Transition.SpecialPointMoveOver,
            FSMStateID.SkunkMove => Transition.SkunkMoveOver,
            FSMStateID.SkunkFart => Transition.SkunkFartOver,
            FSMStateID.ThrowerRandomMove => Transition.RandomMoveOver,
            _ => null,
        };
        if (way is { } transition)
            controller.PerformTransition(transition, 0);
    }

    /// <summary>Drops a dried fish worth <paramref name="value"/> under <paramref name="parents"/>; it jumps out and credits itself.</summary>
    public GameObject? CreateDriedFish(int value, Transform? parents)
    {
        var fish = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.DriedFish, parents, ResouceType.TemplateItem);
        if (fish is null)
            return null;
        fish.Transform.LocalPosition = Transform.Position;
        var random = Runtime.Random;
        var end = Transform.Position + new Vector3(random.Range(-0.5f, 0.5f), random.Range(1f, 1.5f), 0f);
        var item = fish.GetComponent<FishItem>() ?? fish.AddComponent<FishItem>();
        item.Value = value;
        fish.Transform.DOLocalJump(end, end.Y, 1, 1f).SetEase(Ease.Linear).OnComplete(item.Disappear);
        return fish;
    }

    public void HideSignBar()
    {
        buffAnim?.SetActive(false);
        debuffAnim?.SetActive(false);
    }

    public override void Release()
    {
        ReleaseBar();
        if (actorText is { IsDestroyed: false })
            GameObject.Destroy(actorText);
        actorText = null;
        base.Release();
    }

    /// <summary>The transitions of a special guest's machine are fired here by its script (or refused when it already left).</summary>
    protected void Fire(Transition transition, int index) => AiController?.SetTransition(transition, index);

    protected void ReleaseBar()
    {
        if (slider is { IsDestroyed: false })
            GameObject.Destroy(slider);
        slider = null;
        sliderBar = null;
        hpCom = null;
    }

    /// <summary>The world object a bar or text above the guest follows, offset by the table's bar offset.</summary>
    protected void Follow(GameObject? holder)
    {
        if (holder is not { IsDestroyed: false })
            return;
        var offset = ConfigData.posOffset.Length >= 2 ? new Vector3(ConfigData.posOffset[0], ConfigData.posOffset[1], 0f) : Vector3.Zero;
        Utils.World2ScreenPos(Transform.Position + offset, holder.Transform, null);
    }

    private void FollowBar() => Follow(slider);
}
