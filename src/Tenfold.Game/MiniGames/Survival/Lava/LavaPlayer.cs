using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>
/// The player of both lava modes. It walks, turns and jumps as every player does, and climbs ladders, flies with the
/// wing, dies in the lava and wins at the goal. This file holds its parts, its spawn and its events; the others hold
/// climbing, flight and the triggers.
/// </summary>
public sealed partial class LavaPlayer : PlayerController
{
    /// <summary>The joystick was touched while climbing; the next walking step clears it.</summary>
    public bool isClimbingHold;

    [Wired]
    public Sensor sensorClimb = null!;

    /// <summary>Up one while the climb sensor finds a ladder, zero otherwise: the step after it turns zero leaves the ladder.</summary>
    public Vector3 ladderPointEnd;

    [Wired]
    public SceneObject wing = null!;
    public GameType gameType;

    /// <summary>The part of the model that the wings replace, if any.</summary>
    public SceneObject? wingCharacter;
    public bool isClimbing;

    private static GameController Hub => GameController.Instance;
    private static bool IsInGame => Hub.GetGameState == GameState.InGame;

    /// <summary>
    /// The spawn reset. A ladder or the wing may have switched gravity off and left the climb half done in the level
    /// before; a retry or the next level starts on foot with gravity on.
    /// </summary>
    public override void SetInfo(Vector3 posPlayer)
    {
        base.SetInfo(posPlayer);
        wing.SetActive(false);
        wingCharacter?.SetActive(true);
        isWing = false;
        rigidbody.UseGravity = true;
        rigidbody.Velocity = Vector3.Zero;
        (isClimbing, isClimbingHold, ladderPointEnd) = (false, false, Vector3.Zero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.Instance.AddListener<JoystickPoiterDownEvent>(JoystickPoiterDownCallback);
        EventManager.Instance.AddListener<WingActiveEvent>(WingActiveEventCallback);
        gameType = Hub._gameType;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventManager.Instance.RemoveListener<JoystickPoiterDownEvent>(JoystickPoiterDownCallback);
        EventManager.Instance.RemoveListener<WingActiveEvent>(WingActiveEventCallback);
    }

    protected override void JoystickPoiterUpCallback(JoystickPoiterUpEvent e)
    {
        if (gameType != GameType.TheLava)
        {
            base.JoystickPoiterUpCallback(e);
            return;
        }
        if (!IsInGame || LifeState == PlayerBehaviourType.Die)
            return;

        if (isClimbing)
            isClimbingHold = false;
        else
            isMove = false;
    }

    private void JoystickPoiterDownCallback(JoystickPoiterDownEvent e)
    {
        if (!IsInGame || LifeState == PlayerBehaviourType.Die)
            return;

        if (isClimbing)
        {
            isClimbingHold = true;
            return;
        }
        isMove = true;
        playerAnimation.ChangeStateAnim(0);
    }
}
