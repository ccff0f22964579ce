/*
 * Checks tweens by the positions they reach and the callbacks they make: delays, loops, easing,
 * chains, killing, pauses and errors. The tests on motion start tweens on the shared target or on
 * an object of their own, move the simulation on through Step and compare where things stand. Time
 * passes only inside Step, at 1/60 s a frame, so 30 frames are half a second.
 */
namespace Tarnwick.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly Transform target = new SceneObject("Target").Transform;

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_ends_and_lands_exactly_once()
    {
        var completions = 0;
        var tween = target.TweenY(10f, 1f).Delayed(0.5f).Eased(Ease.Linear).OnComplete(() => completions++);
        Step(15);
        // Moved at 0.25 s, inside the 0.5 s delay. The tween must start from 4, so halfway through
        // its run it stands at 4 + 6 / 2 = 7; a start read on creation would give 5.
        target.Position = new(0f, 4f, 0f);
        Step(15);
        Assert.Equal(4f, target.Position.Y, 0.01f);

        Step(30);
        Assert.Equal(7f, target.Position.Y, 0.15f);
        Step(30);
        Assert.Equal((10f, 1, false), (target.Position.Y, completions, tween.IsActive));
        Step(10);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The count is the number of runs, the first included. Yoyo(2) goes up and back, so 1.5 s is
    /// halfway down and the end is 0. At 7.25 s seven runs are over and the eighth is going down:
    /// 10 - 2.5 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2.5f, 5f)]
    [InlineData(3, false, 3.5f, 10f)]
    [InlineData(2, true, 1.5f, 5f)]
    [InlineData(2, true, 2.5f, 0f)]
    [InlineData(Tween.Forever, true, 7.25f, 7.5f)]
    public void Loops_restart_or_turn_back_and_end_where_they_should(int count, bool yoyo, float seconds, float y)
    {
        var tween = target.TweenY(10f, 1f).Eased(Ease.Linear);
        if (yoyo)
            tween.Yoyo(count);
        else
            tween.Looped(count);

        Step((int)(seconds * 60f));

        // One frame moves the target by 10 / 60, about 0.17, so the tolerance forgives one frame.
        Assert.Equal(y, target.Position.Y, 0.2f);
        Assert.Equal(count == Tween.Forever || seconds < count, tween.IsActive);
    }

    [Fact]
    public void Every_curve_starts_at_0_and_ends_at_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.Apply(0f), ease.Apply(1f)));
            Assert.Equal(1f, ease.Apply(1f - 1e-4f), 0.01f);
            Assert.Equal(0f, ease.Apply(1e-4f), 0.01f);
        }
        // Only the two ends are fixed: a curve may leave the range from 0 to 1 on its way.
        Assert.True(Ease.OutBack.Apply(0.7f) > 1f);
    }

    [Fact]
    public void Killing_stops_a_chain_where_it_is_or_completes_it()
    {
        var (first, second) = (0, 0);
        var chain = target.TweenY(10f, 1f).OnComplete(() => first++);
        var follower = chain.Then(target.TweenLocalPosition(new(5f, 10f, 0f), 1f).OnComplete(() => second++));
        Step(30);
        var halfway = target.Position.Y;

        // A plain kill leaves the target where it is, makes no callback and drops the follower
        // that was still waiting.
        Tweens.Kill(target);
        Step(60);
        Assert.Equal((halfway, 0, 0, false), (target.Position.Y, first, second, follower.IsActive));

        var other = new SceneObject("Other").Transform;
        var ending = other.TweenY(10f, 1f).OnComplete(() => first++);
        ending.Then(other.TweenLocalPosition(new(5f, 10f, 0f), 1f).OnComplete(() => second++));
        Step(10);
        // Completing carries on down the chain. The follower lands too, which is what brings X to
        // 5, and each callback runs once although only 10 frames have passed.
        ending.Kill(complete: true);
        Assert.Equal((new Vector3(5f, 10f, 0f), 1, 1), (other.Position, first, second));
        Assert.False(Tweens.IsTweening(other));
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_silently_and_unscaled_ones_run_through_a_pause()
    {
        var completions = 0;
        target.TweenY(10f, 1f).OnComplete(() => completions++);
        var clock = new SceneObject("Clock");
        var ticked = false;
        // Due after 30 unscaled frames, well within the 70 that run at scale 0.
        Tweens.After(0.5f, () => ticked = true, clock).Unscaled();
        Time.Scale = 0f;
        Step(10);
        target.SceneObject.Destroy();
        Step(60);

        Assert.Equal((0, true), (completions, ticked));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_that_throws_is_killed_and_the_others_finish()
    {
        var done = false;
        Tweens.Value(null, 0f, 1f, 0.5f, _ => throw new InvalidOperationException("boom"));
        Tweens.After(0.2f, () => done = true);

        Assert.Throws<InvalidOperationException>(() => Step(1));
        // After 21 frames the 0.2 s timer is over, but a 0.5 s tween would still be running, so a
        // count of 0 shows that the error killed it.
        Step(20);

        Assert.Equal((true, 0), (done, Tweens.ActiveCount));
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            simulation.Step(1f / 60f);
    }
}
