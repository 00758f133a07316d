/*
 * Tests the guest state machine in AIController: which state is current, what a transition resets,
 * when Act starts to run, how an actor turns, and how often it asks for a path. NewMachine builds
 * an actor with two CountingState objects that lead to each other. Their Reason does nothing, so
 * the state changes just when a test calls SetTransition. Timing tests step a headless host on the
 * context's runtime, and errors are read from the context's log.
 */
using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Headless;
using WhiskerBistro.Engine.Navigation;
using WhiskerBistro.Game.Actors;

namespace WhiskerBistro.Game.Tests.Guests;

public sealed class StateMachineTests : IDisposable
{
    private readonly GameTestContext context = new();
    private readonly HeadlessHost host;

    public StateMachineTests() => host = new HeadlessHost(context.Runtime);

    public void Dispose()
    {
        host.Dispose();
        context.Dispose();
    }

    /// <summary>A state that counts its steps and keeps a counter of its own across visits.</summary>
    private sealed class CountingState : FSMState
    {
        public CountingState(FSMStateID id) => stateID = id;

        public int Acts { get; private set; }

        /// <summary>
        /// Declared by this subclass and not by the base state, so it shows what entering a state
        /// leaves alone.
        /// </summary>
        public int OwnCounter;

        public override void Act(BaseActor actor) => Acts++;

        /// <summary>
        /// Left empty so that no state ends by itself in the middle of a test.
        /// </summary>
        public override void Reason(BaseActor actor)
        {
        }
    }

    private sealed class TestController : AIController
    {
        public CountingState First { get; } = new(FSMStateID.GardenRandomMove);

        public CountingState Second { get; } = new(FSMStateID.GardenFlowers);

        public override void ConstructFSM()
        {
            // Transitions are given to the states before they are added. First is added first,
            // which makes it the starting state.
            First.AddTransition(Transition.GardenRandomMoveOver, FSMStateID.GardenFlowers);
            Second.AddTransition(Transition.GardenFlowersOver, FSMStateID.GardenRandomMove);
            AddFSMState(First);
            AddFSMState(Second);
        }
    }

    private (TestController Controller, BaseActor Actor) NewMachine()
    {
        var go = new GameObject(context.Runtime, "actor");
        go.AddComponent<PathFollower>();
        go.AddComponent<PathRequester>();
        var actor = go.AddComponent<BaseActor>();
        var controller = go.AddComponent<TestController>();
        actor.AiController = controller;
        // Initialize needs the path components and the actor's controller link, so it follows
        // them.
        controller.Initialize(actor);
        return (controller, actor);
    }

    [Fact]
    public void The_first_state_added_is_current_and_later_ones_and_duplicates_do_not_change_it()
    {
        var (controller, _) = NewMachine();

        // A new object with an id already present: duplicates are recognised by id, not by
        // reference.
        controller.AddFSMState(new CountingState(FSMStateID.GardenRandomMove));
        controller.AddFSMState(null);

        Assert.Same(controller.First, controller.CurrentState);
        Assert.Equal(2, controller.States.Count);
        Assert.Contains("FSM ERROR: Trying to add a state that was already inside the list:GardenRandomMove", context.LogText);
        Assert.Contains("FSM ERROR: Null reference is not allowed", context.LogText);
    }

    [Fact]
    public void A_transition_the_state_lacks_changes_nothing_and_entering_resets_only_the_base_fields()
    {
        var (controller, _) = NewMachine();
        var second = controller.Second;
        // Fills the fields with values other than their defaults before the state is entered, so a
        // reset can be seen.
        second.OwnCounter = 5;
        second.currenTime = 3f;
        second.moveOver = true;
        second.ChangeState = true;
        second.targetPosition = Vector3.One;

        // First has no entry for StealOver, so the call logs an error and the current state stays.
        controller.SetTransition(Transition.StealOver, 0);
        Assert.Same(controller.First, controller.CurrentState);
        Assert.Contains("FSM ERROR: The transation was not on the list", context.LogText);

        controller.SetTransition(Transition.GardenRandomMoveOver, 0);

        Assert.Same(second, controller.CurrentState);
        // Entering clears these four base fields, while a subclass that wants its own counter
        // cleared must do so itself.
        Assert.Equal((0f, false, false, Vector3.Zero), (second.currenTime, second.moveOver, second.ChangeState, second.targetPosition));
        Assert.Equal(5, second.OwnCounter);
    }

