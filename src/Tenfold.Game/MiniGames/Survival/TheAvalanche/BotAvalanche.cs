using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// A racer beside the player: it runs to its own point near the finish, is slowed by mud, knocked down by obstacles
/// and rockets, and dances once it arrives. Its arrival does not end the level.
/// </summary>
public sealed class BotAvalanche : Component, IContactEnter, ITriggerEnter, ITriggerExit
{
    private const float FinishSpreadX = 50f;
    private const float FinishSpreadZ = 25f;
    private const int SlowestSpeed = 7;
    private const int FastestSpeed = 15;
    private const int DoubleTimeSpeed = 14;
    private const float SmokeAboveSpeed = 14f;
    private const float FastPlayback = 2f;
    private const float MudSlowing = 2.5f;
    private const float HitScale = 4.5f;
    private const float KnockPush = 10f;
    private const float Negligible = 1e-5f;
    private const float LyingSeconds = 2f;
    private const float BeforeRisingSeconds = 0.5f;
    private const float RisingStepSeconds = 0.5f;
    private const int RisingSteps = 4;
    private const float GuardedSeconds = 2f;

    [Wired]
    public Animator _animator = null!;

    [Wired]
    public Body _rigidbody = null!;

    [Wired]
    public PathFinder pathFinder = null!;

    [Wired]
    public Transform _centerTrans = null!;

    [Wired]
    public Text _nameTxt = null!;

    public PlayerType playerType;

    [Wired]
    public SceneObject _smoke = null!;

    public Transform? _target;
    public Vector3 _targetPosition;
    public bool isOnDestination;

    private Sequence? fall;

    /// <summary>Whether the bot may run; the map lets it at the level's start.</summary>
    public bool CanMove { get; set; }

    /// <summary>Whether it lies knocked down, or is getting up.</summary>
    public bool IsFalling => fall is { IsRunning: true };

    /// <summary>
    /// Set-up for a level, also of a bot that left its last one running, arrived or knocked down: it stands still
    /// on the usual layer until the map lets it run.
    /// </summary>
    public void SetInfo(Transform target, string name)
    {
        fall?.Stop();
        fall = null;
        SceneObject.Layer = BuildConstants.Layers.Default;
        CanMove = false;
        SetCanMove(false);
        _animator.SetTrigger(AnimatorParameters.IDLE);
        _target = target;
        isOnDestination = false;
        _targetPosition =
            target.Position
            + new Vector3(Rng.Range(-FinishSpreadX, FinishSpreadX), 0f, Rng.Range(-FinishSpreadZ, FinishSpreadZ));
        var speed = Rng.Range(SlowestSpeed, FastestSpeed + 1);
        _smoke.SetActive(false);
        _animator.Speed = speed >= DoubleTimeSpeed ? FastPlayback : 1f;
        pathFinder.maxSpeed = speed;
        _nameTxt.Value = name;
    }

    public void SetActiveSmoke() => _smoke.SetActive(pathFinder.maxSpeed > SmokeAboveSpeed);

    public void SetStopMove()
    {
        _animator.SetFloat(AnimatorParameters.STATE, 0f);
        _animator.SetBool(AnimatorParameters.IS_MOVE, false);
    }

    public void MoveTo(Vector3 destination)
    {
        SetCanMove(true);
        // The agent searches again only when the goal has moved, so setting it every frame costs nothing.
        pathFinder.Destination = destination;
        isOnDestination = false;
        SetMove(true);
    }

    public void SetMove(bool isMove)
    {
        if (_animator.GetBool(AnimatorParameters.IS_MOVE) == isMove)
            return;

        _animator.SetFloat(AnimatorParameters.STATE, 0f);
        _animator.SetBool(AnimatorParameters.IS_MOVE, isMove);
    }

    public void SetCanMove(bool canMove) => pathFinder.SetCanMove(canMove);

    /// <summary>Knocked down from <paramref name="attacker"/>. A new knock-down starts the fall afresh.</summary>
    public void OnFall(Vector3 attacker)
    {
        CanMove = false;
        SetMove(false);
        SetCanMove(false);
        var away = (Transform.Position - attacker).Flat();
        var length = away.Length();
        away = length < Negligible ? Vector3.Zero : away / length;
        fall?.Stop();
        fall = StartSequence(Fall(away));
    }

    public void OnTargetReached()
    {
        if (isOnDestination)
            return;

        isOnDestination = true;
        CanMove = false;
        SetMove(false);
        SetCanMove(false);
        _smoke.SetActive(false);
        _animator.SetTrigger(AnimatorParameters.WIN);
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag == BuildConstants.Tags.Obstacle && !isOnDestination)
            OnFall(contact.Point);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.Mud)
            pathFinder.maxSpeed /= MudSlowing;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.Mud)
            pathFinder.maxSpeed *= MudSlowing;
    }

    protected override void OnStart() => pathFinder._OnTargetReached = OnTargetReached;

    protected override void OnFrame()
    {
        if (CanMove && !isOnDestination)
            MoveTo(_targetPosition);
    }

    private IEnumerator<Wait> Fall(Vector3 away)
    {
        EffectPool.PlayHit(_centerTrans.Position, HitScale);
        SoundManager.Instance.PlayMusic(MusicSoundType.impact);
        _smoke.SetActive(false);
        _animator.SetTrigger(AnimatorParameters.DIE);
        _rigidbody.Sleep();
        yield return Wait.EndOfFrame;

        _rigidbody.AddImpulse(away * KnockPush);
        SceneObject.Layer = BuildConstants.Layers.AllyFall;
        yield return Wait.Seconds(LyingSeconds);
        yield return Wait.Seconds(BeforeRisingSeconds);
        _animator.SetTrigger(AnimatorParameters.GETTING_UP);
        for (var i = 0; i < RisingSteps; i++)
            yield return Wait.Seconds(RisingStepSeconds);

        // One that had arrived gets up where it is and stands.
        if (!isOnDestination)
        {
            CanMove = true;
            SetCanMove(true);
            SetMove(true);
            SetActiveSmoke();
        }
        yield return Wait.Seconds(GuardedSeconds);
        SceneObject.Layer = BuildConstants.Layers.Default;
    }
}
