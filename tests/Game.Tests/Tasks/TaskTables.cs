using System.Globalization;

namespace WhiskerBistro.Game.Tests.Tasks;

/// <summary>Small task tables for the task tests, by resource path, ready for <see cref="GameTestContext.UseTables"/>.</summary>
internal static class TaskTables
{
    public const string TaskPath = "Config/TaskConfig";
    public const string DayTaskPath = "Config/DayTaskConfig";

    /// <summary>Achievements: 101 fish (1000 → 2 stars), 301 stars (20 → 1000 fish), 401 dinners (3 → 2 stars).</summary>
    public static string Achievements(params string[] rows) => TableTexts.Table(
        "taskID,des,condition,conArgument,reward,rewardArgument",
        rows.Length > 0 ? rows : ["101,40101,1,1000,2,2", "301,40301,3,20,1,1000", "401,40401,4,3,2,2"]);

    /// <summary>Daily tasks: id, condition, "target" or "target&amp;customer", reward id and amount, star range.</summary>
    public static string DayTasks(params (int Id, int Condition, string Argument, int Reward, int Amount, string Access)[] rows) =>
        TableTexts.Table(
            "taskID,des,condition,conArgument,reward,rewardArgument,accessConditions",
            [.. rows.Select(r => string.Create(CultureInfo.InvariantCulture, $"{r.Id},{14000 + (r.Id % 1000)},{r.Condition},{r.Argument},{r.Reward},{r.Amount},{r.Access}"))]);

    /// <summary><paramref name="count"/> daily tasks 6001… each wanting two of <paramref name="condition"/> for 3 stars.</summary>
    public static string DayTasks(int count, int condition = 4, string access = "0&999999") =>
        DayTasks([.. Enumerable.Range(1, count).Select(i => (6000 + i, condition, "2", 2, 3, access))]);

    /// <summary>The achievements above and, unless given, six daily tasks that count watched ads (which nothing else counts).</summary>
    /// <summary>The shipped goal chain with its texts and the item and facility tables its purchases are read from.</summary>
    public static Dictionary<string, string?> ShippedGoals()
    {
        var tables = With();
        foreach (var name in new[] { "AimTaskConfig", "ItemConfig", "FacilitiesConfig", "Language" })
            tables["Config/" + name] = File.ReadAllText(Path.Combine(ShippedContent.ShippedTablesTests.ShippedAssetsRoot, "Config", name + ".csv"));
        return tables;
    }

    public static Dictionary<string, string?> With(string? dayTasks = null, string? achievements = null) => new()
    {
        [TaskPath] = achievements ?? Achievements(),
        [DayTaskPath] = dayTasks ?? DayTasks(6, condition: 12),
    };
}
