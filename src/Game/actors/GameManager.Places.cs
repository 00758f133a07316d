using WhiskerBistro.Engine;
using WhiskerBistro.Game.Content;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Actors;

/// <summary>The named places of the world: the door, the queues and the walking points.</summary>
public sealed partial class GameManager
{
    public const int FirstRestaurantPoint = 1;
    public const int FirstGardenPoint = 9;
    public const int FirstStorePoint = 1;

    // Places never move; a rebuilt world makes new objects, so a destroyed one is looked up again.
    private readonly Dictionary<string, GameObject?> places = new(StringComparer.Ordinal);

    /// <summary>The world object of that name, or null; remembered until it is destroyed.</summary>
    public GameObject? FindPlace(string name)
    {
        if (places.TryGetValue(name, out var known) && known is { IsDestroyed: false } && known.ActiveInHierarchy)
            return known;
        var found = GameObject.Find(name);
        places[name] = found;
        return found;
    }

    public GameObject? GetDoor() => FindPlace(WorldNames.Door);

    public QueueUp? GetQueueDinner() => Queue<QueueUpDinner>(WorldNames.QueueDinner);

    public QueueUp? GetQueueCoffee() => Queue<QueueUpCoffee>(WorldNames.QueueCoffee);

    public QueueUp? GetQueueDessert() => Queue<QueueUpDessert>(WorldNames.QueueDessert);

    public QueueUp? GetQueueWine() => Queue<QueueUpWine>(WorldNames.QueueWine);

    // The queue objects are plain points in the layout; the first question about one gives it its queue.
    private T? Queue<T>(string name) where T : QueueUp, new() =>
        FindPlace(name) is { } place ? Utils.GetOrAddComponent<T>(place) : null;

    public GameObject? GetRandomMovePoint() =>
        FindPlace(WorldNames.RandomPoint(Runtime.Current.Random.Range(FirstRestaurantPoint, 9)));

    public GameObject? GetGardenRandomMovePoint() =>
        FindPlace(WorldNames.RandomPoint(Runtime.Current.Random.Range(FirstGardenPoint, 14)));

    public GameObject? GetNotionStoreRandomMovePoint() =>
        FindPlace(WorldNames.StoreRandomPoint(Runtime.Current.Random.Range(FirstStorePoint, 5)));

    public GameObject? GetSpecialPoint() => FindPlace(WorldNames.SpecialPoint);

    public GameObject? GetSkunkMovePoint() => FindPlace(WorldNames.RandomPoint(2));

    /// <summary>Whether any restaurant walking point exists.</summary>
    public bool HasRandomMovePoint()
    {
        for (var i = FirstRestaurantPoint; i < 9; i++)
        {
            if (FindPlace(WorldNames.RandomPoint(i)) is not null)
                return true;
        }

        return false;
    }

    /// <summary>Sets the world text "introText"; nothing in the game calls it.</summary>
    public void IntroMessageTip(string content)
    {
        if (FindPlace("introText")?.GetComponent<Engine.UI.Text>() is { } text)
            text.Content = content;
    }

}
