/*
 * Drives a flower bed as a state machine whose status and seconds left live in a record held by
 * the garden module. ChangeStatus enters a status: it sets the signs, picture and timer and writes
 * the status to the record. Update counts the seconds down and picks the next status, while
 * Planting, Ornamental and the rare-kind callbacks move the bed outside that clock. They reach the
 * record through the ParterreStoreData getter, whose first read also restores the bed's look and
 * timer, so OnInit must have run and the bed must have its item before that.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tasks;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>
/// A flower bed: sown for the flower's price, it sprouts, buds (and may turn into a rare kind for a
/// sponsor break), then blooms on show; strolling guests admire it for fish until the show ends or
/// its visits run out, and after a rest it can be sown again. Stage timers resume after a restart.
/// </summary>
public sealed class ParterreEntity : FacilityEntity, Actors.IFlowerBed
{
    public const int SeedingText = 11110;
    public const int FloweringText = 11111;
    public const int ShowText = 11112;

    /// <summary>Width of the flower standing in the bed, in world units.</summary>
    public const float FlowerWidth = 0.9f;

    public GameObject? bubble;
    public SpriteRenderer? spriteSeed;
    public SpriteRenderer? flowerSprite;
    public GameObject? slider;
    public WorldBar? imgProgress;
    public WorldLabel? txtTimer;
    public WorldLabel? txtStage;
    public GameObject? variationObj;
    public GameObject? particle_Star;
    public ParterreBubble? parterreBubble;
    public GardenConfigData? flowerConfig;
    public GardenModule? gardenModule;
    public bool isVariation;
    /// <summary>
    /// Part of a second gathered since the last countdown step; StartTimer clears it so a new stage
    /// begins on a full second.
    /// </summary>
    public float curTime;
    /// <summary>
    /// Whole seconds left in the running stage. Update copies it to the record's remainTime while
    /// growing and on show, but not during the rest.
    /// </summary>
    public int totalTime;
    /// <summary>
    /// Full length of the running stage in seconds, the divisor of the progress bar; StartTimer
    /// keeps it at 1 or more.
    /// </summary>
    public int tempTime;

    private ParterreStoreData? parterreStoreData;

    /// <summary>
    /// Written only by Update, so it follows a status change at the next update; true just for a
    /// bed on show.
    /// </summary>
    public bool IsInSight { get; private set; }

    /// <summary>A guest is admiring the bed (set by the strolling guests).</summary>
    public bool HaveGuest { get; set; }

    bool Actors.IFlowerBed.IsInSight() => IsInSight;

    /// <summary>
    /// Reading this can restore the bed, as the getter behind it does so on first use. A bed
    /// without its item reads as Idle, so ClickEffect tests for the item as well.
    /// </summary>
    public ParterreStatus Status => (ParterreStatus)(ParterreStoreData?.parterreStatus ?? 0);

    /// <summary>The bed's saved state, made on first use; null until the bed has its item.</summary>
    public ParterreStoreData? ParterreStoreData
    {
        get
        {
            if (parterreStoreData is not null || facilitiesData is null)
                return parterreStoreData;
            var garden = gardenModule!;
            garden.SetParterreDataValue(FacilityId, new ParterreStoreData());
            // The field must be filled before the calls below: ShowVariationWarning and
            // ChangeStatus read this property again, and a field still null would start the
            // restore over without end.
            parterreStoreData = garden.ParterreDataDic[FacilityId];
            flowerConfig = garden.GardenConfig(parterreStoreData.flowerId);
            var status = (ParterreStatus)parterreStoreData.parterreStatus;
            if (status != ParterreStatus.Idle)
            {
                bubble?.SetActive(false);
                slider?.SetActive(true);
                // WaitVariation relies on this picture, since ChangeStatus sets none for it.
                SetFlowerSprite(status switch
                {
                    ParterreStatus.Seeding => flowerConfig?.seedIcon,
                    ParterreStatus.Flowering or ParterreStatus.WaitVariation => flowerConfig?.flowerSeedingIcon,
                    ParterreStatus.Show => flowerConfig?.icon,
                    _ => null,
                });
            }

            // A bed whose rare-kind offer was pending gets its sign and handlers back. That call
            // sets the status itself, so the normal path is skipped.
            if (garden.WaitVariationId == FacilityId)
            {
                ShowVariationWarning(true);
                return parterreStoreData;
            }

            // Enters the saved status again, where a remainTime above 0 makes the timed stages go
            // on from there: with 40 s left of a 100 s stage the bar starts at 0.6.
            ChangeStatus(status);
            return parterreStoreData;
        }
    }

    /// <summary>Fish one admiration drops: the second number of the item's second effect list.</summary>
    public int FishPerVisit => facilitiesData?.itemConfigData.funParam_2 is { Length: > 1 } p ? (int)p[1] : 0;

    /// <summary>The flower the bed's item offers.</summary>
    public int OfferedFlowerId => facilitiesData?.itemConfigData.funParam_1 is { Length: > 0 } p ? (int)p[0] : 0;

    /// <summary>
    /// Looks up the template's children by path. A missing child leaves its field null and later
    /// uses skip it, so a bed without a slider still runs its cycle.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        gardenModule = GameModuleManager.Instance.GetModule<GardenModule>();
        bubble = Transform.Find(TemplateChildNames.Bubble)?.GameObject;
        spriteSeed = Transform.Find(TemplateChildNames.Bubble + "/" + TemplateChildNames.Seed)?.GameObject.GetComponent<SpriteRenderer>();
        flowerSprite = Transform.Find(TemplateChildNames.Flower)?.GameObject.GetComponent<SpriteRenderer>();
        slider = Transform.Find(TemplateChildNames.Slider)?.GameObject;
        var fill = Transform.Find($"{TemplateChildNames.Slider}/{TemplateChildNames.SliderProgress}/{TemplateChildNames.SliderFill}")?.GameObject;
        imgProgress = fill is null ? null : Utils.GetOrAddComponent<WorldBar>(fill);
        txtTimer = Label($"{TemplateChildNames.Slider}/{TemplateChildNames.Timer}", 26f);
        txtStage = Label($"{TemplateChildNames.Slider}/{TemplateChildNames.SliderStage}", 22f);
        variationObj = Transform.Find(TemplateChildNames.Variation)?.GameObject;
        particle_Star = Transform.Find(TemplateChildNames.StarParticle)?.GameObject;
        // The flower stands in the bed; the sparkles twinkle above it, small enough to leave it seen.
        if (flowerSprite is not null)
            flowerSprite.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0.8f, 0f);
        if (particle_Star is not null)
        {
            particle_Star.Transform.LocalPosition = new System.Numerics.Vector3(0.45f, 1.05f, 0f);
            particle_Star.Transform.LocalScale = new System.Numerics.Vector3(0.45f, 0.45f, 1f);
        }
        if (bubble is not null)
            parterreBubble = Utils.GetOrAddComponent<ParterreBubble>(bubble);
        if (variationObj is not null)
            Utils.GetOrAddComponent<VariationBubble>(variationObj).Bed = this;
    }

    public override void RefeshFacilityLogic()
    {
        if (parterreBubble is not null && facilitiesData is not null)
        {
            parterreBubble.SetData(facilitiesData);
            parterreBubble.plantingAction = Planting;
        }

        // Read only for its side effect: the first read creates the record and restores the bed.
        _ = ParterreStoreData;
    }

    public override void ClickEffect()
    {
        if (facilitiesData is null || Status != ParterreStatus.Idle)
            return;
        OpenSowing(facilitiesData, Planting);
    }

    /// <summary>Opens the sowing card for the bed's item with its planting action.</summary>
    public static void OpenSowing(FacilitiesItemData data, Action planting)
    {
        ArgumentNullException.ThrowIfNull(data);
        UI_Parterre.SetPlantingAction(planting);
        UIManager.Instance.OpenUI<UI_Parterre>([data]);
    }

    /// <summary>Sows the bed (the sowing card has checked and charges the price).</summary>
    public void Planting()
    {
        var record = ParterreStoreData;
        if (record is null)
            return;
        bubble?.SetActive(false);
        slider?.SetActive(true);
        TaskManager.Instance.CheckTask(TaskType.GROW_FLOWERS, 1, 0);
        record.flowerId = OfferedFlowerId;
        // A show ended early by its last visit leaves its seconds in remainTime; without this
        // reset Seeding would resume from them instead of taking its own length.
        record.remainTime = 0;
        flowerConfig = gardenModule!.GardenConfig(record.flowerId);
        isVariation = false;
        // Comes last, because Seeding takes its length and picture from flowerConfig and its
        // resume time from the record.
        ChangeStatus(ParterreStatus.Seeding);
    }

    /// <summary>One admiration by a strolling guest: fish, twice as many for a rare flower.</summary>
    public void Ornamental()
    {
        var record = ParterreStoreData;
        if (record is null || record.remainVisitTimes <= 0)
            return;
        record.remainVisitTimes--;
        // With FishPerVisit at 30, a plain flower drops 30 and a rare one 60. The flag is still
        // needed here, so it is cleared only after the last visit.
        CreateDriedFish(isVariation ? FishPerVisit * 2 : FishPerVisit);
        if (record.remainVisitTimes > 0)
            return;
        SetFlowerSprite(null);
        ChangeStatus(ParterreStatus.WaitSow);
        isVariation = false;
    }

    /// <summary>
    /// Enters a status and stores it. remainTime is the resume point for the growing and show
    /// stages: 0 starts the stage at its full length, more continues it.
    /// </summary>
    public void ChangeStatus(ParterreStatus status)
    {
        var record = ParterreStoreData;
        if (record is null)
            return;
        var resume = record.remainTime;
        var bonus = gardenModule!.GrowthRateBonus;
        var growth = flowerConfig?.GrowthTime ?? [];
        switch (status)
        {
            case ParterreStatus.Idle:
                bubble?.SetActive(true);
                slider?.SetActive(false);
                SetStage(string.Empty);
                break;
            case ParterreStatus.Seeding:
                SetStage(LanguageManager.Get(SeedingText));
                // The garden's bonus shortens the two growing stages and the fraction is dropped:
                // 90 s with a bonus of 0.25 is 67.5, so 67. The show keeps its full length.
                StartTimer(resume, (int)((1f - bonus) * Stage(growth, 0)));
                SetFlowerSprite(flowerConfig?.seedIcon);
                break;
            case ParterreStatus.Flowering:
                SetStage(LanguageManager.Get(FloweringText));
                StartTimer(resume, (int)((1f - bonus) * Stage(growth, 1)));
                SetFlowerSprite(flowerConfig?.flowerSeedingIcon);
                break;
            case ParterreStatus.Show:
                SetStage(LanguageManager.Get(ShowText));
                StartTimer(resume, Stage(growth, 2));
                record.remainVisitTimes = record.visitTimes;
                SetFlowerSprite(flowerConfig?.icon);
                particle_Star?.SetActive(true);
                break;
            case ParterreStatus.WaitSow:
                if (imgProgress is not null)
                    imgProgress.FillAmount = 0f;
                slider?.SetActive(false);
                // Passes 0 rather than resume, because a show ended by its last visit still has
                // seconds in remainTime that don't belong to the rest.
                StartTimer(0, flowerConfig?.sowCDTime ?? 0);
                particle_Star?.SetActive(false);
                break;
            // Has no timer, and Update has no case for it: the bed stands still until
            // ShowVariationWarning(false) moves it to Flowering.
            case ParterreStatus.WaitVariation:
                break;
        }

        // Written after the switch, so Status still gives the old value while the stage is being
        // set up.
        record.parterreStatus = (int)status;
    }

    /// <summary>
    /// Puts up or ends the rare-kind offer. The parameter hides the field of the same name: here
    /// true means the sign is up, while the field means the flower is rare. WaitVariationId holds
    /// this bed's id meanwhile, which keeps other beds from making an offer and lets the getter
    /// recognise the bed on restore; 0 means no bed waits.
    /// </summary>
    public void ShowVariationWarning(bool isVariation)
    {
        variationObj?.SetActive(isVariation);
        slider?.SetActive(!isVariation);
        gardenModule!.WaitVariationId = isVariation ? FacilityId : 0;
        if (isVariation)
        {
            UI_SeedMutationAds.SetCallBack(WatchVideoSuccess, WatchVideoFail, CloseVideo, ShowVariationWarning);
            ChangeStatus(ParterreStatus.WaitVariation);
        }
        else
        {
            ChangeStatus(ParterreStatus.Flowering);
        }
    }

    /// <summary>
    /// Swaps in the rare kind before the bed goes on, so Flowering runs with the rare flower's
    /// length and picture. If the rare kind has no config, the old one stays in use and also
    /// supplies the cooldown that MutationTest checks.
    /// </summary>
    public void WatchVideoSuccess(string adUnit, string label, float amount)
    {
        var record = ParterreStoreData;
        if (record is null || flowerConfig is null)
            return;
        record.flowerId = flowerConfig.mutationID;
        flowerConfig = gardenModule!.GardenConfig(record.flowerId) ?? flowerConfig;
        gardenModule.MutationCDTime = flowerConfig.mutationCDTime;
        ShowVariationWarning(false);
        isVariation = true;
    }

    public void WatchVideoFail(string adUnit, string error)
    {
    }

    public void CloseVideo(string adUnit) => TDDebug.DebugLog("关闭了激励视频!");

    /// <summary>Opens the offer of the rare kind (the bed's mutation sign was touched).</summary>
    public void OpenVariationOffer()
    {
        if (Status != ParterreStatus.WaitVariation)
            return;
        UI_SeedMutationAds.SetCallBack(WatchVideoSuccess, WatchVideoFail, CloseVideo, ShowVariationWarning);
        UIManager.Instance.OpenUI<UI_SeedMutationAds>([]);
    }

    protected override void Update()
    {
        if (ParterreStoreData is not { } record)
            return;
        var status = (ParterreStatus)record.parterreStatus;
        switch (status)
        {
            case ParterreStatus.Idle:
                IsInSight = false;
                break;
            case ParterreStatus.Seeding or ParterreStatus.Flowering or ParterreStatus.Show:
                IsInSight = status == ParterreStatus.Show;
                curTime += Runtime.Time.DeltaTime;
                if (curTime < 1f)
                    break;
                curTime = 0f;
                totalTime--;
                ShowTimer();
                record.remainTime = totalTime;
                if (totalTime > 0)
                    break;
                // A stage of length 0 still lasts one step, in which totalTime goes from 0 to -1;
                // this keeps the negative value out of the record.
                record.remainTime = 0;
                if (status == ParterreStatus.Seeding)
                {
                    MutationTest();
                }
                else if (status == ParterreStatus.Flowering)
                {
                    ChangeStatus(ParterreStatus.Show);
                }
                else
                {
                    ChangeStatus(ParterreStatus.WaitSow);
                    SetFlowerSprite(null);
                    // Ornamental returns at 0 visits, so a guest still at the bed gets nothing
                    // once the show is over.
                    record.remainVisitTimes = 0;
                    isVariation = false;
                }

                break;
            case ParterreStatus.WaitSow:
                IsInSight = false;
                curTime += Runtime.Time.DeltaTime;
                if (curTime <= 1f)
                    break;
                curTime = 0f;
                totalTime--;
                if (totalTime <= 0)
                    ChangeStatus(ParterreStatus.Idle);
                break;
        }
    }

    // At the end of seeding the flower may turn into its rare kind; one bed at a time, and not during the cooldown.
    private void MutationTest()
    {
        var garden = gardenModule!;
        // mutationID 0 means the flower has no rare kind. mutationRate is a fraction: 0.25 gives
        // 25 to compare the draw with.
        if (garden.MutationCDTime <= 0 && garden.WaitVariationId == 0 && flowerConfig is not null && flowerConfig.mutationID != 0
            && Runtime.Random.Range(0, 101) <= (int)(flowerConfig.mutationRate * 100f))
        {
            ShowVariationWarning(true);
            return;
        }

        ChangeStatus(ParterreStatus.Flowering);
    }

    /// <summary>
    /// Starts a stage from resume when it is above 0, otherwise from length. The bar is measured
    /// against the full length either way, so a resumed stage keeps its progress; the minimum of 1
    /// avoids a division by zero.
    /// </summary>
    private void StartTimer(int resume, int length)
    {
        totalTime = resume > 0 ? resume : length;
        tempTime = Math.Max(1, length);
        curTime = 0f;
        ShowTimer();
    }

    private void ShowTimer()
    {
        if (txtTimer?.Text is { } text)
            text.Content = Utils.Second2Minute(Math.Max(0, totalTime));
        // Fills up as time runs out: 30 s left of 120 gives 0.75. WorldBar clamps to 0 and 1, so
        // the 2 that a zero-length stage reaches at -1 draws as full.
        if (imgProgress is not null)
            imgProgress.FillAmount = 1f - ((float)totalTime / tempTime);
    }

    private void SetStage(string stage)
    {
        if (txtStage?.Text is { } text)
            text.Content = stage;
    }

    private void SetFlowerSprite(string? sprite)
    {
        var picture = string.IsNullOrEmpty(sprite) ? null : ResourceManager.GetSpriteResource(sprite, ResouceType.Icon);
        WorldSprites.Show(flowerSprite, picture, FlowerWidth, spriteRenderer);
    }

    private WorldLabel? Label(string path, float size)
    {
        var go = Transform.Find(path)?.GameObject;
        if (go is null)
            return null;
        var label = Utils.GetOrAddComponent<WorldLabel>(go);
        label.FontSize = size;
        return label;
    }

    /// <summary>
    /// A config with fewer lengths than stages gives 0 for the missing ones, so such a stage ends
    /// at its first countdown step.
    /// </summary>
    private static int Stage(int[] growth, int index) => index < growth.Length ? growth[index] : 0;

    internal string TimerText => txtTimer?.Text?.Content ?? string.Empty;

    internal string StageText => txtStage?.Text?.Content ?? string.Empty;
}
