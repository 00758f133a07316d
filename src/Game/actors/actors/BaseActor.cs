using System.Numerics;
using Tool.Database;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Actors;

/// <summary>A walking customer: its number for the run, its table row and the counters the after-dinner choices read.</summary>
public class BaseActor : SkeletonActor
{
    public const int MAX_CONSUPTION = 2;
    public const int MAX_RANDOMMOVE = 3;

    /// <summary>Walking speed in world units per second.</summary>
    public const float WalkSpeed = 0.87f;

    public int ActorID;
    public int ConsumptionNumber;
    public int RandomMoveNumber;
    public int TakeDinnerRepeatNumber;
    public AIController? AiController;
    public bool StartOperation;
    public CustomerConfigData ConfigData = new();

    /// <summary>The next actor number; it lives on the actor manager, so every run starts at 10100.</summary>
    public static int ID
    {
        get => ActorManager.Instance.NextActorID;
        set => ActorManager.Instance.NextActorID = value;
    }

    /// <summary>Whether this is an ordinary customer (kind 1) rather than a special guest.</summary>
    public bool IsOrdinary => ConfigData.customerType.Length > 0 && ConfigData.customerType[0] == 1;

    public override void Init()
    {
        base.Init();
        StartOperation = false;
        ActorID = ID;
        ID += 1;
        InitAIController();
        ConsumptionNumber = 0;
        if (AiController is not null)
            AiController.MoveSpeed = WalkSpeed;
        if (GetComponent<SortLayerCom>() is null)
            GameObject.AddComponent<SortLayerCom>();
    }

    public virtual void InitAIController()
    {
    }

    public void FaceDirection(Vector3 vec)
    {
        // Asked on every step of a walk; an unchanged scale leaves the transforms' caches alone.
        if (Transform.LocalScale != vec)
            Transform.LocalScale = vec;
    }

    public virtual void OnFrame()
    {
    }

    public virtual void Release()
    {
        AiController?.Release();
        AiController = null;
    }

    protected override void Update() => OnFrame();
}
