using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Platform;
using WhiskerBistro.Game.Presentation;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Ui;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Screenshots;

/// <summary>
/// The garden, the store, the cashier, a special guest, the flying visitor, a sponsor break, an
/// area sign and the welcome-back card, on a player who comes back after two hours away.
/// </summary>
internal static class EconomyShots
{
    public static readonly HashSet<string> Names = new(StringComparer.Ordinal)
    {
        "welcome-back.png", "unlock-sign.png", "garden-bloom.png", "store-stocked.png", "cashier.png",
        "special-guest.png", "flying-visitor.png", "sponsor-break.png",
    };

    /// <summary>A player past the tutorial whose last second in the game was two and a quarter hours ago.</summary>
    public static void SeedReturningPlayer()
    {
        var now = DateTime.Now;
        ConfigManager.SaveFiles.Write(new PlayerStoreData
        {
            fish = 86_000,
            star = 75,
            survivalDays = 2,
            offlineTime = now.AddMinutes(-135),
            loadingTime = now.AddDays(-1),
            gardenUnlockTime = now.AddHours(3),
            bgmVolume = 1f,
            audioVolume = 1f,
        }, PlayerModule.FILE_NAME);
        var tips = FacilityModule.FirstStartRecord();
        tips.curGratuity = 300;
        tips.gratuityPerMinute = 15;
        tips.maxGratuity = 4000;
        ConfigManager.SaveFiles.Write(tips, FacilityModule.FILE_NAME);
    }

    public static void Take(ShotSession camera)
    {
        camera.Save("welcome-back.png");
        UIManager.Instance.CloseUI(LayerMenue.TIPS);
        var glide = GameObject.Find(MainSceneContent.CameraObjectName)!.GetComponent<CameraMove>()!;
        var menu = GameModuleManager.Instance.GetModule<MenuModule>();

        // The garden still waits behind its sign.
        glide.MoveDesignatedArea((int)FacilitiesType.Garden);
        camera.Frames(50);
        camera.Save("unlock-sign.png");

        // The garden open, two beds in bloom with guests admiring, the pool beside them.
        Unlock(SystemUnlockCell.GardenSystemId);
        foreach (var (facility, item) in new[] { (10030, 1117), (10032, 1125), (10033, 1129), (10034, 1133) })
            FacilityPurchase.Buy(menu.GetFacilitiesItemData(facility, item)!, 0);
        camera.Frames(120);
        foreach (var id in new[] { 10032, 10033, 10034 })
        {
            var bed = Entity<ParterreEntity>(id);
            bed.Planting();
            if (id != 10034)
                bed.ChangeStatus(ParterreStatus.Show);
        }

        Admirers(3, 10032, 10033);
        camera.Frames(60);
        camera.Save("garden-bloom.png");

        // The store open with two shelves stocked and selling, one still loading.
        Unlock(1004);
        glide.MoveDesignatedArea((int)FacilitiesType.Store);
        foreach (var (facility, item) in new[] { (10048, 1189), (10049, 1193), (10050, 1197) })
            FacilityPurchase.Buy(menu.GetFacilitiesItemData(facility, item)!, 0);
        camera.Frames(120);
        var goods = GameModuleManager.Instance.GetModule<StoreModule>().GoodsDatas;
        var shelves = new[] { 10048, 10049, 10050 };
        for (var i = 0; i < shelves.Length; i++)
        {
            var shelf = Entity<ShelfEntity>(shelves[i]);
            shelf.OnDelivery(goods[i + 1]);
            if (i < 2)
                shelf.WatchVideoSuccess(string.Empty, string.Empty, 1f);
        }

        camera.Frames(40);
        camera.Save("store-stocked.png");

        // Back in the restaurant: the tip jar's card.
        glide.MoveDesignatedArea((int)FacilitiesType.Restaurant);
        FacilityPurchase.Buy(menu.GetFacilitiesItemData(10001, 1001)!, 0);
        camera.Frames(90);
        UI_Cashier.SetGainFishActin(_ => { });
        UIManager.Instance.OpenUI<UI_Cashier>([GameModuleManager.Instance.GetModule<FacilityModule>().CurGratuity]);
        camera.Frames(20);
        camera.Save("cashier.png");
        UIManager.Instance.CloseUI(LayerMenue.UI);

        // A thief half driven off.
        var thief = Spawn(SpecialGuests.ThiefKind);
        camera.Frames(60);
        for (var i = 0; i < 2; i++)
            ((Engine.Rendering.IColliderPointerHandler)thief).OnColliderTap();
        camera.Frames(30);
        camera.Save("special-guest.png");

        // The flying visitor offers double income while automatic ordering counts down.
        Global.ISAUTO_ORDER = true;
        var main = UIManager.Instance.GetUI<UI_Main>(nameof(UI_Main))!;
        main.Boosts.autoOrder?.SetActive(true);
        UIManager.Instance.SendUIEvent(GameEvent.UFO_ADS, [1]);
        camera.Frames(900);
        camera.Save("flying-visitor.png");

        SDKManager.Instance.ShowBasedVideo((_, _, _) => { }, null, null);
        camera.Frames(75);
        camera.Save("sponsor-break.png");
    }

    private static void Unlock(int systemId)
    {
        var systems = GameModuleManager.Instance.GetModule<SystemModule>();
        systems.GetSystemStoreData(systemId).isUnlock = true;
        systems.SaveData();
        foreach (var sign in Runtime.Current.Scenes.FindAll<SystemUnlockCell>())
        {
            if (sign.systemID == systemId)
                sign.Refresh();
        }
    }

    private static T Entity<T>(int facilityId) where T : FacilityEntity =>
        FacilitiesManager.Instance.FacilitiesBuidingDic[facilityId].sceneObject!.GetComponent<T>()!;

    // Guests standing at the beds in bloom, as strolling guests admire them.
    private static void Admirers(int count, params int[] beds)
    {
        var rows = GameManager.Instance.GuestConfigList;
        for (var i = 0; i < count && rows.Count > 0; i++)
        {
            var bed = Entity<ParterreEntity>(beds[i % beds.Length]);
            var guest = ActorManager.Instance.CreateActor<Guest>(rows[(i * 3) % rows.Count].customerConfig, 1f);
            if (guest is null)
                continue;
            // Beside the bed, facing it, so the flowers stay in sight.
            var side = i == 2 ? 1f : -1f;
            guest.Transform.Position = bed.Transform.Position + new System.Numerics.Vector3(0.95f * side, 0.15f, 0f);
            guest.FaceDirection(new System.Numerics.Vector3(side, 1f, 1f));
            if (guest.AiController is { } controller)
                controller.Enabled = false;
            GameManager.Instance.AddToSortList(guest.GameObject);
            bed.HaveGuest = true;
        }
    }

    private static BaseSpecialActor Spawn(int kind)
    {
        var manager = GameManager.Instance;
        var row = manager.SpecialConfigList.First(c => c.customerConfig.customerType[0] == kind).customerConfig;
        var actor = (BaseSpecialActor)manager.SpecialActorFactory[kind](row)!;
        actor.Transform.Position = manager.GetDoor()!.Transform.Position;
        manager.guestList.Add(actor);
        manager.AddToSortList(actor.GameObject);
        manager.isExsit = true;
        return actor;
    }
}
