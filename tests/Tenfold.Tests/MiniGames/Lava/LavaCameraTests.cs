/*
 * Checks the orbit camera on the lava levels, both for staying out of solid ground and for
 * starting at the same tilt each time. The first test moves an empty target from corner to corner
 * of the ground and turns the camera round it, testing for contact at every step. The second
 * compares the view of a freshly launched game with the one after other play. Both steer with held
 * keys through the driver.
 */
using Playtest.Driving;

namespace Tenfold.Tests.MiniGames.Lava;

/// <summary>From every corner of the climb the orbit goes round in full, and never into the rock.</summary>
public sealed class LavaCameraTests : IDisposable
{
    /// <summary>
    /// How long the left key is held at each corner, meant to cover a full turn. The orbit isn't
    /// reset between corners, so a shorter time would leave some angles unchecked.
    /// </summary>
    private const float TurnSeconds = 2.7f;

    /// <summary>How near the camera may come to a face before its near plane cuts into it.</summary>
    private const float Clearance = 0.15f;

    private readonly GameDriver driver = new GameDriver().Launch();
    private readonly List<Collider> touching = [];

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_camera_keeps_out_of_the_rock_from_every_edge_of_the_climb(int level)
    {
        driver.OpenMode(GameType.TheLava, level);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        var solids = driver
            .Simulation.Scenes.FindAll<Collider>()
            .Where(solid => !solid.IsTrigger && solid.SceneObject.Layer == BuildConstants.Layers.Ground)
            .ToList();
        // The rocks that stand in the lava round the climb are solid to the camera too.
        Assert.Contains(driver.Simulation.Scenes.FindAll<Collider>(), rock => rock.SceneObject.Name == "Islet");
        var stand = new SceneObject("Stand");
        // The camera follows this empty object in place of the player, so it can be set on any
        // corner without falling or being pushed away.
        driver.Hub._camController.cameraMovement.SetTarget(stand.Transform);

        driver.Input.Set(Key.Left, true);
        foreach (var ground in solids)
        {
            foreach (var corner in TopCorners(ground.Bounds))
            {
                stand.Transform.Position = corner;
                for (var frame = 0; frame * driver.FrameSeconds < TurnSeconds; frame++)
                {
                    driver.Step();
                    var camera = Camera.Main!.Transform.Position;
                    // The mask takes in the default layer beside the ground, so it covers more
                    // than the solids whose corners are visited.
                    PhysicsWorld.OverlapSphere(
                        camera,
                        Clearance,
                        touching,
                        BuildConstants.Masks.Ground | BuildConstants.Masks.Default
                    );
                    Assert.True(
                        touching.Count == 0,
                        $"Standing at {corner}, the camera at {camera} is in {touching.FirstOrDefault()?.SceneObject.Name}"
                    );
                }
            }
        }
    }

    [Theory]
    [InlineData(GameType.TheLava)]
    [InlineData(GameType.TheLava2)]
    public void A_lava_level_starts_with_the_same_view_whatever_was_played_before(GameType lava)
    {
        // The first opening after launch gives the reference, before any other mode or key could
        // have changed the camera.
        var fresh = StartView(lava);
        driver.GoHome();
        driver.OpenMode(GameType.ColorDrop);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        driver.GoHome();
        driver.OpenMode(lava);
        driver.Input.Set(Key.Up, true);
        driver.Wait(1f);
        // The key is let go before leaving, so that only a tilt kept from the last level could
        // alter the next view, not one still being made.
        driver.Input.Set(Key.Up, false);
        driver.GoHome();

        // The 1 is a number of decimal places, so the angles must agree once rounded to a tenth of
        // a degree.
        Assert.Equal(fresh, StartView(lava), 1);
    }

    /// <summary>How far down the view looks once the level's map is in, in degrees.</summary>
    private float StartView(GameType lava)
    {
        driver.OpenMode(lava);
        driver.WaitUntil(() => driver.Hub.GetGameState == GameState.InGame);
        return Camera.Main!.Transform.Angles.X;
    }

    /// <summary>
    /// Gives the four top corners of a box, drawn in by 0.3 so the stand is on the surface and not
    /// at its very edge. A box from 0 to 4 in X and Z with its top at 5 gives X and Z of 0.3 or
    /// 3.7, all at height 5, because the height is taken from the bounds without the inset.
    /// </summary>
    private static IEnumerable<Vector3> TopCorners(Bounds ground)
    {
        const float Inset = 0.3f;
        var (min, max) = (ground.Min + new Vector3(Inset), ground.Max - new Vector3(Inset));
        yield return new Vector3(min.X, ground.Max.Y, min.Z);
        yield return new Vector3(max.X, ground.Max.Y, min.Z);
        yield return new Vector3(min.X, ground.Max.Y, max.Z);
        yield return new Vector3(max.X, ground.Max.Y, max.Z);
    }
}
