/*
 * Checks how a sequence started on a component lives: what ends it, when its waits come due and
 * what happens when it throws. xUnit builds a new instance, and with it a new simulation, for each
 * case and disposes it afterwards. Every test adds a Probe to a scene object, starts an iterator
 * on it and moves time on through Step, in frames of 1/60 s. StartSequence runs the iterator to
 * its first yield at once, so a tick count is one higher than the frames stepped.
 */
using Tarnwick.Engine.Tests.Scenes;

namespace Tarnwick.Engine.Tests.Timing;

public sealed class SequenceTests : IDisposable
{
    private readonly Simulation simulation = new();
    private readonly List<string> log = [];

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// Each label picks a case in the switch below. "destroyed now" is caught by the default, so a
    /// label added here without a case of its own would run as DestroyNow.
    /// </summary>
    public static TheoryData<string> Endings => ["switched off", "parent switched off", "destroyed", "destroyed now"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_sequence_ends_with_its_owner(string ending)
    {
        var parent = new SceneObject("Parent");
        var owner = parent.AddChild("Owner").Add(new Probe("owner", log));
        var ticks = 0;
        var sequence = owner.StartSequence(Forever(() => ticks++));
        Step(3);
        Assert.Equal(4, ticks);

        switch (ending)
        {
            case "switched off":
                owner.SetObjectActive(false);
                break;
            case "parent switched off":
                parent.SetActive(false);
                break;
            case "destroyed":
                owner.SceneObject.Destroy();
                break;
            default:
                owner.SceneObject.DestroyNow();
                break;
        }
        Step(3);

        Assert.False(sequence.IsRunning);
        // Leaves room for one last tick while the sequence ends; a live one would stand at 7 after
        // 3 more frames.
        Assert.InRange(ticks, 4, 5);
        // Switching the object back on does not bring an ended sequence back.
        if (!owner.SceneObject.IsDestroyed)
        {
            owner.SceneObject.SetActive(true);
            parent.SetActive(true);
            Step(2);
            Assert.InRange(ticks, 4, 5);
        }
    }

    [Fact]
    public void A_disabled_owner_keeps_its_sequences_and_a_switched_off_one_cannot_start_any()
    {
        var owner = new SceneObject("Owner").Add(new Probe("owner", log));
        var ticks = 0;
        var sequence = owner.StartSequence(Forever(() => ticks++));
        owner.Enabled = false;
        Step(2);
        Assert.Equal((true, 3), (sequence.IsRunning, ticks));

        owner.SetObjectActive(false);
        // A refused start still returns a handle, one that is not running. The count staying at 3
        // shows that the body was not run even to its first yield.
        Assert.False(owner.StartSequence(Forever(() => ticks++)).IsRunning);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Waits_resume_when_they_are_due()
    {
        var owner = new SceneObject("Owner").Add(new Probe("owner", log));
        var flag = false;
        var steps = new List<string>();
        var waited = owner.StartSequence(Steps());
        Assert.Equal(["began"], steps);

        // Half a second is 30 frames, and that wait begins only after the three short ones, so it
        // cannot be due yet. At 61 frames it is over, while the 0.9 s wait behind it, 54 frames
        // long, is not.
        Step(30);
        Assert.Equal(["began", "frame", "physics", "end of frame"], steps);
        Step(31);
        Assert.Equal("half a second", steps[^1]);
        Time.Scale = 0f;
        Step(60);
        Assert.Equal("unscaled", steps[^1]);
        Time.Scale = 1f;
        flag = true;
        Step(2);
        Assert.Equal(["flag", "other"], steps[^2..]);
        Assert.False(waited.IsRunning);

        IEnumerator<Wait> Steps()
        {
            steps.Add("began");
            yield return Wait.Frame;
            steps.Add("frame");
            yield return Wait.PhysicsStep;
            steps.Add("physics");
            yield return Wait.EndOfFrame;
            steps.Add("end of frame");
            yield return Wait.Seconds(0.5f);
            steps.Add("half a second");
            yield return Wait.UnscaledSeconds(0.9f);
            steps.Add("unscaled");
            yield return Wait.Until(() => flag);
            steps.Add("flag");
            // Once ends without a yield, so the sequence is already over when the wait on it
            // begins, and the wait must still let go.
            yield return Wait.For(owner.StartSequence(Once()));
            steps.Add("other");
        }

        static IEnumerator<Wait> Once()
        {
            yield break;
        }
    }

    [Fact]
    public void A_sequence_that_throws_ends_and_the_others_go_on()
    {
        var owner = new SceneObject("Owner").Add(new Probe("owner", log));
        var ticks = 0;
        var broken = owner.StartSequence(Forever(() => throw new InvalidOperationException("boom")));
        var sound = owner.StartSequence(Forever(() => ticks++));

        // StartSequence does not pass the error on; it comes out of the next Step. That step still
        // ticks the sound sequence, which makes 3: one at the start and one for each step.
        Assert.Throws<InvalidOperationException>(() => Step(1));
        Step(1);

        Assert.Equal((false, true, 3), (broken.IsRunning, sound.IsRunning, ticks));
    }

    private static IEnumerator<Wait> Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return Wait.Frame;
        }
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            simulation.Step(1f / 60f);
    }
}
