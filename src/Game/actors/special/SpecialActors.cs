/*
 * Holds the special guests, each tied to its own controller type and reacting to taps that
 * BaseSpecialActor passes to OnTap. For the thief, thrower, singer and skunk, taps fill the bar,
 * and the full bar calls EventCompleteCallback, which moves the state machine on. The rich son and
 * the advertiser replace OnTap and bypass the bar: one runs a countdown in OnFrame, the other
 * waits for a video reward. The transitions fired here use target 0, so that index must stay the
 * intended exit in the controllers. Delayed callbacks test IsDestroyed first, since the guest can
 * be gone by the time they run.
 */
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Platform;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>A special guest whose machine is the controller <typeparamref name="TController"/>.</summary>
public abstract class SpecialActor<TController> : BaseSpecialActor where TController : AIController, new()
{
    public override void InitAIController()
    {
        // A controller already on the object is reused, so it does not get a second one.
        // Initialize must follow, as it builds the states and fetches the path components that
        // MoveSpeed reads.
        AiController = GetComponent<TController>() ?? GameObject.AddComponent<TController>();
        AiController.Initialize(this);
    }
}

/// <summary>Empties the tip jar until tapped away.</summary>
public sealed class Thief : SpecialActor<ThiefAIController>
{
    /// <summary>
    /// A transition is looked up in the current state's own map, so the exit has to match the
    /// state. In any other state, such as when the thief is already leaving, nothing is fired.
    /// </summary>
    public override void EventCompleteCallback()
    {
        switch (AiController?.CurrentStateID)
        {
            case FSMStateID.ThiefRandomMove:
                Fire(Transition.ThiefRandomMoveOver, 0);
                break;
            case FSMStateID.Steal:
                Fire(Transition.StealOver, 0);
                break;
        }
    }
}

/// <summary>Drops litter every 10 s; tapped full it goes home.</summary>
public sealed class GarbageThrower : SpecialActor<GarbageThrowerAIController>
{
    public int ThrowNumber;

    public override void Init()
    {
        base.Init();
        // The same table entry also sets the taps needed, but the fallbacks differ: with a short
        // array this is 0 while pointNum stays 10.
        ThrowNumber = ConfigData.customerType.Length > 1 ? ConfigData.customerType[1] : 0;
    }

    public override void EventCompleteCallback()
    {
        if (AiController?.CurrentStateID == FSMStateID.ThrowerRandomMove)
            Fire(Transition.RandomMoveOver, 0);
    }

    public GameObject? ThrowGarbage()
    {
        // Counted down before the litter is created, so a failed creation uses up a throw too.
        ThrowNumber--;
        // Placed under the guest's parent, not the guest, so the litter stays put when the guest
        // walks on.
        var litter = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.Garbage, Transform.Parent, ResouceType.TemplateItem);
        if (litter is null)
            return null;
        litter.Transform.Position = Transform.Position;
        var sprite = "ui_lj_" + Runtime.Random.Range(1, 5).ToString(CultureInfo.InvariantCulture);
        if (litter.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = ResourceManager.GetSpriteResource(sprite, ResouceType.Icon);
        if (litter.GetComponent<GarbageItem>() is null)
            litter.AddComponent<GarbageItem>();
        GameManager.Instance.AddGarbageToList(litter);
        return litter;
    }
}

/// <summary>Sings at the stage point when tapped full, and draws an advertising run without the drummers.</summary>
public sealed class WanderingSinger : SpecialActor<SinggerAIController>
{
    public const string SingAnimation = "animation2";
    public const string SingingAnimation = "animation3";
    public const string IdleAnimation = "animation";

    public float singingTime = 10f;

    public override void Init()
    {
        base.Init();
        // The singer always needs ten taps.
        pointNum = DefaultPointNum;
        // The base has already derived the step from the table, so it must be overwritten after
        // base.Init. A table value of 5 would otherwise leave 0.2 and fill the bar in five taps.
        addValue = 0.1f;
    }

