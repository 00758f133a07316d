using System.Collections;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// A built facility in the world: shows its item's picture, plays the build animation after a
/// purchase, answers taps and drops fish. Decorations use this base as it is.
/// </summary>
public class FacilityEntity : Behaviour, IColliderPointerHandler
{
    public const string FishIconTemplate = "DriedFishImg";
    public const string DriedFishTemplate = ItemTemplates.DriedFish;
    public const string BuildAnimation = "animation";

    /// <summary>How long the highlight of a fresh build stays on.</summary>
    public const float StreamerSeconds = 3.7f;

    /// <summary>Screen-local target of the flying fish icon on the money bar.</summary>
    public static readonly Vector2 FishIconTarget = new(-296f, 585f);

    /// <summary>The facility that shows no picture of its own.</summary>
    private const int InvisibleFacilityId = 10030;

    protected SpriteRenderer? spriteRenderer;
    protected FacilitiesItemData? facilitiesData;
    protected UI_Money? uiMoney;
    protected Vector2 targetPos = FishIconTarget;
    protected float boxColliderOffset;
    protected SkeletonAnimation? skeletonAnim;
    protected GameObject? fishParents;
    protected bool facilityReady;
    protected FacilityModule? facilityModule;

    public FacilitiesItemData? FacilitiesData => facilitiesData;

    /// <summary>False while the build animation plays; a stove that is not ready gets no cooking.</summary>
    public bool FacilityReady => facilityReady;

    /// <summary>Height of the drop point above the object's origin.</summary>
    public float BoxColliderOffset => boxColliderOffset;

    /// <summary>Id of the facility, 0 before <see cref="SetData"/>.</summary>
    public int FacilityId => facilitiesData?.facilitiesConfigData.id ?? 0;

    protected override void Awake() => OnInit();

    protected virtual void OnInit()
    {
        spriteRenderer = GameObject.GetComponent<SpriteRenderer>();
        facilityModule = GameModuleManager.Instance.GetModule<FacilityModule>();
        uiMoney = UIManager.Instance.GetUI<UI_Money>(nameof(UI_Money));
        var skeletonObject = Transform.Find(TemplateChildNames.SkeletonAnim)?.GameObject;
        if (skeletonObject is not null)
            skeletonAnim = skeletonObject.GetComponent<SkeletonAnimation>() ?? skeletonObject.AddComponent<SkeletonAnimation>();
    }

    public void SetData(FacilitiesItemData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        facilitiesData = data;
        data.sceneObject = GameObject;
        if (spriteRenderer is not null)
        {
            switch (data.facilitiesConfigData.id)
            {
                case 10012:
                    spriteRenderer.SortingOrder = 500;
                    break;
                case 10046 or 10047:
                    spriteRenderer.SortingOrder = 600;
                    break;
            }
        }

        RefeshFacilityLogic();
    }

    /// <summary>Shows a (new) item: at once for gifts and scene entry, after the build animation for a purchase.</summary>
    public void ReplaceFacility(FacilitiesItemData data, bool defaultFacility)
    {
        ArgumentNullException.ThrowIfNull(data);
        facilitiesData = data;
        data.sceneObject = GameObject;
        if (defaultFacility)
        {
            facilityReady = true;
            ShowFacilityEffect();
        }
        else
        {
            facilityReady = false;
            if (spriteRenderer is not null)
                spriteRenderer.Sprite = null;
            PlayBuildAnimation();
            if (data.itemId is 1013 or 1017 or 1021 && !Global.ISUFO_FLYING)
                PresentationServices.SendUIEvent(GameEvent.UFO_ADS, [0]);
        }

        RefeshFacilityLogic();
    }

    private void PlayBuildAnimation()
    {
        if (skeletonAnim is null)
        {
            FinishBuild();
            return;
        }

        if (!skeletonAnim.GameObject.ActiveSelf)
            skeletonAnim.GameObject.SetActive(true);
        spriteRenderer?.SetFloat(SpriteRenderer.OpenParameter, 0f);
        var entry = skeletonAnim.AnimationState.SetAnimation(0, BuildAnimation, false);
        entry.Complete += _ => FinishBuild();
    }

    private void FinishBuild()
    {
        spriteRenderer?.SetFloat(SpriteRenderer.OpenParameter, 1f);
        ShowFacilityEffect();
        facilityReady = true;
        skeletonAnim?.GameObject.SetActive(false);
        if (spriteRenderer is not null)
            StopEntityStreamerEffect(spriteRenderer);
    }

