using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.World;

/// <summary>
/// A farm field. Its crop grows over real time, also while the game is closed (the farm keeps the
/// moment it is ripe); a tap on a ripe field harvests it for fish, and hearts on the later fields,
/// and plants the next crop. The field's item gives the crop: seconds, fish, hearts.
/// </summary>
public sealed class LandEntity : FacilityEntity
{
    public const int RipeText = 11865;
    public const string SeedSprite = "flower_4001_seed";
    public const string GrowingSprite = "flower_4003";
    public const string RipeSprite = "goods_5003";

    public FarmModule? farmModule;
    public SpriteRenderer? cropSprite;
    public WorldLabel? txtTimer;

    private float curTime;

    public int GrowSeconds => Number(facilitiesData?.itemConfigData.funParam_1);

    public int HarvestFish => Number(facilitiesData?.itemConfigData.funParam_2);

    public int HarvestHearts => Number(facilitiesData?.itemConfigData.funParam_3);

    /// <summary>Seconds until the crop is ripe; 0 when it is.</summary>
    public int SecondsToRipe => farmModule?.SecondsToRipe(FacilityId) ?? 0;

    public bool IsRipe => facilitiesData is not null && SecondsToRipe == 0;

    protected override void OnInit()
    {
        base.OnInit();
        farmModule = GameModuleManager.Instance.GetModule<FarmModule>();
        cropSprite = Transform.Find(TemplateChildNames.Crop)?.GameObject.GetComponent<SpriteRenderer>();
        var timer = Transform.Find(TemplateChildNames.Timer)?.GameObject;
        if (timer is not null)
            txtTimer = Utils.GetOrAddComponent<WorldLabel>(timer);
    }

    public override void RefeshFacilityLogic()
    {
        if (facilitiesData is null)
            return;
        // A field planted for the first time starts its first crop at once.
        if (farmModule!.SecondsToRipe(FacilityId) is null)
            farmModule.Plant(FacilityId, GrowSeconds);
        ShowCrop();
    }

    public override void ClickEffect()
    {
        if (!IsRipe)
            return;
        CreateDriedFish(HarvestFish);
        for (var i = 0; i < HarvestHearts; i++)
            DropHeart();
        farmModule!.Plant(FacilityId, GrowSeconds);
        ShowCrop();
    }

    protected override void Update()
    {
        if (facilitiesData is null)
            return;
        curTime += Runtime.Time.DeltaTime;
        if (curTime < 1f)
            return;
        curTime = 0f;
        ShowCrop();
    }

    private void ShowCrop()
    {
        var left = SecondsToRipe;
        var grow = Math.Max(1, GrowSeconds);
        var (sprite, kind) = left == 0 ? (RipeSprite, ResouceType.Goods)
            : left > grow / 2 ? (SeedSprite, ResouceType.Icon) : (GrowingSprite, ResouceType.Icon);
        WorldSprites.Show(cropSprite, ResourceManager.GetSpriteResource(sprite, kind), 0.7f, spriteRenderer);
        if (txtTimer?.Text is { } text)
            text.Content = left == 0 ? LanguageManager.Get(RipeText) : Utils.Second2Minute(left);
    }

    private void DropHeart()
    {
        var heart = ResourceManager.Instance.GetResourceInstantiate(ItemTemplates.Heart, Transform.Parent, ResouceType.TemplateItem);
        if (heart is null)
            return;
        var item = heart.GetComponent<HeartItem>() ?? heart.AddComponent<HeartItem>();
        item.Value = 1;
        heart.Transform.LocalPosition = Transform.LocalPosition + new System.Numerics.Vector3(Runtime.Random.Range(-0.6f, 0.6f), boxColliderOffset + 0.3f, 0f);
        item.Disappear();
    }

    private static int Number(float[]? list) => list is { Length: > 0 } ? (int)list[0] : 0;
}
