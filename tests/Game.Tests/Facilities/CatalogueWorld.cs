/*
 * Builds the shared economy for the catalogue tests: config tables as CSV text, and a Boot that
 * feeds them to the game and loads its modules. Device holds the files and the clock and outlives
 * each Boot, so saved state carries over while the modules are loaded anew. Ids link the tables: a
 * facility row names its items, an item row names its facility, and name columns point into Texts.
 */
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;
using WhiskerBistro.Game.Save;
using WhiskerBistro.Game.Tests.Persistence;

namespace WhiskerBistro.Game.Tests.Facilities;

/// <summary>
/// A small economy on one device: a restaurant of three two-level facilities (one with only two
/// of its four slots), a kitchen with one stove, three dishes. Each <see cref="Boot"/> is a new
/// process that loads the modules from the device's save files.
/// </summary>
internal sealed class CatalogueWorld : IDisposable
{
    /// <summary>
    /// These ids must match the first column of the Facilities and Dishes rows below.
    /// </summary>
    public const int Table = 101;
    public const int Cashier = 102;
    public const int Dessert = 103;
    public const int Stove = 104;
    public const int KnownDish = 301;
    public const int StarDish = 302;
    public const int SelfServe = 303;

    /// <summary>
    /// The line break that Rows puts between lines and after the last one. Being a constant, it is
    /// ready when the static tables below are built.
    /// </summary>
    private const string Header = "\r\n";

    /// <summary>
    /// The first three lines are column names, types and the names again; data follows. A 0 in
    /// item_3 or item_4 is an empty slot. The type column is the area: three facilities in 1, the
    /// stove in 2, counts that the area level tests rely on.
    /// </summary>
    public static readonly string Facilities = Rows(
        "id,name,type,item_1,item_2,item_3,item_4,buildPos,nameIcon,templateName,isInteractive,itemNumber",
        "int,int,int,int,int,int,int,string,string,string,int,int",
        "id,name,type,item_1,item_2,item_3,item_4,buildPos,nameIcon,templateName,isInteractive,itemNumber",
        "101,20002,1,201,202,0,0,pos_10002,facname_10002,Fac_Table,0,2",
        "102,20001,1,203,204,0,0,pos_10001,facname_10001,Fac_Cashier,1,2",
        "103,20006,1,205,206,0,0,pos_10006,facname_10006,Fac_Consume,0,2",
        "104,20015,2,207,208,0,0,pos_10015,facname_10015,Fac_Stove,0,2");

    /// <summary>
    /// Each facility has one item of level 1 and one of level 2. Array cells separate their values
    /// with &amp;, so 2&amp;3 gives two effects, with 5 and 200 as their parameters; an empty cell
    /// means no value. Prices and unlockHeart feed the card tests, for example 1000 fish for 203
    /// and 5 stars for 204.
    /// </summary>
    public static readonly string Items = Rows(
        "Id,name,level,unlockHeart,des,funType,funParam_1,funParam_2,funParam_3,price,icon,uiIcon,facId,effect,effectIndex,effectPos",
        "int,int,int,int,int,int[],float[],float[],float[],int,string,string,int,int,int,float[]",
        "Id,name,level,unlockHeart,des,funType,funParam_1,funParam_2,funParam_3,price,icon,uiIcon,facId,effect,effectIndex,effectPos",
        "201,31005,1,0,21002,2&3,5,200,,100,fac_1005,facui_1005,101,0,0,",
        "202,31006,2,0,21002,1,2.9,,,300,fac_1006,facui_1006,101,0,0,",
        "203,31001,1,0,21001,3,50,,,1000,fac_1001,facui_1001,102,0,0,",
        "204,31002,2,5,21001,2,2,,,3000,fac_1002,facui_1002,102,0,0,",
        "205,31033,1,0,21006,9,1,,,0,fac_1033,facui_1033,103,0,0,",
        "206,31034,2,0,21006,4,7.5,,,500,fac_1034,facui_1034,103,0,0,",
        "207,31057,1,0,21015,5,0.1,,,200,fac_1057,facui_1057,104,0,0,",
        "208,31058,2,0,21015,5,0.15,,,1500,fac_1058,facui_1058,104,0,0,");

