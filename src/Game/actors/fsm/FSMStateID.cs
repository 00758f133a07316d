namespace WhiskerBistro.Game.Actors;

/// <summary>Identity of an actor state; the values are stored nowhere but are fixed for readability of logs.</summary>
public enum FSMStateID
{
    QueueUpCoffee = 0,
    QueueUpWine = 1,
    QueueUpDessert = 2,
    Leave = 3,
    CoffeeConsumption = 4,
    WineConsumption = 5,
    DessertConsumption = 6,
    TakeOrder = 7,
    TakeDinnerRepeat = 8,
    HaveDinner = 9,
    QueueUpDinner = 10,
    GuestRandomMove = 11,
    ThiefRandomMove = 12,
    RichSonRandomMove = 13,
    SpecialPointMove = 14,
    SkunkMove = 15,
    SkunkFart = 16,
    ThrowerRandomMove = 17,
    GardenRandomMove = 18,
    GardenFlowers = 19,
    NotionStoreRandomMove = 20,
    NotionStoreBuy = 21,
    Steal = 22,
    None = 23,
}
