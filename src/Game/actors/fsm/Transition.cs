namespace WhiskerBistro.Game.Actors;

/// <summary>A named way out of a state; each maps to an ordered list of targets chosen by index.</summary>
public enum Transition
{
    TakeOrderOver = 0,
    TakeOrderRepeatOver = 1,
    QueueUpDinnerOver = 2,
    QueueUpWineOver = 3,
    QueueUpDessertOver = 4,
    QueueUpCoffeeOver = 5,
    HaveDinnerOver = 6,
    WineConsumptionOver = 7,
    DessertConsumptionOver = 8,
    CoffeeConsumptionOver = 9,

    /// <summary>Declared for completeness; no state leaves through it.</summary>
    Consume = 10,
    GardenFlowersOver = 11,
    RandomMoveOver = 12,
    ThiefRandomMoveOver = 13,
    RichSonRandomMoveOver = 14,
    SpecialPointMoveOver = 15,
    GardenRandomMoveOver = 16,
    NotionRandomMoveOver = 17,
    NotionBuyOver = 18,
    SkunkMoveOver = 19,
    SkunkFartOver = 20,
    StealOver = 21,
}
