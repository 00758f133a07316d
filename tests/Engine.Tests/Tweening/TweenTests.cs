/*
 * Checks tweens that run on their own: timing, easing, delays, loops, jumps, pausing, and the ways
 * they end early. Each test starts tweens through the extension methods on transforms and
 * components or the Tweens factory, steps the runtime, and reads the animated value between runs.
 * A new instance, and with it a new runtime, serves each test. Run advances in steps of 0.125 s,
 * while tests that need one particular frame call Tick directly.
 */
using System.Numerics;
using WhiskerBistro.Engine.Tweening;

namespace WhiskerBistro.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TweenTestRuntime world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Move_reaches_the_end_exactly_and_completes_once()
    {
        var go = new GameObject("fish");
        go.Transform.Position = new Vector3(0.1f, 0.2f, 0f);
        var end = new Vector3(3.3f, -1.7f, 0.3f);
        var completions = 0;
        var tween = go.Transform.DOMove(end, 0.5f).SetEase(Ease.InOutSine).OnComplete(() => completions++);

        world.Run(0.25f);
        Assert.NotEqual(end, go.Transform.Position);
        Assert.True(tween.IsPlaying);

        world.Run(1f);
        // Compared without tolerance: adding a scaled difference to the start could miss 3.3 by a
        // rounding error, so the tween has to land on the end value itself.
        Assert.Equal(end, go.Transform.Position);
        // The clock ran 0.75 s beyond the end, so later frames must not complete it again.
        Assert.Equal(1, completions);
        // IsComplete stays true after the finished tween has stopped being active.
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void New_tweens_use_the_default_ease()
    {
        var go = new GameObject("panel");
        var tween = go.Transform.DOLocalMoveX(1f, 1f);
        Assert.Equal(Ease.OutQuad, tween.Ease);

        world.Run(0.5f);
        // OutQuad at half time is 1 - 0.5² = 0.75; a linear ease would give 0.5.
        Assert.Equal(0.75f, go.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void A_tween_created_during_an_update_starts_on_the_next_frame_with_that_frames_step()
    {
        var go = new GameObject("starter");
        var starter = go.AddComponent<StartsTweenInUpdate>();
        world.Runtime.Tick(TweenTestRuntime.Step);
        Assert.NotNull(starter.Tween);
        Assert.Equal(0f, go.Transform.LocalPosition.X);

        // This step differs from the first on purpose: x = 0.25 proves that only this frame's time
        // counted. Including the creating frame would give 0.375.
        world.Runtime.Tick(0.25f);
        Assert.Equal(0.25f, go.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void A_zero_duration_tween_completes_at_its_first_update()
    {
        var go = new GameObject("instant");
        var completed = false;
        go.Transform.DOScale(2f, 0f).OnComplete(() => completed = true);
        // Even with no duration, nothing completes inside the creating call, so a callback can
        // still be attached in the chain.
        Assert.False(completed);

        world.Runtime.Tick(TweenTestRuntime.Step);
        Assert.True(completed);
        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_read_when_the_delay_ends()
    {
        var go = new GameObject("tip");
        go.Transform.DOLocalMoveY(1f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);

        world.Run(0.25f);
        // Moves the target during the delay to tell the two possible start values apart. From 0.5,
        // half of the tween gives 0.75 below; a start of 0 read at creation would give 0.5.
        go.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        world.Run(0.25f);
        Assert.Equal(0.5f, go.Transform.LocalPosition.Y);

        world.Run(0.25f);
        Assert.Equal(0.75f, go.Transform.LocalPosition.Y, 5);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.25f, 0.75f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2f, 0f)]
    public void Yoyo_loops_play_back_and_forth_and_end_at_the_start(float at, float expected)
    {
        var value = 0f;
        // Each loop lasts 1 s and the second runs backwards, so 1.25 s gives 0.75 and 2 s gives 0,
        // which is also when the tween completes.
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);

        world.Run(at);
        Assert.Equal(expected, value, 5);
        Assert.Equal(at >= 2f, tween.IsComplete);
    }

    [Fact]
    public void Restart_loops_complete_once_after_every_loop_and_endless_loops_never()
    {
        var value = 0f;
        var completions = 0;
        Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completions++);
        var endless = 0f;
        var endlessTween = Tweens.To(() => endless, v => endless = v, 1f, 0.5f).SetLoops(-1);

        world.Run(0.75f);
        // At 0.75 the second of three loops is halfway, having restarted from 0. All three end at
        // 1.5, before the next check at 1.75.
        Assert.Equal(0.5f, value, 5);
        world.Run(1f);
        Assert.Equal(1f, value);
        Assert.Equal(1, completions);
        world.Run(1f);
        Assert.Equal(1, completions);
        // A loop count of -1 never runs out, so this one still plays after 2.75 s.
        Assert.True(endlessTween.IsPlaying);
    }

    [Fact]
    public void A_single_jump_peaks_at_its_power_halfway_and_lands_on_the_end()
    {
        var go = new GameObject("fish");
        go.Transform.Position = new Vector3(0f, 1f, 0f);
        var end = new Vector3(4f, 3f, 0f);
        go.Transform.DOJump(end, 2f, 1, 1f).SetEase(Ease.Linear);

        world.Run(0.5f);
        Assert.Equal(2f, go.Transform.Position.X, 5);
        // Height is the straight line from start to end plus the arc: (1 + 3) / 2 = 2 at half
        // time, plus the jump power of 2.
        Assert.Equal(2f + 2f, go.Transform.Position.Y, 5);

        world.Run(0.5f);
        Assert.Equal(end, go.Transform.Position);
    }

    [Fact]
    public void Two_jumps_land_halfway_and_peak_at_each_quarter()
    {
        var parent = new GameObject("facility");
        // The offset parent would expose a jump that worked in world space, since the local values
        // below must stay near 0.
        parent.Transform.Position = new Vector3(10f, 10f, 0f);
        var go = new GameObject("fish", parent.Transform);
        go.Transform.DOLocalJump(new Vector3(1f, 0f, 0f), 0.5f, 2, 1f).SetEase(Ease.Linear);

        world.Run(0.25f);
        // Two jumps share the one second, so each lasts 0.5: a peak at 0.25, then back on the
        // ground at 0.5 with half of the distance covered.
        Assert.Equal(0.5f, go.Transform.LocalPosition.Y, 5);
        world.Run(0.25f);
        Assert.Equal(0f, go.Transform.LocalPosition.Y, 5);
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Destroying_the_target_object_kills_its_tweens_without_completion()
    {
        var go = new GameObject("guest");
        var completed = false;
        var move = go.Transform.DOMove(Vector3.One, 1f).OnComplete(() => completed = true);
        var fade = new FadeableComponent();
        go.AddComponent(fade);
        // This tween acts on a component rather than the transform, and it too must end with the
        // object.
        var fadeTween = fade.DOFade(0f, 1f).OnComplete(() => completed = true);

        world.Run(0.25f);
        GameObject.Destroy(go);
        world.Run(2f);

        Assert.False(completed);
        Assert.False(move.IsActive);
        Assert.False(fadeTween.IsActive);
        // Being inactive is not enough; the system must also have let go of both tweens.
        Assert.Equal(0, world.Runtime.GetSystem<TweenSystem>().ActiveCount);
    }

    [Fact]
    public void A_callback_may_kill_another_tween_and_start_a_new_one_during_the_update()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var bCompleted = false;
        ValueTween<Vector3>? follow = null;
        var bTween = b.Transform.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => bCompleted = true);
        // The callback runs while the system is still working through its tweens, so both the kill
        // and the new tween change the set being updated.
        a.Transform.DOLocalMoveX(1f, 0.25f).OnComplete(() =>
        {
            bTween.Kill();
            follow = a.Transform.DOScale(3f, 0.25f).SetEase(Ease.Linear);
        });

        world.Run(0.25f);
        // Read rather than computed, so the test does not depend on whether b moved before or
        // after its kill within that frame.
        var bStoppedAt = b.Transform.LocalPosition.X;
        Assert.NotNull(follow);
        // The follow-up tween has started but not moved, as it gets its first step on the next
        // frame.
        Assert.Equal(Vector3.One, a.Transform.LocalScale);

        world.Run(0.25f);
        Assert.Equal(new Vector3(3f), a.Transform.LocalScale);
        Assert.Equal(bStoppedAt, b.Transform.LocalPosition.X);
        Assert.False(bCompleted);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_tweens_but_not_unscaled_ones()
    {
        var scaled = 0f;
        var unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUpdate(unscaled: true);
        // With a scale of 0 the game clock stands still, and the unscaled tween goes by the raw
        // step passed to Tick.
        world.Runtime.Time.TimeScale = 0f;

        world.Run(1f);
        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_end_and_kill_by_target_counts_the_tweens()
    {
        var go = new GameObject("panel");
        var completions = 0;
        go.Transform.DOLocalMove(new Vector3(5f, 0f, 0f), 1f).OnComplete(() => completions++);
        go.Transform.DOScale(0.5f, 1f);
        var other = new GameObject("other").Transform.DOScale(2f, 1f);

        world.Run(0.25f);
        // The result counts the tweens of this transform alone. With complete set, each jumps to
        // its end value and completion callbacks run, so the move's counter reaches 1.
        Assert.Equal(2, go.Transform.DOKill(complete: true));
        Assert.Equal(1, completions);
        Assert.Equal(new Vector3(5f, 0f, 0f), go.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f), go.Transform.LocalScale);
        Assert.True(other.IsPlaying);
        // The first call removed both, so nothing is left to count.
        Assert.Equal(0, Tweens.Kill(go.Transform));
    }

    [Fact]
    public void Pause_holds_the_tween_until_play()
    {
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        world.Run(0.25f);
        tween.Pause();
        world.Run(1f);
        // The second spent paused adds nothing, and playing goes on from 0.25.
        Assert.Equal(0.25f, value, 5);

        tween.Play();
        world.Run(0.25f);
        Assert.Equal(0.5f, value, 5);
    }

    [Fact]
    public void Color_and_counter_tweens_blend_between_their_values()
    {
        var color = Color.White;
        Tweens.To(() => color, c => color = c, new Color(0f, 0f, 1f, 0f), 1f).SetEase(Ease.Linear);
        var shown = new List<int>();
        Tweens.FromTo(100f, 200f, 0.5f, v => shown.Add((int)MathF.Floor(v))).SetEase(Ease.Linear);

        world.Run(0.5f);
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.5f), color);
        // Each 0.125 s step is a quarter of the duration, so the setter runs four times. The start
        // value 100 is missing because creating the tween does not call it.
        Assert.Equal([125, 150, 175, 200], shown);
    }

    [Fact]
    public void A_link_that_pauses_on_disable_holds_the_tween_while_its_object_is_inactive()
    {
        var screen = new GameObject("screen");
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLink(screen, LinkBehaviour.PauseOnDisable);

        world.Run(0.25f);
        screen.SetActive(false);
        world.Run(0.5f);
        // The link stops the tween with no Pause call, and activating the object again resumes it
        // from the same point.
        Assert.Equal(0.25f, value, 5);

        screen.SetActive(true);
        world.Run(0.25f);
        Assert.Equal(0.5f, value, 5);
    }

    private sealed class StartsTweenInUpdate : Behaviour
    {
        public Tween? Tween { get; private set; }

        /// <summary>
        /// The null check starts the tween in the first Update only; otherwise each frame would add
        /// another.
        /// </summary>
        protected internal override void Update() =>
            Tween ??= Transform.DOLocalMoveX(1f, 1f).SetEase(Ease.Linear);
    }
}
