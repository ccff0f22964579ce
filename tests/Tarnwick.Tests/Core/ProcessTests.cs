/*
 * Checks the processes that a ProcessManager advances: count-downs, interpolated values and moves
 * of a transform. The manager is not placed in the simulation. Pass feeds it frame lengths by
 * hand, so a test can choose how time is cut up, even into frames longer than a second. Launch
 * subscribes to a count-down before launching it and writes its values and its end to Heard.
 */
namespace Tarnwick.Tests.Core;

public sealed class ProcessTests : SimulationTest
{
    private readonly ProcessManager manager = new();

    [Fact]
    public void A_count_down_reports_every_second_then_finishes_and_launches_its_follow_up()
    {
        var count = Launch(new CountDownProcessPause(2, 0));
        var followUp = new CountDownProcessPause(5, 0);
        count.Attach(followUp);

        Pass(2.5f, 0.6f, 0.6f);

        Assert.Equal(["2", "1", "0", "finished"], Heard);
        // Had the 2.5 s frame finished the count by itself, the follow-up would have run for 1.2 s
        // and stood at 4.
        Assert.Equal((ProcessState.STARTED, 5), (followUp.State, followUp.Current));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    [InlineData(144)]
    public void A_count_down_keeps_time_at_any_frame_rate(int framesPerSecond)
    {
        const int Seconds = 140;
        var count = Launch(new CountDownProcessPause(Seconds, 0));
        var frames = 0;
        // The limit of twice the expected frames ends the loop if the count never finishes.
        while (count.State != ProcessState.TERMINATED && frames < Seconds * framesPerSecond * 2)
        {
            manager.UpdateProcesses(1f / framesPerSecond);
            frames++;
        }

        // At 144 frames per second this is 20160, give or take 1. A remainder lost at every second
        // would add up over 140 of them and fall outside.
        Assert.InRange(frames, Seconds * framesPerSecond - 1, Seconds * framesPerSecond + 1);
    }

    [Fact]
    public void A_cancelled_process_never_finishes_even_on_its_last_step()
    {
        var count = Launch(new CountDownProcessPause(1, 0));
        var followUp = new CountDownProcessPause(5, 0);
        count.Attach(followUp);

        count.Cancel();
        // Terminating after a cancel must not pass for finishing: "finished" is not heard, and the
        // follow-up stays CREATED.
        count.Terminate();
        Pass(1f, 1f);

        Assert.Equal(["1"], Heard);
        Assert.Equal(ProcessState.CREATED, followUp.State);
    }

    [Fact]
    public void Launching_a_running_count_down_restarts_it_at_normal_speed()
    {
        var count = Launch(new CountDownProcessPause(3, 0));
        Pass(1f);

        manager.LaunchProcess(count);
        // A process that was registered twice would be advanced twice here and report 1 as well.
        Pass(1f);

        Assert.Equal(["3", "2", "3", "2"], Heard);
    }

    [Fact]
    public void A_process_relaunched_in_the_pass_that_finished_it_runs_on()
    {
        var first = Launch(new CountDownProcessPause(1, 0));
        var second = new CountDownProcessPause(1, 0);
        // The first process finishes earlier in the same pass, and this callback launches it again
        // before the pass is over. It must not be dropped with the finished ones.
        second.TerminateCallback += () => manager.LaunchProcess(first);
        manager.LaunchProcess(second);

        Pass(1f, 1f);

        Assert.Equal(["1", "0", "finished", "1", "0", "finished"], Heard);
    }

    [Fact]
    public void The_clock_count_down_loses_exactly_the_paused_seconds_once()
    {
        var count = Launch(new CountDownProcess(60, 0));

        manager.PauseProcesses(true);
        Calendar.Advance(7);
        manager.PauseProcesses(false);
        // Resuming again must not take the 7 s off a second time, which would leave 46.
        manager.PauseProcesses(false);

        Assert.Equal(53, count.Current);
    }

    [Theory]
    [InlineData(0f, 10f, 5f)]
    [InlineData(10f, 0f, -5f)]
    public void A_linear_process_that_steps_past_its_end_finishes_there(float start, float end, float speed)
    {
        var process = new LinearInterpolateProcess(start, end, speed, 0.1f);
        manager.LaunchProcess(process);

        // The first step covers 7.5 of the 10. The second would reach 15, or -5 on the way down,
        // so the value has to be held at the end.
        Pass(1.5f, 1.5f);

        Assert.Equal((ProcessState.TERMINATED, end), (process.State, process.Current));
    }

    [Fact]
    public void A_delayed_move_waits_then_runs_its_full_time_and_ends_exactly()
    {
        var mover = new SceneObject("Mover").Transform;
        var process = new TransformInterpolateProcess();
        process.SetInfo(mover, Vector3.UnitX, new(5f, 0f, 0f), 1f, true, delay: 0.5f, onCompletedAction: Note("done"));
        manager.LaunchProcess(process);

        // The delay leaves the mover alone, without even putting it at its start of X = 1. Half a
        // second later it stands at 1 + 4 / 2 = 3, and the last step runs 0.4 s past the end
        // without overshooting.
        Pass(0.5f);
        Assert.Equal(0f, mover.Position.X);
        Pass(0.5f);
        Assert.Equal(3f, mover.Position.X);
        Pass(0.9f);
        Assert.Equal(5f, mover.Position.X);
        Assert.Equal(["done"], Heard);
    }

    [Fact]
    public void A_constant_speed_move_covers_its_share_each_frame_and_stops_on_the_end()
    {
        var mover = new SceneObject("Mover").Transform;
        // Not the class used in the test above, despite the almost equal name. Its 4 is a speed
        // and not a duration, so the steps lead to 4, 8 and then 10 instead of 12.
        var process = new TranformInterpolateProcess();
        process.SetInfo(mover, Vector3.Zero, new(0f, 0f, 10f), 4f);
        manager.LaunchProcess(process);

        Pass(1f);
        Assert.Equal(new Vector3(0f, 0f, 4f), mover.Position);
        Pass(1f, 1f);
        Assert.Equal((ProcessState.TERMINATED, new Vector3(0f, 0f, 10f)), (process.State, mover.Position));
        // CurrentPosition does not follow the mover, so where the move stands is read from the
        // transform.
        Assert.Equal(Vector3.Zero, process.CurrentPosition);
    }

    private T Launch<T>(T count)
        where T : CountDownBase
    {
        // Subscribed before the launch so that the starting value, which is reported too, is not
        // missed.
        count.TimeUpdateCallback += current => Heard.Add($"{current}");
        count.TerminateCallback += () => Heard.Add("finished");
        manager.LaunchProcess(count);
        return count;
    }

    private void Pass(params float[] frames) => Array.ForEach(frames, manager.UpdateProcesses);
}
