/*
 * Checks how a sequence places tweens, intervals and callbacks on one timeline and plays them,
 * including loops, pauses, kills, dying targets and parts appended after the end. Each test builds
 * a sequence, moves time on with world.Run, then looks at values, logs and counters. Run ticks
 * whole steps of 0.125 s, so the times used here are multiples of that, which floats hold exactly.
 * Most eases are set to linear so that a value part way through can be worked out by hand.
 */
using System.Numerics;
using WhiskerBistro.Engine.Tweening;

namespace WhiskerBistro.Engine.Tests.Tweening;

public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards, so every
    /// test starts with its own runtime and clock.
    /// </summary>
    private readonly TweenTestRuntime world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Append_join_interval_and_callback_play_in_order_over_the_total_duration()
    {
        var go = new GameObject("dialogue");
        var log = new List<string>();
        var sequence = Tweens.Sequence()
            .Append(go.Transform.DOLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("move")))
            .Join(go.Transform.DOScale(2f, 0.25f).SetEase(Ease.Linear).OnComplete(() => log.Add("scale")))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add("callback"))
            .Append(go.Transform.DOLocalMoveX(3f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("second move")));
        sequence.OnComplete(() => log.Add("sequence"));

        // The move, the interval and the second move take 0.5 s each. The joined scale starts
        // together with the move and ends sooner, so it adds nothing.
        Assert.Equal(1.5f, sequence.Duration);
        world.Run(0.25f);
        Assert.Equal(["scale"], log);
        Assert.Equal(0.5f, go.Transform.LocalPosition.X, 5);

        // Now at 0.875 s: past the end of the move at 0.5 s, but one step short of the callback at
        // 1 s.
        world.Run(0.625f);
        Assert.Equal(["scale", "move"], log);
        Assert.Equal(1f, go.Transform.LocalPosition.X);

        world.Run(0.125f);
        Assert.Equal(["scale", "move", "callback"], log);

        // At 1.25 s the second move is halfway from 1, where the first one left X, to 3, so X is
        // 2.
        world.Run(0.25f);
        Assert.Equal(2f, go.Transform.LocalPosition.X, 5);
        world.Run(0.25f);
        Assert.Equal(["scale", "move", "callback", "second move", "sequence"], log);
        Assert.Equal(3f, go.Transform.LocalPosition.X);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Tweens_inside_a_sequence_are_driven_by_it_alone()
    {
        var go = new GameObject("panel");
        var move = go.Transform.DOLocalMoveX(1f, 0.5f).SetEase(Ease.Linear);
        var sequence = Tweens.Sequence().AppendInterval(0.5f).Append(move);

        // Stops exactly where the interval ends and the move is due to begin, so X is still 0. Had
        // the move also run by itself, it would have reached 1 by now.
        world.Run(0.5f);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        sequence.Pause();
        world.Run(0.5f);
        Assert.Equal(0f, go.Transform.LocalPosition.X);
        Assert.Same(sequence, move.Sequence);
    }

    [Fact]
    public void Insert_and_prepend_interval_place_parts_on_the_timeline()
    {
        var fired = new List<float>();
        var sequence = Tweens.Sequence();
        sequence.InsertCallback(0.25f, () => fired.Add(world.Runtime.Time.Time));
        var value = 0f;
        sequence.Insert(0.5f, Tweens.To(() => value, v => value = v, 1f, 0.25f).SetEase(Ease.Linear));
        // Shifts what is already placed: the callback goes from 0.25 to 0.5 s and the tween from
        // 0.5 to 0.75 s, so the end comes at 1 s.
        sequence.PrependInterval(0.25f);

        Assert.Equal(1f, sequence.Duration);
        // One step before the shifted callback; without the shift it would have fired by now.
        world.Run(0.375f);
        Assert.Empty(fired);
        world.Run(0.125f);
        Assert.Equal([0.5f], fired);
        world.Run(0.5f);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void A_kept_sequence_plays_what_is_appended_after_it_finished()
    {
        var shown = 0f;
        var sequence = Tweens.Sequence().SetAutoKill(false);
        // No ease is set because only the end value, 10, is checked.
        sequence.Append(Tweens.FromTo(0f, 10f, 0.25f, v => shown = v));
        world.Run(0.5f);
        Assert.Equal(10f, shown);
        Assert.True(sequence.IsComplete);

        sequence.Append(Tweens.FromTo(10f, 30f, 0.5f, v => shown = v).SetEase(Ease.Linear));
        sequence.Append(Tweens.FromTo(30f, 40f, 0.25f, v => shown = v).SetEase(Ease.Linear));
        Assert.False(sequence.IsComplete);
        // The new part counts from the frames after the append, not from the sequence's old end:
        // 0.25 s of 0.5 s from 10 to 30 gives 20.
        world.Run(0.25f);
        Assert.Equal(20f, shown, 4);
        world.Run(0.5f);
        Assert.Equal(40f, shown);
        Assert.True(sequence.IsActive);
        // Three parts were appended, but the one that had finished before the later appends is no
        // longer held.
        Assert.Equal(2, sequence.PlacedCount);
    }

    [Fact]
    public void A_kept_sequence_appended_to_after_every_finish_holds_only_the_latest_part()
    {
        var shown = 0f;
        var finishes = 0;
        var sequence = Tweens.Sequence().SetAutoKill(false).SetDelay(0.25f).OnComplete(() => finishes++);
        for (var round = 0; round < 200; round++)
        {
            sequence.Append(Tweens.FromTo(round, round + 1f, 0.5f, v => shown = v).SetEase(Ease.Linear));

            // The delay is the start of the first round only; later rounds count from the first frame.
            world.Run(round == 0 ? 0.5f : 0.25f);
            // Half of the 0.5 s part has played. In round 0 the first 0.25 s of the run went on
            // the delay.
            Assert.Equal(round + 0.5f, shown, 4);
            world.Run(0.5f);
            Assert.Equal(round + 1f, shown);
            Assert.True(sequence.IsComplete);
        }

        Assert.Equal(1, sequence.PlacedCount);
        Assert.Equal(200, finishes);
        // The length of the latest part alone, not the 100 s that 200 rounds add up to.
        Assert.Equal(0.5f, sequence.Duration);
    }

    [Fact]
    public void A_finished_sequence_inside_another_keeps_its_parts_for_the_outer_loops()
    {
        var shown = new List<float>();
        var inner = Tweens.Sequence().SetAutoKill(false);
        inner.AppendCallback(() => shown.Add(1f));
        var outer = Tweens.Sequence().Append(inner).AppendInterval(0.25f).SetLoops(3);
        // The inner sequence holds only a callback and takes no time, so a loop of the outer one
        // lasts 0.25 s and all three last 0.75 s.
        world.Run(0.25f);
        inner.AppendCallback(() => shown.Add(2f));

        world.Run(1f);
        // Unlike a sequence that plays by itself, the inner one keeps its fired callback beside
        // the new one, since later outer loops have to fire it again, once per loop.
        Assert.Equal(2, inner.PlacedCount);
        Assert.False(outer.IsActive);
        Assert.Equal(3, shown.Count(v => v == 1f));
    }

    [Fact]
    public void A_looping_sequence_restarts_its_tweens_and_fires_callbacks_every_loop()
    {
        var go = new GameObject("bubble");
        var calls = 0;
        var completions = 0;
        Tweens.Sequence()
            .Append(go.Transform.DOLocalMoveY(1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(3)
            .OnComplete(() => completions++);

        // A loop lasts 0.5 s, so this is one full loop and half of the second, with Y started
        // again from 0.
        world.Run(0.75f);
        Assert.Equal(1, calls);
        Assert.Equal(0.5f, go.Transform.LocalPosition.Y, 5);
        // At 1.75 s all three loops, 1.5 s, are over. The callback ran once per loop, OnComplete
        // once for the whole sequence.
        world.Run(1f);
        Assert.Equal(3, calls);
        Assert.Equal(1, completions);
        Assert.Equal(1f, go.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_sequence_part_whose_target_dies_is_dropped_silently_while_the_rest_plays()
    {
        var doomed = new GameObject("doomed");
        var survivor = new GameObject("survivor");
        var doomedCompleted = false;
        var sequenceCompleted = false;
        Tweens.Sequence()
            .Append(doomed.Transform.DOLocalMoveX(1f, 0.5f).OnComplete(() => doomedCompleted = true))
            .Join(survivor.Transform.DOLocalMoveX(1f, 0.5f))
            .OnComplete(() => sequenceCompleted = true);

        world.Run(0.25f);
        // Dies halfway through its 0.5 s move. The joined move still has to reach its end and let
        // the sequence complete.
        GameObject.Destroy(doomed);
        world.Run(0.5f);
        Assert.False(doomedCompleted);
        Assert.True(sequenceCompleted);
        Assert.Equal(1f, survivor.Transform.LocalPosition.X);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens_without_callbacks()
    {
        var go = new GameObject("x");
        var completions = 0;
        var move = go.Transform.DOMove(Vector3.One, 0.5f).OnComplete(() => completions++);
        var sequence = Tweens.Sequence().Append(move).AppendCallback(() => completions++);

        world.Run(0.25f);
        sequence.Kill();
        world.Run(1f);
        // Both the move's OnComplete and the appended callback add to this count, so 0 shows that
        // neither ran, at the kill or later.
        Assert.Equal(0, completions);
        Assert.False(move.IsActive);
    }

    [Fact]
    public void A_tween_cannot_join_two_sequences()
    {
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f);
        // The first Append makes the tween part of that sequence, so a second sequence has to
        // refuse it.
        Tweens.Sequence().Append(tween);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(tween));
    }
}
