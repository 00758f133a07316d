using System.Numerics;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Game.World;

/// <summary>A kitchen stove: cooks one dish at a time and is busy until the dish reached its table.</summary>
public sealed class StoveEntity : FacilityEntity
{
    /// <summary>Where a finished dish flies to (the pass between kitchen and restaurant).</summary>
    public static readonly Vector3 ServePoint = new(4f, 8f, 0f);

    public const float ServeSeconds = 0.5f;

    /// <summary>World size of the dish on the stove and of its picture in the progress bubble.</summary>
    public const float DishSize = 0.5f;
    public const float ProgressSize = 0.55f;

    private SpriteRenderer? menuRender;
    private SpriteRenderer? menuProgressRender;
    private MenuConfigData? menuConfig;
    private TableEntity? tableEntity;
    private Action? cookOverCallBack;
    private GameObject? smokingEffect;
    private bool isCooking;
    private float curTime;
    private float cookTime;
    private Transform? menuTrans;
    private Vector3 initPos;

    public bool IsCooking => isCooking;

    /// <summary>Seconds this dish cooks for.</summary>
    public float CookTime => cookTime;

    public MenuConfigData? MenuConfig => menuConfig;

    protected override void OnInit()
    {
        base.OnInit();
        menuTrans = Transform.Find(TemplateChildNames.FoodPoint);
        menuRender = menuTrans?.GameObject.GetComponent<SpriteRenderer>();
        menuProgressRender = Transform.Find(TemplateChildNames.CookProgress)?.GameObject.GetComponent<SpriteRenderer>();
        smokingEffect = Transform.Find(TemplateChildNames.SmokingParticle)?.GameObject;
        initPos = menuTrans?.Position ?? Vector3.Zero;
    }

    /// <summary>Starts cooking the request; its time is cut by the stove's upgrades and the request's bonus.</summary>
    public void StartCooking(CookData cookData)
    {
        ArgumentNullException.ThrowIfNull(cookData);
        menuConfig = MenuModule.GetMenuConfig(cookData.menuId);
        isCooking = true;
        tableEntity = cookData.tableEntity;
        var cut = (facilityModule?.GetFacilityAddValue(FacilityId) ?? 0f) + cookData.additionRatio;
        // The cuts should stay below 1; should they not, the dish is ready at once rather than in negative time.
        cookTime = MathF.Max(0f, (menuConfig?.makeTime ?? 0) * (1f - cut));
        curTime = 0f;
        var icon = menuConfig is null ? null : ResourceManager.GetSpriteResource(menuConfig.icon, ResouceType.Icon);
        ShowIcon(menuRender, icon, DishSize);
        ShowIcon(menuProgressRender, icon, ProgressSize);
        menuProgressRender?.SetFloat(SpriteRenderer.ProgressValueParameter, 1f);

        cookOverCallBack = cookData.callback;
        smokingEffect?.SetActive(true);
    }

    protected override void Update()
    {
        if (!isCooking || curTime < 0f)
            return;
        curTime += Runtime.Time.DeltaTime;
        menuProgressRender?.SetFloat(SpriteRenderer.ProgressValueParameter, cookTime > 0f ? (cookTime - curTime) / cookTime : 0f);
        if (curTime < cookTime)
            return;
        // Marks the dish as on its way until it lands.
        curTime = -1f;
        DishDone();
    }

    private void DishDone()
    {
        if (menuProgressRender is not null)
            menuProgressRender.Sprite = null;
        smokingEffect?.SetActive(false);
        ScreenServices.BroadcastGuideEvent(GameEvent.AUTO_FINISH, []);
        if (menuTrans is null)
        {
            Served();
            return;
        }

        menuTrans.DOMove(ServePoint, ServeSeconds).OnComplete(Served);
    }

    private void Served()
    {
        if (menuRender is not null)
            menuRender.Sprite = null;
        if (menuTrans is not null)
            menuTrans.Position = initPos;
        if (menuConfig is not null)
            tableEntity?.DishUp(menuConfig);
        var callback = cookOverCallBack;
        cookOverCallBack = null;
        callback?.Invoke();
        curTime = 0f;
        isCooking = false;
    }
}