    public override void OnTap()
    {
        // The base counts a tap before calling here, so a refused one still shows in Taps.
        if (isLeave || !StartOperation)
            return;
        Event();
    }

    public override void EventCompleteCallback()
    {
        PlaySkeletonAnimation(0, SingAnimation, loop: false, () => PlaySkeletonAnimation(0, SingingAnimation, loop: true));
        PresentationServices.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, [false]);
        // The bar goes as soon as this callback returns, while the exit waits for the song. If the
        // 30 s limit has moved the machine on by then, a state without this transition just logs
        // the request and stays.
        ScreenServices.After(singingTime, () =>
        {
            if (IsDestroyed)
                return;
            PlaySkeletonAnimation(0, IdleAnimation, loop: true);
            if (AiController is not null)
                Fire(Transition.SpecialPointMoveOver, 0);
        });
    }
}

/// <summary>Breaks wind where the queue waits; tapped full it goes home.</summary>
public sealed class SkunkActor : SpecialActor<SkunkAIController>
{
    public const string FartAnimation = "animation2";
    public const string IdleAnimation = "animation";

    public override void EventCompleteCallback()
    {
        // Runs in any state, even when neither case below matches.
        PlaySkeletonAnimation(0, IdleAnimation, loop: true);
        switch (AiController?.CurrentStateID)
        {
            case FSMStateID.SkunkMove:
                Fire(Transition.SkunkMoveOver, 0);
                break;
            case FSMStateID.SkunkFart:
                Fire(Transition.SkunkFartOver, 0);
                break;
        }
    }
}

/// <summary>Showers fish on every tap until his countdown, started by the first tap, runs out.</summary>
public sealed class RichSon : SpecialActor<RichSonAIController>
{
    public const string ActAnimation = "act";
    public const string StandAnimation = "stand";
    public const string FishParent = "RichSonFish";
    public const float TapSpeed = 1.5f;

    /// <summary>
    /// Set by the first tap and not cleared again; it starts the countdown in OnFrame.
    /// </summary>
    public bool isClick;
    /// <summary>
    /// True for the 3 s of the act animation, so further taps do not restart it.
    /// </summary>
    public bool isAnimation2;
    public float waitime;
    /// <summary>
    /// Seconds since the first tap, compared with waitime.
    /// </summary>
    public float clickTime;
    public float resetSpeedTime = 0.5f;
    /// <summary>
    /// Seconds since the last tap; at resetSpeedTime the walking speed goes back to originalSpeed.
    /// </summary>
    public float currentResetTime;
    public float originalSpeed;
    public Text? showTimeTxt;
    public GameObject? textBar;
    public GameObject? signBar;

    public override void Init()
    {
        base.Init();
        // This guest shows a text instead of a bar, so the one base.Init has just made is
        // destroyed.
        ReleaseBar();
        var holder = GameManager.Instance.FindPlace(WorldNames.ActorSliders);
        actorText = ResourceManager.Instance.GetResourceInstantiate(SpecialGuestTemplates.ActorText, holder?.Transform, ResouceType.TemplateItem);
        if (actorText is not null)
        {
            showTimeTxt = actorText.GetComponentInChildren<Text>(includeInactive: true);
            signBar = actorText.Transform.Find(SpecialGuestTemplates.HeartSign)?.GameObject;
            textBar = actorText.Transform.Find(SpecialGuestTemplates.TextBar)?.GameObject;
            signBar?.SetActive(true);
            textBar?.SetActive(false);
        }

        // Length of the countdown in seconds. With 0 it ends on the first frame after a tap, as 0
        // minus the frame time is already below zero.
        waitime = ConfigData.customerType.Length > 1 ? ConfigData.customerType[1] : 0;
        Follow(actorText);
    }

    public override void InitAIController()
    {
        base.InitAIController();
        // Before the base sets the walking speed: the template's own.
        originalSpeed = AiController?.MoveSpeed ?? 0f;
    }

