namespace WhiskerBistro.Game.Platform;

/// <summary>Analytics event ids; the event name sent is the enumerator's name. The values are stable.</summary>
public enum EventId
{
    PP_PlayButton = 0,
    PP_EnterGame = 1,
    PP_Propaganda = 2,
    PP_PropagandaYes = 3,
    PP_Buy = 4,
    PP_Cashier_x1 = 5,
    PP_Cashier_x2 = 6,
    PP_AdvertisementActor = 7,
    PP_ClickAimTaskCatHead = 8,
    PP_ClickTaskBtn = 9,
    PP_GuestAngerLeft = 10,
    PP_UnluckGarden = 11,
    GUIDE_ClickMenu = 12,
    GUIDE_ClickTable = 13,
    GUIDE_ClickBuyTable = 14,
    GUIDE_ClickSolicit = 15,
    GUIDE_ClickOrder = 16,
    GUIDE_Click2Kitchen = 17,
    GUIDE_ClickMenuBuyStove = 18,
    GUIDE_ClickStove = 19,
    GUIDE_ClickBuyStove = 20,
    GUIDE_Click2Restaurant = 21,
}
