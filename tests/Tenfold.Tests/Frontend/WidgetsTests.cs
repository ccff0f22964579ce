/*
 * Checks two small widgets against the clock of a running shell: a ring that fills while stood on,
 * and a pooled name label that retires itself.
 */
using Tenfold.Game.Frontend.Widgets;
using Tenfold.Tests.Shell;

namespace Tenfold.Tests.Frontend;

public sealed class WidgetsTests
{
    [Fact]
    public void The_ring_starts_again_when_left_and_fires_once_when_stood_on()
    {
        using var run = new ShellRun().ToMenu();
        var ring = new SceneObject("Pad").Add(new RadialProcess { sprite = new SceneObject("Fill").Add<Card>() });
        var fired = 0;
        ring.action += () => fired++;
        run.Play(0.1f);

        ring.isFill = true;
        run.Play(0.3f);
        ring.isFill = false;
        ring.ResetProcess();
        Assert.Equal((360f, 1f), (ring.angle, ring.material.FillAmount));

        // The ring fires between 0.45 and 0.55 seconds. Had the earlier 0.3 been kept, 0.75 would
        // have passed by the next check and it would have fired.
        ring.isFill = true;
        run.Play(0.45f);
        Assert.Equal(0, fired);
        run.Play(0.1f);
        // A further second shows that it does not fire again.
        run.Play(1f);
        Assert.Equal((1, false), (fired, ring.isFill));
    }

    [Fact]
    public void A_found_name_is_marked_red_and_goes_back_to_its_pool_after_two_seconds()
    {
        using var run = new ShellRun().ToMenu();
        var pool = GameManager.Instance.objectPool;
        pool.playerName = new Template("Name", copy => copy.Add(new PlayerName { name = copy.Add<Text>() }));

        var label = pool.InstantiatePlayerName(Vector3.Zero);
        label.SetInfo("");
        Assert.Equal("<color=red></color>  was found!", label.name.Value);
        run.Play(1.9f);
        Assert.True(label.SceneObject.IsActive);
        run.Play(0.2f);
        Assert.False(label.SceneObject.IsActive);

        // The very same label must come back, which proves that it was returned to the pool and
        // not just hidden.
        Assert.Same(label, pool.InstantiatePlayerName(Vector3.One));
    }
}
