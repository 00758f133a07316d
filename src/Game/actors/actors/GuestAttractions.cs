namespace WhiskerBistro.Game.Actors;

/// <summary>A flower bed as a strolling guest sees it: free or admired, in sight or not.</summary>
public interface IFlowerBed
{
    bool HaveGuest { get; set; }

    Engine.Transform Transform { get; }

    bool IsInSight();

    /// <summary>A guest has admired the bed.</summary>
    void Ornamental();
}

/// <summary>A store shelf as a shopping guest sees it.</summary>
public interface IGoodsShelf
{
    bool HaveGuest { get; set; }

    Engine.Transform Transform { get; }

    /// <summary>One item sold.</summary>
    void Sales();
}