    /// <summary>
    /// Dishes 301 and 302 share type 1 and differ in the stars needed: 0 makes 301 known from the
    /// start, 5 leaves 302 to be learned. Dish 303 is the sole one of type 2 and costs nothing.
    /// </summary>
    public static readonly string Dishes = Rows(
        "Id,name,type,UnlockCondition,unluckValue,des,price,makeTime,soldPrice,icon",
        "int,int,int,int[],int[],int,int,int,int,string",
        "Id,name,type,UnlockCondition,unluckValue,des,price,makeTime,soldPrice,icon",
        "301,40001,1,1,0,41001,0,10,30,food_2001",
        "302,40002,1,1,5,41002,200,20,60,food_2002",
        "303,40003,2,2,7,41003,0,5,10,food_2003");

    /// <summary>
    /// The star column does not rise with the id: 1003 asks for 50, 1004 for 20.
    /// </summary>
    public static readonly string Features = Rows(
        "Id,name,price,star",
        "int,int,int,int",
        "Id,name,price,star",
        "1001,11823,0,0",
        "1002,11824,0,0",
        "1003,11825,0,50",
        "1004,11826,0,20");

    /// <summary>
    /// Tests compare against the en column. {0} is filled in at run time, and trailing spaces
    /// count: "Cooking time " followed by 5s gives "Cooking time 5s". Commas separate the columns,
    /// so the texts themselves contain none.
    /// </summary>
    public static readonly string Texts = Rows(
        "ID,cnj,cnf,en",
        "int,string,string,string",
        "ID,cnj,cnf,en",
        "11098,区域未解锁,區域未解鎖,This area is still locked",
        "11106,买下了,買下了,Bought ",
        "11108,学会新菜,學會新菜,New dish learned",
        "11114,已拥有,已擁有,Owned",
        "11115,免费,免費,Free",
        "11126,需要,需要,Needs ",
        "11127,需要设施,需要設施,Needs furniture",
        "11130,会自己上门,會自己上門,Drops in on its own",
        "11144,还差{0}小鱼干,還差{0}小魚乾,{0} more dried fish needed",
        "11145,星星不够哦,星星不夠哦,Not enough stars",
        "11146,需要,需要,Needs ",
        "11148,小费每分钟+{0},小費每分鐘+{0},Tips +{0} per minute",
        "11149,小费罐容量+{0},小費罐容量+{0},Tip jar holds +{0}",
        "11151,烹饪时间缩短{0}%,烹飪時間縮短{0}%,Cooks {0}% faster",
        "11161,烹饪时间,烹飪時間,Cooking time ",
        "11162,售价,售價,Sells for ",
        "31001,收银台,收銀台,Cashier",
        "31005,木桌,木桌,Wood Table",
        "40001,饭团,飯糰,Rice Ball");

    public SaveWorld Device { get; } = new();

    /// <summary>
    /// Looked up at each call, so it follows the module of the latest Boot.
    /// </summary>
    public MenuModule Menu => GameModuleManager.Instance.GetModule<MenuModule>();

    public FacilityModule Facility => GameModuleManager.Instance.GetModule<FacilityModule>();

    /// <summary>A new process with the modules loaded; <paramref name="beforeModules"/> runs just before them (e.g. to look a dish up early).</summary>
    public void Boot(Action? beforeModules = null)
    {
        Device.Start();
        // The tables must be in place before ConfigManager reads them, and the configs before the
        // modules are built from them.
        GameTestContext.UseTables(new Dictionary<string, string?>
        {
            ["Config/FacilitiesConfig"] = Facilities,
            ["Config/ItemConfig"] = Items,
            ["Config/MenuConfig"] = Dishes,
            ["Config/SystemConfig"] = Features,
            ["Config/Language"] = Texts,
        });
        ConfigManager.Instance.Init();
        beforeModules?.Invoke();
        GameModuleManager.Instance.Init();
        LanguageManager.Init();
        // Selected after Init, since the card tests expect English wording.
        LanguageManager.LanguageType = LANGUAGETYPE.EN;
    }

    /// <summary>
    /// The final line break ends the last row like the others.
    /// </summary>
    private static string Rows(params string[] lines) => string.Join(Header, lines) + Header;

    public void Dispose() => Device.Dispose();
}
