/*
 * Steps a simulated avalanche run and checks its warning signs from two sides: where their strip
 * lies on screen, and which signs light as obstacles close in. A test opens and starts a level
 * first, because the panel, the strip and the obstacles are read from the live scene after that.
 * The run is held in a field, and xUnit builds a new instance of the class for each case, so no
 * case inherits another's level, and Dispose ends the run.
 */
using Tenfold.Game.MiniGames.Survival.Avalanche;
using static Tenfold.Tests.MiniGames.TheAvalanche.AvalancheRun;

namespace Tenfold.Tests.MiniGames.TheAvalanche;

public sealed class AvalancheWarningTests : IDisposable
{
    /// <summary>
    /// Limits along Z, both ends excluded: with the runner at Z 100, an obstacle counts as close
    /// from just above 60 to just below 102.
    /// </summary>
    private const float Reach = 40f;
    private const float PassedBy = 2f;

    private readonly AvalancheRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A sign slides to the ends of its strip for an obstacle in an outer lane, and grows as it nears. With the boosters
    /// running (bars up) and a video badge shown, on the narrowest canvas and on wide ones.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_warning_strip_at_its_largest_covers_no_button(int width, int height)
    {
        run.Input.ScreenSize = new Vector2(width, height);
        Profile.IsFreeRunFlashAvalanche = true;
        run.Open(level: 1).Started();
        var panel = Ui.ingameTheAvalanchePanel;
        panel.OnSlowDown();
        panel.OnShapedBlock();
        run.Play(Frame);

        var warnings = panel.SceneObject.FindAllInChildren<ObstacleWarnings>().Single();
        var strip = UiRect.Of(warnings.SceneObject).Placement.ScreenArea;
        // Allows for a sign that outgrows the strip: a strip 100 high is grown by 15 before the
        // overlap check.
        var reach = strip.Grown(strip.Size.Y * 0.15f);
        SceneObject[] extras = [panel.slowDownBar, panel.shapedBlockBar, panel.runVideoIcon];
        // A hidden bar or icon would make the overlap check below pass without proving anything,
        // so their visibility is settled first.
        Assert.All(extras, extra => Assert.True(extra.IsActive, $"{extra.Name} is not shown."));

        var buttons = run.Simulation.Scenes.FindAll<Button>().Where(button => button.IsShown).ToList();
        // The first set must be contained in the second: further buttons are accepted, but a
        // missing one fails here instead of silently escaping the check.
        Assert.Superset(
            new HashSet<string> { "Options", "Pause", "Settings", "Jump", "Run flash", "Shaped block", "Slow down" },
            buttons.Select(button => button.SceneObject.Name).ToHashSet()
        );
        var covered = buttons
            .Select(button => (button.SceneObject.Name, Area: button.Rect.Placement.ScreenArea))
            .Concat(extras.Select(extra => (extra.Name, Area: UiRect.Of(extra).Placement.ScreenArea)))
            .Where(item => !reach.Intersect(item.Area).IsEmpty)
            .Select(item => item.Name)
            .ToList();
        Assert.Empty(covered);
    }

    [Fact]
    public void Each_obstacle_close_behind_the_runner_shows_a_sign_on_its_side_and_none_shows_once_the_level_is_over()
    {
        run.Open(level: 7).Started();
        var warnings = Ui.ingameTheAvalanchePanel.SceneObject.FindAllInChildren<ObstacleWarnings>().Single();
        var shown = 0;
        for (var time = 0f; time < 20f; time += 0.2f)
        {
            run.Play(0.2f);
            var runner = Player.Transform.Position;
            var close = Map
                .Obstacles.Where(o =>
                    o.Transform.Position.Z is var z && z > runner.Z - Reach && z < runner.Z + PassedBy
                )
                .ToList();
            var lit = warnings.signs.Where(sign => sign.IsActive).ToList();
            // The signs are finite, so with five obstacles close and three signs, three must be
            // lit.
            Assert.Equal(Math.Min(close.Count, warnings.signs.Count), lit.Count);
            shown += lit.Count;
            var right = Camera.Main!.Transform.Rotation.Rotate(Vector3.UnitX);
            // The side is checked for a lone obstacle, since with several lit signs lit[0] could
            // belong to any of them. Multiplying by the camera's right axis turns world X into
            // screen side: an offset of 6 with right.X at -1 gives -6, so the sign must sit at a
            // negative X. Offsets up to 5 are too central to judge.
            var across = close.Count == 1 ? (close[0].Transform.Position.X - runner.X) * right.X : 0f;
            if (MathF.Abs(across) > 5f)
                Assert.Equal(MathF.Sign(across), MathF.Sign(lit[0].Transform.LocalPosition.X));
        }
        Assert.True(shown > 0, "No obstacle came close behind in 20 s.");

        Hub.SetGameState(GameState.PreGame);
        run.Play(0.1f);
        Assert.DoesNotContain(warnings.signs, sign => sign.IsActive);
    }
}
