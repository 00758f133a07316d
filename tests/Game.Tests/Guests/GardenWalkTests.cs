/*
 * Runs a guest's garden stroll and flower visit on a headless host, with real navigation and a
 * cut-down state machine. The constructor lays out the floor, five walking points and the door;
 * Stroller then builds a guest whose machine starts in the random walk. Tests step the host and
 * watch the current state, either through Run, which records changes of state, or in a loop of
 * their own. Flower beds reach the states through the GetAllShowingParterre callback on
 * GameManager, so a test that wants a bed sets it before the guest starts walking.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Content;

namespace WhiskerBistro.Game.Tests.Guests;

/// <summary>The garden stroll and the flower visit on a small open floor with the garden's walking points.</summary>
public sealed class GardenWalkTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly HeadlessHost host;

    public GardenWalkTests()
    {
        host = new HeadlessHost(context.Runtime);
        // 48 cells of 0.25 make a floor 12 units wide, from -6 to 6 on both axes, which holds the
        // points, the door and the beds.
        context.Runtime.GetSystem<NavigationSystem>().Grid = new WalkableGrid(new Vector2(-6f, -6f), 0.25f, 48, 48);
        // Points 9 to 13 land at x = -2 to 2 on the line y = 1; point 9 gives 9 - 11 = -2.
        for (var i = 9; i <= 13; i++)
            Place(WorldNames.RandomPoint(i), new Vector3(i - 11, 1f, 0f));
        Place(WorldNames.Door, new Vector3(0f, -4f, 0f));
    }

    public void Dispose()
    {
        // The host runs on the context's runtime, so it goes first.
        host.Dispose();
        context.Dispose();
    }

    private sealed class Bed(Transform transform) : IFlowerBed
    {
        public bool HaveGuest { get; set; }

        public Transform Transform { get; } = transform;

        public int Visits { get; private set; }

        public bool IsInSight() => true;

        /// <summary>
        /// Counting visits lets a test tell one admiration from several.
        /// </summary>
        public void Ornamental() => Visits++;
    }

    /// <summary>The guest's garden states, as its machine wires them.</summary>
    private sealed class GardenController : AIController
    {
        /// <summary>
        /// The walk is added first and so becomes the starting state. The ids after each transition
        /// are the states it may lead to.
        /// </summary>
        public override void ConstructFSM()
        {
            GuestMachine.Add(this, new GardenRandomMoveState(), Transition.GardenRandomMoveOver, FSMStateID.GardenFlowers, FSMStateID.Leave);
            GuestMachine.Add(this, new GardenFlowerState(), Transition.GardenFlowersOver, FSMStateID.GardenRandomMove, FSMStateID.NotionStoreRandomMove, FSMStateID.Leave);
            AddFSMState(new LeaveState());
        }
    }

    private GameObject Place(string name, Vector3 position)
    {
        var go = new GameObject(context.Runtime, name);
        go.Transform.Position = position;
        return go;
    }

    private (GardenController Controller, List<FSMStateID> Visited) Stroller()
    {
        var go = new GameObject(context.Runtime, "guest");
        go.AddComponent<PathFollower>().MaxSpeed = 2f;
        go.AddComponent<PathRequester>();
        var actor = go.AddComponent<BaseActor>();
        var controller = go.AddComponent<GardenController>();
        actor.AiController = controller;
        // Initialize comes last, when the path components and the actor's link to its controller
        // are in place.
        controller.Initialize(actor);
        // The list opens with the starting state, so Run can compare against its last entry from
        // the first step on.
        return (controller, [controller.CurrentStateID]);
    }

    private void Run(GardenController controller, List<FSMStateID> visited, float seconds)
    {
        // Counts 30 steps to the second.
        for (var i = 0; i < seconds * 30; i++)
        {
            host.Step();
            if (controller.CurrentStateID != visited[^1])
                visited.Add(controller.CurrentStateID);
        }
    }

    [Fact]
    public void With_no_bed_to_admire_a_guest_walks_three_garden_points_and_heads_home()
    {
        var (controller, visited) = Stroller();
        var points = new List<Vector3>();
        var walk = (GardenRandomMoveState)controller.CurrentState!;
        Vector3? last = null;

        // The cap of 1800 steps turns a guest that never leaves into a failed assertion instead of
        // an endless loop.
        for (var i = 0; i < 60 * 30 && controller.CurrentStateID == FSMStateID.GardenRandomMove; i++)
        {
            host.Step();
            // Skips steps without a target and records a target once while it stays the same.
            if (walk.moveTrans?.Transform.Position is { } p && p != last)
            {
                points.Add(p);
                last = p;
            }
        }

        Assert.Equal(FSMStateID.Leave, controller.CurrentStateID);
        Assert.Equal(2, walk.currentMoveTime);
        // Two picks in a row of the same point merge into one entry, so random draws can leave
        // fewer than three.
        Assert.InRange(points.Count, 1, 3);
    }

    [Fact]
    public void A_guest_admires_one_free_bed_once_and_with_the_store_locked_goes_home()
    {
        var bed = new Bed(Place("bed", new Vector3(2f, -1f, 0f)).Transform);
        GameManager.Instance.GetAllShowingParterre = () => [bed];
        var (controller, visited) = Stroller();

        Run(controller, visited, 40f);

        Assert.Equal([FSMStateID.GardenRandomMove, FSMStateID.GardenFlowers, FSMStateID.Leave], visited);
        Assert.Equal(1, bed.Visits);
        // The bed must be free again once the guest has gone, or no later guest would be offered
        // it.
        Assert.False(bed.HaveGuest);
    }

    [Fact]
    public void A_bed_another_guest_admires_is_not_offered()
    {
        var bed = new Bed(Place("bed", new Vector3(2f, -1f, 0f)).Transform) { HaveGuest = true };
        GameManager.Instance.GetAllShowingParterre = () => [bed];

        Assert.False(GardenRandomMoveState.CheckAdmireFlowers());
        // The callback hands out this same object, so freeing it changes the next answer without
        // any new setup.
        bed.HaveGuest = false;
        Assert.True(GardenRandomMoveState.CheckAdmireFlowers());
    }
}