    /// <summary>
    /// Does not call Event, so taps are unlimited until OnFrame sets eventComplete. Each accepted
    /// tap drops a fish and renews the speed boost, even while the act animation is running.
    /// </summary>
    public override void OnTap()
    {
        if (eventComplete)
            return;
        isClick = true;
        if (AiController is not null)
            AiController.MoveSpeed = TapSpeed;
        currentResetTime = 0f;
        signBar?.SetActive(false);
        textBar?.SetActive(true);
        if (!isAnimation2)
        {
            isAnimation2 = true;
            PlaySkeletonAnimation(0, ActAnimation, loop: true);
            ScreenServices.After(3f, () =>
            {
                if (IsDestroyed)
                    return;
                isAnimation2 = false;
                PlaySkeletonAnimation(0, StandAnimation, loop: true);
            });
        }

        CreateDriedFish(Runtime.Random.Range(10, 101), FishHolder());
    }

    public override void OnFrame()
    {
        CheckLeave();
        Follow(actorText);
        if (!isClick || eventComplete)
            return;
        var delta = Runtime.Time.DeltaTime;
        clickTime += delta;
        var left = waitime - clickTime;
        // Rounded to whole seconds, so 2.6 left shows 3, and 0 can appear shortly before the end.
        if (showTimeTxt is not null)
            showTimeTxt.Content = MathF.Max(0f, left).ToString("0", CultureInfo.InvariantCulture);
        if (left <= 0f)
        {
            // Set first, so that later frames and taps return early and the ending runs once.
            eventComplete = true;
            if (actorText is { IsDestroyed: false })
                GameObject.Destroy(actorText);
            actorText = null;
            // A boost may still be active, so the speed is restored before he walks off.
            if (AiController is not null)
                AiController.MoveSpeed = originalSpeed;
            Fire(Transition.RichSonRandomMoveOver, 0);
            return;
        }

        // Taps less than 0.5 s apart keep resetting this clock and hold the boost; a longer gap
        // ends it.
        currentResetTime += delta;
        if (currentResetTime < resetSpeedTime)
            return;
        currentResetTime = 0f;
        if (AiController is not null)
            AiController.MoveSpeed = originalSpeed;
    }

    private static Transform FishHolder()
    {
        var holder = GameManager.Instance.FindPlace(FishParent) ?? new GameObject(FishParent);
        return holder.Transform;
    }
}

/// <summary>Offers a sponsor break at the stage point; watched, it pays a pile of fish and goes.</summary>
public sealed class AdvertisementActor : SpecialActor<AdvertisementAIController>
{
    public Transform? parentTra;
    public bool isWatch;
    public int reward;

    public override void InitAIController()
    {
        base.InitAIController();
        parentTra = (GameManager.Instance.FindPlace(RichSon.FishParent) ?? new GameObject(RichSon.FishParent)).Transform;
    }

    public override void OnTap()
    {
        if (isWatch || isLeave)
            return;
        // Set before the video opens, so repeated taps cannot start a second one.
        isWatch = true;
        // Drawn now and kept in the field, because Rewarded pays it out later.
        reward = Runtime.Random.Range(10000, 20000);
        SDKManager.Instance.ShowBasedVideo(Rewarded, null, null);
        ScreenServices.LogEvent(nameof(EventId.PP_AdvertisementActor), "AdvertisementActor", "Guest");
    }

    private void Rewarded(string adUnit, string label, float amount)
    {
        // The reward can arrive after the guest is gone, and the fish needs his position to drop
        // from.
        if (IsDestroyed)
            return;
        HideSignBar();
        CreateDriedFish(reward, parentTra);
        // One second is also the length of the fish's jump, so he sets off as it lands. He may be
        // destroyed in that time, hence the second check.
        ScreenServices.After(1f, () =>
        {
            if (!IsDestroyed)
                AiController?.PerformTransition(Transition.SpecialPointMoveOver, 0);
        });
    }
}
