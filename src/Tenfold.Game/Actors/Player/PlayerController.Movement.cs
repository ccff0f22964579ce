/*
 * Drives the player's running, turning, falling and jumping from the joystick. The physics step
 * first checks game phase, life, attack and knock-down, then calls Move and Rotate in that order,
 * because Rotate reuses the input and direction that Move stored. Jump only sets the flag and the
 * starting rise; later steps carry it out until a landing clears IsJump.
 */
namespace Tenfold.Game.Actors.Player;

public partial class PlayerController
{
    /// <summary>Gravity acts on the rise of a jump at this share.</summary>
    private const float GravityShare = 0.5f;
    private const float OffGroundFall = -1f;
    private const float NegligibleLength = 1e-5f;
    private const float NegligibleInput = 1e-10f;
    private const float LeastTurnLength = 0.1f;

    public bool CanMove() => LifeState != PlayerBehaviourType.Die && Hp > 0 && Hub.GetGameState == GameState.InGame;

    /// <summary>One step of running and falling, read from the joystick and set straight on the body.</summary>
    public virtual void Move()
    {
        input = UIMainManager.Instance.joystickMove.Axes;
        isMove = input.X != 0f || input.Y != 0f;
        smokeWhile?.SetActive(isMove && IsSpeedUp && !IsFall);
        turnSpeedMultiplier = 1f;

        var view = (mainCamera.Exists() ? mainCamera : Camera.Main)?.Transform;
        targetDirection = view is null
            ? new Vector3(input.X, 0f, input.Y)
            : view.Right * input.X + view.Forward * input.Y;

        ySpeed += PhysicsWorld.Gravity.Y * Time.FixedDelta * GravityShare;
        // Outside a jump the gravity just added is discarded: grounded gives 0, off the ground a
        // constant fall.
        if (!IsJump)
            ySpeed = sensor.Scan() ? 0f : OffGroundFall;

        var length = targetDirection.Length();
        // Normalising makes a half-pushed stick run as fast as a full one.
        var heading = length > NegligibleLength ? targetDirection / length : Vector3.Zero;
        var s = speed * speedRunFlash;
        var run = sensorWall.IsColliderWall ? 0f : s;
        // ySpeed is a multiple of the run speed, so with speed 4 and flash 1.5 a value of -1 falls
        // at 6 units per second. A wall stops only the horizontal part.
        rigidbody.Velocity = new Vector3(heading.X * run, ySpeed * s, heading.Z * run);
    }

    /// <summary>Turns towards the way the stick points, at the turn speed.</summary>
    public void Rotate()
    {
        if (input.LengthSquared() < NegligibleInput)
            return;
        var length = targetDirection.Length();
        if (length <= LeastTurnLength)
            return;

        freeRotation = Rotations.Look(targetDirection / length, Transform.Up);
        // Keeping only the yaw holds the body upright when the camera looks down.
        var yaw = freeRotation.ToAngles().Y;
        Transform.Rotation = Rotations.Slerp(
            Transform.Rotation,
            Rotations.FromYaw(yaw),
            turnSpeed * turnSpeedMultiplier * Time.FixedDelta
        );
    }

    public virtual void Jump()
    {
        if (!CanAttack || LifeState == PlayerBehaviourType.Die || Hp <= 0 || IsJump)
            return;

        IsGround = false;
        IsJump = true;
        ySpeed = jumpSpeed;
        anim.SetTrigger(AnimatorParameters.JUMP);
        Play(MusicSoundType.jump);
    }

    protected override void OnPhysicsStep()
    {
        if (Hub.GetGameState == GameState.PreGame)
            return;

        // Called ahead of the next check so that a player who cannot move still passes false here.
        SoundManager.Instance.PlayFootStep(isMove && CanMove());
        if (!CanMove() || !CanAttack || IsFall)
            return;

        Move();
        Rotate();
    }
}
