namespace WhiskerBistro.Game.Tasks;

/// <summary>The actions the goal chain listens for.</summary>
public enum AimTaskType
{
    BuyFacility = 0,
    ClickBtn = 1,
    LearnMenu = 2,
    UnlockCustomer = 3,
    UnlockArea = 4,
    Planting = 5,
    UpperShelf = 6,
}

/// <summary>Where a goal is done: the meaning of a goal row's <c>uiType</c>.</summary>
public enum AimTaskAreaType
{
    RestaurantPanel = 1,
    KitchenPanel = 2,
    StorePanel = 3,
    GardenPanel = 4,
    MenuPanel = 5,
    CustomerPanel = 6,
    GoodsPanel = 7,
    RestaurantArea = 8,
    GardenArea = 9,
    StoreArea = 10,
}