    /// <summary>The item's picture, its tap box and its ambient animation.</summary>
    public void ShowFacilityEffect()
    {
        if (facilitiesData is null)
            return;
        var item = facilitiesData.itemConfigData;
        var sprite = ResourceManager.GetSpriteResource(item.icon, ResouceType.Facility);
        if (spriteRenderer is not null)
            spriteRenderer.Sprite = sprite;
        boxColliderOffset = (sprite?.Rect.Height ?? 0) / 200f;

        if (facilitiesData.facilitiesConfigData.isInteractive == 1)
            FitCollider(sprite);

        if (facilitiesData.facilitiesConfigData.type == (int)FacilitiesType.Restaurant)
            return;
        if (facilitiesData.facilitiesConfigData.id == InvisibleFacilityId && spriteRenderer is not null)
            spriteRenderer.Sprite = null;

        var anim = Transform.Find(TemplateChildNames.Anim) ?? Transform.Find(TemplateChildNames.Fire + "/" + TemplateChildNames.GuestGfx);
        if (anim is null)
            return;
        anim.GameObject.SetActive(false);
        if (item.effect != 1)
            return;
        anim.GameObject.SetActive(true);
        var ambient = anim.GameObject.GetComponent<SkeletonAnimation>() ?? anim.GameObject.AddComponent<SkeletonAnimation>();
        if (anim.GameObject.GetComponent<FacilityEffectList>() is { } effects)
            effects.Apply(ambient, item.effectIndex);
        if (item.effectPos.Length >= 2)
            anim.LocalPosition = new Vector3(item.effectPos[0], item.effectPos[1], 0f);
    }

    // A fresh box that fits the picture, its foot at the object's origin.
    private void FitCollider(Sprite? sprite)
    {
        if (GameObject.GetComponent<BoxCollider2D>() is { } old)
            Component.DestroyImmediate(old);
        var collider = GameObject.AddComponent<BoxCollider2D>();
        if (sprite is not null)
            collider.Size = sprite.WorldSize;
        collider.Offset = new Vector2(0f, boxColliderOffset);
    }

    /// <summary>Shows a dish picture at about <paramref name="worldSize"/> units, whatever the art's own size.</summary>
    protected static void ShowIcon(SpriteRenderer? renderer, Sprite? sprite, float worldSize)
    {
        if (renderer is null)
            return;
        renderer.Sprite = sprite;
        if (sprite is null)
            return;
        var native = MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y);
        if (native > 0f)
            renderer.Transform.LocalScale = new Vector3(worldSize / native, worldSize / native, 1f);
    }

    /// <summary>Turns the build highlight off after <see cref="StreamerSeconds"/>.</summary>
    public void StopEntityStreamerEffect(SpriteRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        StartCoroutine(StreamerOff(renderer));
    }

    private static IEnumerator StreamerOff(SpriteRenderer renderer)
    {
        yield return new WaitForSeconds(StreamerSeconds);
        renderer.SetFloat(SpriteRenderer.OpenParameter, 0f);
    }

    /// <summary>The facility's logic after its item changed; nothing in the base.</summary>
    public virtual void RefeshFacilityLogic()
    {
    }

    /// <summary>What a tap on the facility does; nothing in the base.</summary>
    public virtual void ClickEffect()
    {
    }

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect())
            return;
        ClickEffect();
    }

    /// <summary>Drops a dried fish worth <paramref name="value"/>; it jumps out, shows its tip and credits the player.</summary>
    public GameObject? CreateDriedFish(int value)
    {
        if (fishParents is null || fishParents.IsDestroyed)
        {
            fishParents = new GameObject(Runtime, "fishParent", Transform.Parent);
            fishParents.Transform.LocalPosition = new Vector3(0f, boxColliderOffset, 0f);
        }

        var fish = ResourceManager.Instance.GetResourceInstantiate(DriedFishTemplate, fishParents.Transform, ResouceType.TemplateItem);
        if (fish is null)
            return null;
        var item = fish.GetComponent<FishItem>() ?? fish.AddComponent<FishItem>();
        item.Value = value;
        // Registered so a thief can find the fish of this facility.
        FacilitiesManager.Instance.AddFish(FacilityId, item);
        var parentHeight = Transform.Parent?.LocalPosition.Y ?? 0f;
        var r = parentHeight < -4f ? 1f : -1f;
        var random = Runtime.Random;
        var x = random.Range(-0.5f, 0.5f);
        var y = random.Range(r, 1.5f * r);
        var target = fish.Transform.LocalPosition + new Vector3(x, y, 0f);
        fish.Transform.DOLocalJump(target, 0.5f, 2, 1f).SetEase(Ease.Linear).OnComplete(item.Disappear);
        return fish;
    }
}
