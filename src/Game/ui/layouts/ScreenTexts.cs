/*
 * Gives names to the numeric text ids that layouts pass to labels and buttons, and resolves an id
 * to its text through LanguageManager. Layouts mostly hand over the id and not the text itself.
 * TaskLayout keeps its own ids, 11841 to 11847, so look there as well before taking a new number.
 */
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Ui.Layouts;

/// <summary>Text ids of the small screens (rows of the text table).</summary>
public static class ScreenTexts
{
    /// <summary>
    /// The values are keys into the text table and follow no strict order here, so changing one
    /// points its label at another row.
    /// </summary>
    public const int ThanksText = 11190;
    public const int SettingsTitle = 11801;
    public const int Music = 11802;
    public const int Sound = 11803;
    public const int Language = 11804;
    public const int On = 11805;
    public const int Off = 11806;
    public const int ExitQuestion = 11807;
    public const int ExitYes = 11808;
    public const int ExitNo = 11809;
    public const int Play = 11810;
    public const int GameTitle = 11811;
    public const int LoadingHint = 11812;
    public const int SponsorBreaks = 11864;
    public const int UseItem = 11820;
    public const int FacilitiesTab = 11821;
    public const int CookbookTab = 11822;
    public const int RestaurantTab = 11823;
    public const int KitchenTab = 11824;
    public const int GardenTab = 11825;
    public const int StoreTab = 11826;
    public const int MenuTitle = 11827;
    public const int InUse = 11828;
    public const int Overview = 11829;
    public const int Ok = 11830;
    public const int Confirm = 11831;
    public const int Cancel = 11832;
    public const int Free = 11115;
    public const int Owned = 11114;

    // The guest book, the profile card and the delivery-order card.
    public const int GuestBook = 11870;
    public const int Regulars = 11871;
    public const int SpecialGuests = 11872;
    public const int Accept = 11873;
    /// <summary>
    /// Shared by the order card's button and the order row's button, so a new text for this id
    /// changes both.
    /// </summary>
    public const int Collect = 11874;
    public const int DeliveryOrder = 11875;
    public const int NewGuest = 11876;
    public const int GuestsMet = 11877;

    /// <summary>The text in the current language; empty when the table lacks it.</summary>
    public static string Get(int id) => LanguageManager.Get(id);
}
