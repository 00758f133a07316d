/*
 * Turns touches on the two signs of a flower bed into the screens behind them. ParterreEntity
 * attaches both components: it hands the sowing sign its item through SetData and then its
 * plantingAction, and gives the rare-kind sign its Bed. Until those are set a tap does nothing.
 * Opening the screens is left to the bed's own code.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>The sow-me bubble over an idle bed: shows the offered seed and opens the sowing card when tapped.</summary>
public sealed class ParterreBubble : Behaviour, IColliderPointerHandler
{
    public FacilitiesItemData? facilitiesData;
    public Action? plantingAction;
    public SpriteRenderer? seedSprite;
    public GardenConfigData? flowerConfig;

    protected override void Awake()
    {
        seedSprite = Transform.Find(Content.TemplateChildNames.Seed)?.GameObject.GetComponent<SpriteRenderer>();
        // A collider already on the sign keeps its size; only a sign without one gets this 0.8
        // square to receive taps.
        if (GameObject.GetComponent<BoxCollider2D>() is null)
            GameObject.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(0.8f, 0.8f);
    }

    public void SetData(FacilitiesItemData data)
    {
        facilitiesData = data;
        // The first number of the list is the flower's id, so {4001, 2} gives 4001; a missing or
        // empty list gives 0.
        var flowerId = data.itemConfigData.funParam_1 is { Length: > 0 } p ? (int)p[0] : 0;
        flowerConfig = GameModuleManager.Instance.GetModule<GardenModule>().GardenConfig(flowerId);
        // An id without a config leaves the picture as it was.
        if (flowerConfig is not null)
            WorldSprites.Show(seedSprite, ResourceManager.GetSpriteResource(flowerConfig.icon, ResouceType.Icon), 0.45f, GameObject.GetComponent<SpriteRenderer>());
    }

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect() || facilitiesData is null || plantingAction is null)
            return;
        Transform.DOScale(new System.Numerics.Vector3(1.1f), 0.1f).OnComplete(() => Transform.DOScale(System.Numerics.Vector3.One, 0.1f));
        ParterreEntity.OpenSowing(facilitiesData, plantingAction);
    }
}

/// <summary>The rare-kind sign over a bed that waits for the player's choice: a touch opens the offer.</summary>
public sealed class VariationBubble : Behaviour, IColliderPointerHandler
{
    public ParterreEntity? Bed { get; set; }

    protected override void Awake()
    {
        if (GameObject.GetComponent<BoxCollider2D>() is null)
            GameObject.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(0.5f, 0.5f);
    }

    void IColliderPointerHandler.OnColliderTap()
    {
        if (Utils.CheckIsClickOnUI() || ScreenServices.IsCameraProspect())
            return;
        // OpenVariationOffer checks the status itself, so a tap on a bed that isn't waiting has no
        // effect.
        Bed?.OpenVariationOffer();
    }
}
