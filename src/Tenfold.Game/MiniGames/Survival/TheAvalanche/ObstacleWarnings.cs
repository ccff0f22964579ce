using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// Obstacles roll down from behind the runner, out of the camera's sight: a sign at the foot of the screen shows the
/// lane of each one that is close behind, growing and firming as it comes.
/// </summary>
public sealed class ObstacleWarnings : Component
{
    /// <summary>How far behind the runner an obstacle is announced.</summary>
    private const float Reach = 40f;

    /// <summary>What has passed the runner by this much no longer threatens it.</summary>
    private const float PassedBy = 2f;
    private const float FarScale = 0.6f;
    private const float NearScale = 1.25f;
    private const float FarAlpha = 0.35f;

    /// <summary>The signs, all alike; each frame the nearest obstacles behind take one each.</summary>
    public List<SceneObject> signs = [];

    /// <summary>Half the width of the strip over which the signs slide, in interface units.</summary>
    public float halfWidth;

    private static GameController Hub => GameController.Instance;

    protected override void OnLateFrame()
    {
        var used = 0;
        if (Hub.GetGameState == GameState.InGame && Hub._playerController is { } player && Camera.Main is { } camera)
            used = Place(player, camera);
        for (var i = used; i < signs.Count; i++)
            signs[i].SetActive(false);
    }

    private int Place(PlayerController player, Camera camera)
    {
        if (!TheAvalancheMapController.Instance.Exists())
            return 0;

        var used = 0;
        var runner = player.Transform.Position;
        var width = SceneObject.Simulation.Input.ScreenSize.X;
        var obstacles = TheAvalancheMapController.Instance.Obstacles;
        for (var i = 0; i < obstacles.Count && used < signs.Count; i++)
        {
            var at = obstacles[i].Transform.Position;
            var behind = runner.Z - at.Z;
            if (behind < -PassedBy || behind > Reach)
                continue;

            var lane = camera.WorldToScreen(runner with { X = at.X });
            var across = Math.Clamp(lane.X / width * 2f - 1f, -1f, 1f);
            Show(signs[used++], across, 1f - MathF.Max(behind, 0f) / Reach);
        }
        return used;
    }

    private void Show(SceneObject sign, float across, float nearness)
    {
        sign.SetActive(true);
        sign.Transform.LocalPosition = new Vector3(across * halfWidth, 0f, 0f);
        sign.Transform.LocalScale = Vector3.One * float.Lerp(FarScale, NearScale, nearness);
        if (sign.Find<CanvasGroup>() is { } group)
            group.Alpha = float.Lerp(FarAlpha, 1f, nearness);
    }
}
