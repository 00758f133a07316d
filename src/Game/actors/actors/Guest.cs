using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Actors;

/// <summary>The ordinary customer: walks, shows its order bubble and may tip.</summary>
public sealed class Guest : BaseActor
{
    public const string WalkAnimation = "walk";
    public const string IdleAnimation = "idle";

    public const string DinnerMenuTemplate = "DinnerMenu";

    public Vector3 actorSize;
    public IOrderBubble? dinnerMenu;

    private PathFollower? follower;
    private bool walking;

    public override void Init()
    {
        base.Init();
        follower = GetComponent<PathFollower>();
        actorSize = GetComponent<BoxCollider2D>() is { } box ? new Vector3(box.Size, 0f) : Vector3.Zero;
        PlaySkeletonAnimation(0, IdleAnimation, loop: true);
    }

    public override void InitAIController()
    {
        AiController = GetComponent<GuestAIController>() ?? GameObject.AddComponent<GuestAIController>();
        AiController.Initialize(this);
    }

    /// <summary>Shows the order bubble with the dish <paramref name="icon"/>; taking the order runs <paramref name="callback"/>.</summary>
    public void ShowDinnerMenu(string icon, Action callback)
    {
        dinnerMenu = NewBubble();
        if (dinnerMenu is null)
        {
            // Without a bubble the order cannot be tapped: take it, so the guest is not stuck.
            callback();
            return;
        }

        dinnerMenu.ClickCallback = callback;
        dinnerMenu.ShowMenu(ResourceManager.GetSpriteResource(icon, ResouceType.Icon));
    }

    /// <summary>A new bubble showing the guest's anger.</summary>
    public void ShowAngerSign()
    {
        dinnerMenu = NewBubble();
        dinnerMenu?.ShowAngry();
    }

    private IOrderBubble? NewBubble()
    {
        var holder = GameManager.Instance.FindPlace(WorldNames.ActorSliders);
        var go = ResourceManager.Instance.GetResourceInstantiate(DinnerMenuTemplate, holder?.Transform, ResouceType.TemplateItem);
        if (go is null)
        {
            TDDebug.DebugLogError("No order bubble template " + DinnerMenuTemplate);
            return null;
        }

        actorSize = GetComponent<BoxCollider2D>() is { } box ? new Vector3(box.Size, 0f) : Vector3.Zero;
        return go.GetComponent<IOrderBubble>() ?? go.AddComponent<World.DinnerMenu>();
    }

    /// <summary>Pay multiplier of the tipping skill: <c>type[2]</c> when a draw in [0, 100] is at most <c>type[1]</c>, else 1.</summary>
    public int Skill_Tipping()
    {
        var r = Runtime.Random.Range(0, 101);
        return r <= ConfigData.type[1] ? ConfigData.type[2] : 1;
    }

    public static int Skill_HotSell() => 0;

    public override void OnFrame()
    {
        if (dinnerMenu is { IsDestroyed: false })
            dinnerMenu.FellowActor(Transform.Position, new Vector2(actorSize.X, actorSize.Y));
        else
            dinnerMenu = null;

        // Walk while the follower moves the guest, stand still otherwise.
        var moving = follower is { } f && f.Velocity.LengthSquared() > 1e-6f;
        if (moving != walking)
        {
            walking = moving;
            PlaySkeletonAnimation(0, moving ? WalkAnimation : IdleAnimation, loop: true);
        }
    }

    public override void Release()
    {
        if (dinnerMenu is { IsDestroyed: false } bubble)
        {
            bubble.ClickCallback = null;
            GameObject.Destroy(bubble.GameObject);
        }

        dinnerMenu = null;
        base.Release();
    }
}
