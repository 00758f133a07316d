using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.World;

/// <summary>A dining table: shows the served dish and pays when the guest has eaten.</summary>
public sealed class TableEntity : FacilityEntity
{
    /// <summary>World size of the served dish.</summary>
    public const float DishSize = 0.55f;

    private SpriteRenderer? menuRender;
    private MenuConfigData? menuConfig;
    private GameObject? animObj;
    private bool haveGuest;

    /// <summary>The seated guest's actor id.</summary>
    public int UseGuestID { get; set; }

    /// <summary>A guest sits here; the idle animation shows only while the table is free.</summary>
    public bool HaveGuest
    {
        get => haveGuest;
        set
        {
            haveGuest = value;
            animObj?.SetActive(!value);
        }
    }

    /// <summary>The dish on the table, if any.</summary>
    public MenuConfigData? MenuConfig => menuConfig;

    /// <summary>The dish's picture on the table.</summary>
    public SpriteRenderer? MenuRender => menuRender;

    protected override void OnInit()
    {
        base.OnInit();
        menuRender = Transform.Find(TemplateChildNames.FoodPoint)?.GameObject.GetComponent<SpriteRenderer>();
        animObj = Transform.Find(TemplateChildNames.Anim)?.GameObject;
    }

    public void DishUp(MenuConfigData dish)
    {
        ArgumentNullException.ThrowIfNull(dish);
        menuConfig = dish;
        if (menuRender is null)
            return;
        menuRender.GameObject.SetActive(true);
        ShowIcon(menuRender, ResourceManager.GetSpriteResource(dish.icon, ResouceType.Icon), DishSize);
    }

    /// <summary>The guest has eaten: the plate clears and the table pays.</summary>
    public void HaveDinnerOver(int payTimes)
    {
        if (menuRender is not null)
            menuRender.Sprite = null;
        Payment(payTimes);
        menuRender?.GameObject.SetActive(false);
    }

    /// <summary>Drops fish worth <paramref name="payTimes"/> servings of the dish.</summary>
    public void Payment(int payTimes)
    {
        if (menuConfig is null)
            return;
        CreateDriedFish(payTimes * menuConfig.soldPrice);
    }
}
