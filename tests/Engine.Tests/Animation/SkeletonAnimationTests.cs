/*
 * Plays small clips on a SkeletonAnimation in simulated time and checks its callbacks, queueing,
 * mixing and the pose that reaches the visual. The constructor builds a world, registers the clips
 * under "cat" and creates an actor with a child visual; xUnit makes a new instance for each test,
 * so nothing carries over. A test sets clips on numbered tracks, moves time on with world.Run and
 * compares the outcome. Run lengths are multiples of an eighth of a second, which floats hold
 * exactly, so a test can stop right on a clip's end.
 */
using System.Numerics;
using WhiskerBistro.Engine.Animation;
using WhiskerBistro.Engine.Tests.Tweening;

namespace WhiskerBistro.Engine.Tests.Animation;

public sealed class SkeletonAnimationTests : IDisposable
{
    private static readonly Pose Leaning = Pose.Rest with { Offset = new Vector3(0.5f, 0.25f, 0f), RotationZ = 10f };

    private readonly TweenTestRuntime world = new();
    private readonly GameObject actor;
    private readonly Transform gfx;
    private readonly SkeletonAnimation skeleton;

    public SkeletonAnimationTests()
    {
        // The timings in the tests rest on these lengths: "act" and "stand" last 0.5 s, "lean",
        // "grow", "wave" and "vanish" 1 s. "blink" has 3 frames at 4 per second, so one loop takes
        // 0.75 s.
        SkeletonClipLibrary.For(world.Runtime)
            .Register(
                "cat",
                StockClips.Still("act", 0.5f),
                StockClips.Still("stand", 0.5f),
                new AnimationClip("lean", 1f, _ => Leaning),
                new AnimationClip("grow", 1f, _ => Pose.Rest with { Scale = new Vector3(2f, 2f, 1f) }),
                new AnimationClip("wave", 1f, events: [new AnimationEvent("hit", 0.5f, 7, 1.5f, "paw")]),
                StockClips.FadeOut("vanish", 1f),
                StockClips.FrameStrip("blink", 3, 4f),
                StockClips.Bob("idle", 1f, 0.5f));
        actor = new GameObject("guest");
        // The pose tests read this child, which takes the clip's offset, rotation and scale in
        // place of the actor.
        gfx = new GameObject("guest_gfx", actor.Transform).Transform;
        skeleton = actor.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonName = "cat";
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_non_looping_clip_completes_once_after_its_duration()
    {
        var completions = 0;
        var entry = skeleton.AnimationState.SetAnimation(0, "act", false);
        entry.Complete += _ => completions++;

        world.Run(0.375f);
        Assert.Equal(0, completions);
        // 0.375 + 0.125 reaches the 0.5 s length exactly, and the completion must come in that
        // same run.
        world.Run(0.125f);
        Assert.Equal(1, completions);
        world.Run(2f);
        Assert.Equal(1, completions);
        Assert.True(entry.IsComplete);
        // A finished clip with nothing queued stays current on its track, without completing
        // again.
        Assert.Same(entry, skeleton.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void A_looping_clip_completes_at_every_loop_end()
    {
        var completions = 0;
        skeleton.AnimationState.Complete += _ => completions++;
        skeleton.AnimationState.SetAnimation(0, "stand", true);

        // 1.5 s / 0.5 s gives three loop ends, the last of them falling on the final instant of
        // the run.
        world.Run(1.5f);
        Assert.Equal(3, completions);
    }

    [Fact]
    public void A_queued_clip_starts_its_delay_after_the_current_one_ends()
    {
        var log = new List<string>();
        var state = skeleton.AnimationState;
        state.Start += e => log.Add("start " + e.AnimationName);
        state.End += e => log.Add("end " + e.AnimationName);
        state.SetAnimation(0, "act", false);
        var idle = state.AddAnimation(0, "stand", true, 0.25f);

        // "act" ends at 0.5 s and the delay adds 0.25 s, so the switch is due at 0.75 s. At 0.625
        // s "act" is complete but still current.
        world.Run(0.625f);
        Assert.Equal("act", state.GetCurrent(0)!.AnimationName);
        world.Run(0.125f);
        Assert.Same(idle, state.GetCurrent(0));
        // The old entry's End comes before the new entry's Start, and only at the switch, not when
        // "act" completes.
        Assert.Equal(["start act", "end act", "start stand"], log);
        Assert.Equal(0f, idle.TrackTime);
    }

    [Fact]
    public void A_clip_queued_behind_a_loop_waits_for_the_end_of_the_current_loop()
    {
        var state = skeleton.AnimationState;
        state.SetAnimation(0, "stand", true);
        // 0.75 s is halfway through the second loop, which ends at 1 s. "act" must therefore wait
        // another 0.25 s even with a delay of 0.
        world.Run(0.75f);
        state.AddAnimation(0, "act", false, 0f);

        world.Run(0.125f);
        Assert.Equal("stand", state.GetCurrent(0)!.AnimationName);
        world.Run(0.125f);
        Assert.Equal("act", state.GetCurrent(0)!.AnimationName);
    }

    [Fact]
    public void Clearing_a_track_ends_its_entry_drops_the_queue_and_returns_the_visual_to_rest()
    {
        var ended = new List<string>();
        var completions = 0;
        var state = skeleton.AnimationState;
        var entry = state.SetAnimation(0, "lean", true);
        entry.End += e => ended.Add(e.AnimationName);
        entry.Complete += _ => completions++;
        state.AddAnimation(0, "act", false, 0f);
        // Stops a quarter of the way into the 1 s clip, so no loop end can raise Complete before
        // the track is cleared.
        world.Run(0.25f);
        Assert.Equal(new Vector3(0.5f, 0.25f, 0f), gfx.LocalPosition);

        state.ClearTrack(0);
        world.Run(2f);
        // Clearing raises End but not Complete, and the 2 s that follow show that the queued "act"
        // never starts.
        Assert.Equal(["lean"], ended);
        Assert.Equal(0, completions);
        Assert.Null(state.GetCurrent(0));
        Assert.Equal(Vector3.Zero, gfx.LocalPosition);
        Assert.Equal(0f, gfx.LocalRotationZ);
    }

    [Fact]
    public void An_unknown_clip_warns_once_and_completes_after_the_default_duration()
    {
        var completions = 0;
        Assert.False(skeleton.HasAnimation("dance"));
        skeleton.AnimationState.SetAnimation(0, "dance", false).Complete += _ => completions++;
        // A second request for the same missing clip, on another track, must not add a second
        // warning.
        skeleton.AnimationState.SetAnimation(1, "dance", false);

        world.Run(SkeletonClipLibrary.MissingClipDuration - 0.125f);
        Assert.Equal(0, completions);
        world.Run(0.125f);
        Assert.Equal(1, completions);
        var warning = Assert.Single(world.Log.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains("dance", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Flipping_the_skeleton_mirrors_the_pose()
    {
        skeleton.AnimationState.SetAnimation(0, "lean", true);
        world.Run(0.125f);
        Assert.Equal(new Vector3(0.5f, 0.25f, 0f), gfx.LocalPosition);

        // A flip negates the X offset, the rotation and the X scale, and leaves the Y offset as it
        // was.
        skeleton.Skeleton.FlipX = true;
        world.Run(0.125f);
        Assert.Equal(new Vector3(-0.5f, 0.25f, 0f), gfx.LocalPosition);
        Assert.Equal(-10f, gfx.LocalRotationZ);
        Assert.Equal(new Vector3(-1f, 1f, 1f), gfx.LocalScale);

        // Facing is held in the sign of the X scale, so writing a positive ScaleX undoes FlipX.
        skeleton.Skeleton.ScaleX = 1f;
        world.Run(0.125f);
        Assert.Equal(new Vector3(0.5f, 0.25f, 0f), gfx.LocalPosition);
        Assert.Equal(Vector3.One, gfx.LocalScale);
    }

    [Fact]
    public void Poses_of_several_tracks_combine()
    {
        // The visual's own scale is set before any clip plays. "grow" multiplies it, 0.5 × 2 = 1,
        // instead of replacing it, while the offset from "lean" on the other track still applies.
        gfx.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        skeleton.AnimationState.SetAnimation(0, "lean", true);
        skeleton.AnimationState.SetAnimation(1, "grow", true);
        world.Run(0.125f);

        Assert.Equal(new Vector3(0.5f, 0.25f, 0f), gfx.LocalPosition);
        Assert.Equal(new Vector3(1f, 1f, 1f), gfx.LocalScale);
    }

    [Fact]
    public void Mix_duration_cross_fades_from_the_replaced_clip()
    {
        skeleton.AnimationState.SetAnimation(0, "lean", true);
        world.Run(0.25f);
        // The mix is set on the new entry before time moves on, so the fade covers its first 0.5
        // s. "act" adds no offset, so X falls from 0.5 to 0.25 halfway and to 0 at the end.
        skeleton.AnimationState.SetAnimation(0, "act", false).MixDuration = 0.5f;

        world.Run(0.25f);
        Assert.Equal(0.25f, gfx.LocalPosition.X, 5);
        world.Run(0.25f);
        Assert.Equal(0f, gfx.LocalPosition.X, 5);
    }

    [Fact]
    public void Clip_events_are_reported_each_loop_with_their_values()
    {
        var heard = new List<AnimationEvent>();
        skeleton.AnimationState.Event += (_, e) => heard.Add(e);
        skeleton.AnimationState.SetAnimation(0, "wave", true);

        world.Run(0.375f);
        Assert.Empty(heard);
        // Brings the total to 2 s. The event sits at 0.5 s of a 1 s loop, so it is heard at 0.5 s
        // and 1.5 s.
        world.Run(1.625f);
        Assert.Equal(2, heard.Count);
        Assert.All(heard, e => Assert.Equal(("hit", 7, 1.5f, "paw"), (e.Name, e.Int, e.Float, e.String)));
    }

    [Fact]
    public void A_completion_listener_may_start_the_next_clip()
    {
        var played = new List<string>();
        var state = skeleton.AnimationState;
        // Replaces the current entry from inside its own completion callback. Each clip lasts 0.5
        // s, so completions come at 0.5, 1 and 1.5 s.
        state.Complete += e =>
        {
            played.Add(e.AnimationName);
            state.SetAnimation(0, e.AnimationName == "act" ? "stand" : "act", false);
        };
        state.SetAnimation(0, "act", false);

        world.Run(1.5f);
        Assert.Equal(["act", "stand", "act"], played);
    }

    [Fact]
    public void Time_scale_zero_holds_the_clip()
    {
        var completions = 0;
        var entry = skeleton.AnimationState.SetAnimation(0, "act", false);
        entry.Complete += _ => completions++;
        entry.TimeScale = 0f;
        world.Run(1f);
        Assert.Equal(0, completions);

        // The entry runs at normal speed again, so only the zero on the whole state can hold the
        // clip now.
        entry.TimeScale = 1f;
        skeleton.AnimationState.TimeScale = 0f;
        world.Run(1f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void A_frame_strip_reports_each_new_frame()
    {
        var frames = new List<int>();
        skeleton.FrameChanged = frames.Add;
        skeleton.AnimationState.SetAnimation(0, "blink", true);

        world.Run(1f);
        // New frames fall at 0, 0.25 and 0.5 s; the strip wraps to frame 0 at 0.75 s and shows
        // frame 1 at exactly 1 s.
        Assert.Equal([0, 1, 2, 0, 1], frames);
    }

    [Fact]
    public void A_fade_clip_sets_the_opacity_of_the_visual_and_other_clips_leave_it_alone()
    {
        var drawable = new FadeableComponent();
        gfx.GameObject.AddComponent(drawable);
        skeleton.AnimationState.SetAnimation(0, "act", true);
        // Set by hand after the clip has started, so a clip that wrote opacity without having a
        // fade would overwrite it.
        drawable.Alpha = 0.3f;
        world.Run(0.5f);
        Assert.Equal(0.3f, drawable.Alpha);

        skeleton.AnimationState.SetAnimation(0, "vanish", false);
        world.Run(0.5f);
        Assert.Equal(0.5f, drawable.Alpha, 5);
        // Runs 0.5 s past the end of the fade: opacity stays at 0, neither going negative nor
        // coming back.
        world.Run(1f);
        Assert.Equal(0f, drawable.Alpha);
    }

    [Fact]
    public void Moving_a_visual_while_it_bobs_is_not_undone()
    {
        // This object has no child visual, so the bob moves its own transform, the same one that
        // the test moves.
        var lone = new GameObject("sign");
        var anim = lone.AddComponent<SkeletonAnimation>();
        anim.SkeletonName = "cat";
        anim.AnimationState.SetAnimation(0, "idle", true);

        world.Run(0.5f);
        Assert.Equal(0.5f, lone.Transform.LocalPosition.Y, 5);
        lone.Transform.LocalPosition += new Vector3(3f, 0f, 0f);
        world.Run(0.5f);
        // The bob is back at 0 after its full 1 s, and the 3 units added from outside remain. The
        // clip may take back only its own offset, not restore a stored position.
        Assert.Equal(new Vector3(3f, 0f, 0f), lone.Transform.LocalPosition);
    }
}
