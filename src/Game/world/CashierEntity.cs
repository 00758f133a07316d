/*
 * Runs the cashier's tip pool; the amount itself lives in the facility module's CurGratuity, while
 * this object holds the growth clock and the label. Update adds to the pool and redraws the label.
 * A tap reaches ClickEffect, which hands the pool's size and GainFish to the cashier screen;
 * GainFish then empties the pool and sends the credit. OnInit has to run first, because it fills
 * the references that the other methods test for null.
 */
using System.Globalization;
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>The cashier: its tip pool grows once a minute up to its cap, and a tap collects it.</summary>
public sealed class CashierEntity : FacilityEntity
{
    public const float GrowthSeconds = 60f;
    public const int TipsTextId = 11109;

    /// <summary>Row of the barrage table shown when the pool is full.</summary>
    public const int FullPoolBarrage = 4;

    public const float FlySeconds = 0.8f;

    private GameObject? gratuityObj;
    private WorldLabel? txtGratuity;
    private float curTime;

    /// <summary>Seconds counted towards the next minute's growth.</summary>
    public float CurTime => curTime;

    /// <summary>The amount shown above the cashier.</summary>
    public string GratuityText => txtGratuity?.Text?.Content ?? string.Empty;

    public bool GratuityShown => gratuityObj?.ActiveSelf ?? false;

    protected override void OnInit()
    {
        // The base call comes first because it fetches facilityModule, which is read below.
        base.OnInit();
        gratuityObj = Transform.Find(TemplateChildNames.Gratuity)?.GameObject;
        var textObject = gratuityObj?.Transform.Find(TemplateChildNames.GratuityText)?.GameObject;
        if (textObject is not null)
            txtGratuity = textObject.GetComponent<WorldLabel>() ?? textObject.AddComponent<WorldLabel>();
        if (facilityModule is null)
            return;
        // The module may already hold tips when this object is created, so the label is shown now
        // instead of after the next growth.
        if (facilityModule.CurGratuity > 0)
            UpdateGratuity();
        if (facilityModule.CurGratuity >= facilityModule.MaxGratuity)
            PresentationServices.SendUIEvent(GameEvent.BARRAGE, [FullPoolBarrage]);
    }

    protected override void Update()
    {
        var module = facilityModule;
        // A full pool stops the clock.
        if (module is null || module.GratuityPerMinute == 0 || module.CurGratuity >= module.MaxGratuity)
            return;
        curTime += Runtime.Time.DeltaTime;
        if (curTime < GrowthSeconds)
            return;
        // The sum is made as a long so it cannot overflow before the clamp: 95 in the pool plus 10
        // with a cap of 100 gives 105, stored as 100.
        module.CurGratuity = (int)Math.Clamp((long)module.CurGratuity + module.GratuityPerMinute, 0, module.MaxGratuity);
        IncomeTipManager.Instance.ShowIncomeTip(module.GratuityPerMinute, Transform.Position + new Vector3(0f, 1f, 0f));
        UpdateGratuity();
        // Restarts from zero, so any overshoot is dropped: 60.3 seconds counts as one minute and
        // the 0.3 is not carried over.
        curTime = 0f;
    }

    public void UpdateGratuity()
    {
        gratuityObj?.SetActive(true);
        if (txtGratuity?.Text is { } text && facilityModule is not null)
            text.Content = string.Format(CultureInfo.InvariantCulture, "{0}<sprite=7>{1}", LanguageManager.Get(TipsTextId), facilityModule.CurGratuity);
    }

    public void ResetGratuity()
    {
        if (facilityModule is not null)
            facilityModule.CurGratuity = 0;
        gratuityObj?.SetActive(false);
    }

    public override void ClickEffect()
    {
        if (facilityModule is null || facilityModule.CurGratuity <= 0)
            return;
        ScreenServices.OpenCashier(facilityModule.CurGratuity, GainFish);
    }

    /// <summary>Empties the pool at once; the fish icon flies to the money bar and credits the pool times <paramref name="multiple"/> on arrival.</summary>
    public void GainFish(int multiple)
    {
        var amount = facilityModule?.CurGratuity ?? 0;
        var credit = amount * multiple;
        var icon = FlyingIcon.Create(FishIconTemplate, uiMoney, gratuityObj?.Transform.Position ?? Transform.Position);
        // Must follow the read of amount, which it zeroes in the module. Emptying before the
        // flight means a tap while the icon is moving finds nothing to collect, and a pool that
        // was full can grow again.
        ResetGratuity();
        if (icon is null)
        {
            // With no icon there is no arrival to wait for, so the credit is sent at once.
            PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [credit]);
            return;
        }

        icon.Transform.DOLocalMove(new Vector3(FlyingIcon.Target(uiMoney, "Gold", targetPos), 0f), FlySeconds).OnComplete(() =>
        {
            // Uses the credit worked out before the flight, so tips that grow meanwhile stay in
            // the pool.
            PresentationServices.SendUIEvent(GameEvent.UPDATE_FISH, [credit]);
            GameObject.Destroy(icon);
        });
    }
}
