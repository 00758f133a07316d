using Tool.Database;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Actors;

/// <summary>
/// One order at a table, shared by the first and the repeat order: a dish of the guest's kind in a
/// bubble; taken, a learned dish goes to the kitchen, anything else sends the guest away angry.
/// </summary>
internal static class DishOrder
{
    public static void Show(BaseActor actor, List<MenuConfigData> menuList, float bonus, TableEntity table, Action served, Action refused)
    {
        var dishes = actor.ConfigData.correspondingDish;
        if (dishes.Length == 0)
        {
            Refuse(actor, table, refused);
            return;
        }

        var menuId = dishes[Engine.Runtime.Current.Random.Range(0, dishes.Length)];
        var dish = menuList.Find(row => row.Id == menuId);
        if (actor is not Guest guest)
            return;
        guest.ShowDinnerMenu(dish?.icon ?? string.Empty, () =>
        {
            if (dish is not null && IsLearned(menuId))
                FacilitiesManager.Instance.Cooking(menuId, table, () =>
                {
                    GameManager.Instance.DishesCooked++;
                    served();
                }, bonus);
            else
                Refuse(actor, table, refused);
        });
    }

    private static bool IsLearned(int menuId) => GameManager.IsDishLearned(menuId);

    private static void Refuse(BaseActor actor, TableEntity table, Action refused)
    {
        table.HaveGuest = false;
        (actor as Guest)?.ShowAngerSign();
        refused();
        ScreenServices.LogEvent("PP_GuestAngerLeft", "GuestAngerLeft", "Guest");
    }
}
