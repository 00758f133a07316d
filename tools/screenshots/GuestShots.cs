using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;
using WhiskerBistro.Simulate;

namespace WhiskerBistro.Screenshots;

/// <summary>The busy restaurant with its line and order bubbles, the kitchen cooking, the guest book, a new-guest card and an order card.</summary>
internal static class GuestShots
{
    public static readonly HashSet<string> Names = new(StringComparer.Ordinal)
    {
        "guests-busy.png", "guests-kitchen.png", "guests-book.png", "guests-profile.png", "guests-order.png",
        "guests-drum-run.png",
    };

    public static void Take(ShotSession camera)
    {
        LanguageChoice.Choose(LANGUAGETYPE.EN);
        TimerManager.Instance.DestroyTimer(GameManager.GUEST_TIMER);
        FullRestaurant.Furnish(camera.Frames);

        // What a player running such a room might have in hand.
        var player = GameModuleManager.Instance.GetModule<PlayerModule>();
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_FISH, [3460 - player.Fish]);

        // Guests walk in, sit down and wait with their orders up; the rest line up at the door.
        camera.Frames(30 * 22);
        FullRestaurant.BringGuests();
        camera.Frames(30 * 16);
        camera.Save("guests-busy.png");

        // Every order taken: the stoves cook.
        FullRestaurant.TopUp();
        camera.Frames(30 * 2);
        var glide = Camera().GetComponent<CameraMove>()!;
        glide.MoveDesignatedArea((int)FacilitiesType.Kitchen);
        camera.Frames(40);
        camera.Save("guests-kitchen.png");
        glide.MoveDesignatedArea((int)FacilitiesType.Restaurant);
        camera.Frames(40);

        UIManager.Instance.OpenUI<UI_Customer>([]);
        camera.Frames(20);
        camera.Save("guests-book.png");
        UIManager.Instance.CloseUI(LayerMenue.UI);

        var customers = GameModuleManager.Instance.GetModule<CustomerModule>();
        UIManager.Instance.OpenUI<UI_GuestProfile>([customers.GetCustomerData(1003)!]);
        camera.Frames(20);
        camera.Save("guests-profile.png");
        UIManager.Instance.CloseUI(LayerMenue.TIPS);

        UIManager.Instance.OpenUI<UI_OrderTip>([3001, true]);
        camera.Frames(20);
        camera.Save("guests-order.png");
        UIManager.Instance.CloseUI(LayerMenue.TIPS);

        // A watched ad: the drum team plays and the bar fills towards the next advertising guest.
        UIManager.Instance.SendUIEvent(GameEvent.UPDATE_PROPAGANDA, []);
        camera.Frames(30);
        camera.Save("guests-drum-run.png");
    }

    private static WhiskerBistro.Engine.GameObject Camera() =>
        WhiskerBistro.Engine.GameObject.Find(MainSceneContent.CameraObjectName) ?? throw new InvalidOperationException("The main camera is not in the scene.");
}
