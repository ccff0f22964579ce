namespace Tenfold.Game.MiniGames.Survival.Lava;

public sealed partial class LavaPlayer
{
    /// <summary>A full push of the stick climbs at the walking speed divided by this.</summary>
    private const float ClimbSlowing = 1.5f;

    /// <summary>Walking, climbing or flying, by the mode of motion; nothing once dead or out of play.</summary>
    protected override void OnPhysicsStep()
    {
        if (gameType is not (GameType.TheLava or GameType.TheLava2))
        {
            base.OnPhysicsStep();
            return;
        }
        if (!IsInGame || LifeState == PlayerBehaviourType.Die)
            return;

        SoundManager.Instance.PlayFootStep(isMove && CanMove() && !isWing);
        if (!CanMove())
            return;

        if (isWing)
        {
            Fly();
            Rotate();
        }
        else if (isClimbing)
        {
            Climb();
            // Pulling back steps off the ladder rather than down it.
            if (input.Y < 0f)
                Move();
        }
        else
        {
            Move();
            Rotate();
        }
    }

    public override void Move()
    {
        base.Move();
        if (!isClimbingHold)
            return;

        anim.SetFloat(AnimatorParameters.STATE, 0f);
        isClimbingHold = false;
    }

    /// <summary>Finds the ladder in front; the frame after it is lost, a jump carries the player off its end.</summary>
    protected override void OnFrame()
    {
        if (isWing)
            return;

        if (sensorClimb.Scan())
        {
            if (!isClimbing)
                anim.SetTrigger(AnimatorParameters.CLIMB);
            isClimbing = true;
            ladderPointEnd = Vector3Utils.OneY;
            return;
        }

        isClimbing = false;
        if (ladderPointEnd == Vector3.Zero)
            return;

        ladderPointEnd = Vector3.Zero;
        ySpeed = jumpSpeed;
        Jump();
        isMove = true;
    }

    /// <summary>Straight up or down the ladder by the stick's forward push; with the stick at rest it hangs still.</summary>
    private void Climb()
    {
        input = UIMainManager.Instance.joystickMove.Axes;
        isMove = input.X != 0f || input.Y != 0f;
        if (input != Vector2.Zero && playerAnimation.isCimbDone)
        {
            playerAnimation.isCimbDone = false;
            anim.SetTrigger(AnimatorParameters.CLIMB);
        }

        turnSpeedMultiplier = 1f;
        rigidbody.UseGravity = false;
        rigidbody.Velocity = new Vector3(0f, input.Y / ClimbSlowing * GameManager.Instance.gameConfig.moveSpeed, 0f);
    }
}
