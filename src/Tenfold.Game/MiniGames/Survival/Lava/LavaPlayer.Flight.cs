using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.MiniGames.Survival.Lava;

public sealed partial class LavaPlayer
{
    private const float RiseSpeed = 4.5f;

    /// <summary>In the climb, flying higher than this would skip the course.</summary>
    private const float ClimbCeiling = 60f;
    private const float NegligibleLength = 1e-5f;
    private const float WingSmokeLift = 1.5f;
    private const float WingSmokeScale = 3f;

    /// <summary>
    /// The up button, each physics step while held. A dead player, or one whose level is over, stays where it is.
    /// </summary>
    public void OnUp()
    {
        if (!CanMove() || (gameType == GameType.TheLava && Transform.Position.Y > ClimbCeiling))
            return;

        Transform.Position += Vector3.UnitY * (RiseSpeed * speedRunFlash * Time.FixedDelta);
    }

    /// <summary>The down button, each physics step while held; it stops on the ground.</summary>
    public void OnDown()
    {
        if (!CanMove() || sensor.Scan())
            return;

        Transform.Position -= Vector3.UnitY * (RiseSpeed * speedRunFlash * Time.FixedDelta);
    }

    /// <summary>Level flight by the stick, moving the body straight; the run flash does not speed it.</summary>
    private void Fly()
    {
        input = UIMainManager.Instance.joystickMove.Axes;
        isMove = input.X != 0f || input.Y != 0f;
        turnSpeedMultiplier = 1f;

        var view = (mainCamera.Exists() ? mainCamera : Camera.Main)?.Transform;
        targetDirection = view is null
            ? new Vector3(input.X, 0f, input.Y)
            : view.Right * input.X + view.Forward * input.Y;
        var length = targetDirection.Length();
        var heading = length > NegligibleLength ? targetDirection / length : Vector3.Zero;
        Transform.Position += new Vector3(heading.X, 0f, heading.Z) * (speed * Time.FixedDelta);
    }

    private void WingActiveEventCallback(WingActiveEvent e)
    {
        wing.SetActive(true);
        wingCharacter?.SetActive(false);
        rigidbody.UseGravity = false;
        isWing = true;

        var forward = Hub._camController.mainCamera.Transform.Forward;
        EffectPool.Play(EffectType.Smoke, Transform.Position + Vector3.UnitY * WingSmokeLift - forward, WingSmokeScale);
        rigidbody.Velocity = Vector3.Zero;
        playerAnimation.SetIdle();
        UIMainManager.Instance.joystickMove.ResetStick();
    }
}