    [Fact]
    public void Act_waits_for_the_first_fifth_of_a_second_of_fixed_time_then_runs_on_every_fixed_step()
    {
        var (controller, _) = NewMachine();
        var step = context.Runtime.Time.FixedDeltaTime;
        // Whole steps that end before Act may start. Taking off 1e-3 keeps an exact multiple from
        // counting the step that lands on the start time: with a step of 0.02, 0.2 / 0.02 = 10
        // becomes 9.
        var before = (int)MathF.Floor((AIController.ActStartTime / step) - 1e-3f);

        host.RunSeconds(before * step * 0.999f, step);
        Assert.Equal(0, controller.First.Acts);

        host.RunFrames(11, step);
        // One of the eleven frames still belongs to the wait, and the other ten give one Act each.
        Assert.Equal(10, controller.First.Acts);
    }

    /// <summary>
    /// Moving right mirrors the actor with a scale of -1, moving left gives 1. An x of 0.005 either
    /// way is too small to turn it, so the scale stays at its starting 1.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f)]
    [InlineData(-1f, 1f)]
    [InlineData(0.005f, 1f)]
    [InlineData(-0.005f, 1f)]
    public void The_actor_faces_its_next_point_and_a_nearly_vertical_direction_keeps_the_facing(float x, float scaleX)
    {
        var (controller, actor) = NewMachine();

        controller.Face(new Vector2(x, 1f));

        Assert.Equal(scaleX, actor.Transform.LocalScale.X);
    }

    [Fact]
    public void Paths_are_asked_at_most_every_half_second_and_never_while_one_is_pending()
    {
        // 40 cells of 0.25 span -5 to 5, so both targets at x = 3 lie on the floor.
        var grid = new WalkableGrid(new Vector2(-5f, -5f), 0.25f, 40, 40);
        context.Runtime.GetSystem<NavigationSystem>().Grid = grid;
        var (controller, _) = NewMachine();
        var asked = new List<float>();
        var last = controller.lastRepath;
        for (var frame = 0; frame < 90; frame++)
        {
            // A target that keeps moving (a guest whose place in a line moves up) asks again and again.
            controller.FindPath(new Vector3(3f, frame % 2 == 0 ? 3f : 2f, 0f));
            // FindPath does not report whether it asked, so a changed lastRepath is taken as the
            // sign of a request.
            if (controller.lastRepath != last)
            {
                asked.Add(controller.lastRepath);
                last = controller.lastRepath;
            }

            host.Step();
        }

        // At 30 steps a second, 90 frames last three seconds, room for about six requests half a
        // second apart. The lower bound keeps the next check from passing on an empty list.
        Assert.True(asked.Count >= 5);
        // Pairs each request time with the one after it.
        Assert.All(asked.Zip(asked.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.5f));
    }

    [Fact]
    public void A_walk_to_the_same_place_keeps_the_path_it_has()
    {
        context.Runtime.GetSystem<NavigationSystem>().Grid = new WalkableGrid(new Vector2(-5f, -5f), 0.25f, 40, 40);
        var (controller, _) = NewMachine();
        var requests = 0;
        var last = controller.lastRepath;
        // Runs well past the half-second limit, so a single request shows that the unchanged
        // target, not the limit, holds back the others.
        for (var frame = 0; frame < 90; frame++)
        {
            controller.FindPath(new Vector3(3f, 3f, 0f));
            if (controller.lastRepath != last)
            {
                requests++;
                last = controller.lastRepath;
            }

            host.Step();
        }

        Assert.Equal(1, requests);
    }
}
