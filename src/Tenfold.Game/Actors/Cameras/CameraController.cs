using Tarnwick.Engine.Cameras;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.Actors.Cameras;

/// <summary>
/// The camera rig of the game scene: the play shot that the orbit places, the win shot, the lens of each mode, the
/// win's confetti and the shake of explosions.
/// </summary>
public sealed class CameraController : Component
{
    private const int Live = 11;
    private const int Standby = 10;
    private const float PlayFieldOfView = 68f;
    private const float NormalFieldOfView = 45f;
    private const float ConfettiDelay = 1f;
    private const float ConfettiInterval = 0.5f;
    private const float ConfettiLinger = 3f;

    [Wired]
    public FreeLookCamera freeLookCamera = null!;

    [Wired]
    public VirtualCamera winCamera = null!;

    [Wired]
    public Camera mainCamera = null!;

    [Wired]
    public CameraMovement cameraMovement = null!;

    [Wired]
    public CameraDirector director = null!;

    public SceneObject? starFogFx;
    public List<SceneObject> ConfettiList = [];

    /// <summary>Shake duration, radius and pause between its steps.</summary>
    public float _time = 0.1f;
    public float _distance = 0.1f;
    public float _delayBetweenShakes;

    private Vector3 _startPos;
    private float _timer;
    private Vector3 _randomPos;
    private bool isShaking;

    /// <summary>How far a shake has the rig from rest just now.</summary>
    public Vector3 ShakeOffset => isShaking ? Transform.Position - _startPos : Vector3.Zero;

    /// <summary>The view sits this far away in each mode; a mode missing here keeps the last.</summary>
    private static float? FarClipOf(GameType type) =>
        type switch
        {
            GameType.TheLava2 or GameType.TheLava or GameType.ToiletHideSeek2 or GameType.HideSneak => 350f,
            GameType.ColorBlockRun or GameType.ColorDrop => 250f,
            GameType.PrismPal or GameType.RainbowHunt or GameType.ToiletHideSeek => 150f,
            GameType.TheAvalanche => 1000f,
            _ => null,
        };

    /// <summary>Aims both shots at a freshly placed player and goes back to the play shot.</summary>
    public void SetInfo(Transform target, Transform lookat)
    {
        starFogFx?.SetActive(false);
        SetTargetFollowAndLookAt(target, lookat);
        SetTargetCameraWin(target, lookat);
        SetActiveCameraNormal();
        winCamera.SetObjectActive(false);
        foreach (var confetti in ConfettiList)
            confetti.SetActive(false);
        mainCamera.Focus = target;
    }

    public void SetTargetFollowAndLookAt(Transform target, Transform lookat) =>
        (freeLookCamera.Follow, freeLookCamera.LookAt) = (target, lookat);

    public void SetTargetCameraWin(Transform target, Transform lookat) =>
        (winCamera.Follow, winCamera.LookAt) = (target, lookat);

    public void SetActiveCameraNormal() => (freeLookCamera.Priority, winCamera.Priority) = (Live, Standby);

    public void SetActiveCameraWin()
    {
        winCamera.SetObjectActive(true);
        (freeLookCamera.Priority, winCamera.Priority) = (Standby, Live);
        PlayerConfettiWin();
    }

    public void PlayerConfettiWin() => StartSequence(Confetti());

    public void SetFieldOfView()
    {
        mainCamera.FieldOfView = PlayFieldOfView;
        if (FarClipOf(GameController.Instance.GetGameType) is { } far)
            mainCamera.FarClip = far;
    }

    public void SetSizeCameraFreeLookNormal()
    {
        freeLookCamera.FieldOfView = GameManager.Instance.gameConfig.toiletAndRainbowFOV;
        mainCamera.FieldOfView = NormalFieldOfView;
    }

    public void SetSizeCameraFreeLookLava() => freeLookCamera.FieldOfView = GameManager.Instance.gameConfig.lavaFOV;

    public void OnReset() => mainCamera.Transform.Rotation = freeLookCamera.Transform.Rotation = Quaternion.Identity;

    /// <summary>Shakes the rig. A shake that starts during another returns to where the first began.</summary>
    public void Begin()
    {
        StopAllSequences();
        if (!isShaking)
            _startPos = Transform.Position;
        StartSequence(Shake());
    }

    protected override void OnLateFrame() => director.Offset = ShakeOffset;

    private IEnumerator<Wait> Shake()
    {
        isShaking = true;
        _timer = 0f;
        while (_timer < _time)
        {
            _timer += Time.Delta;
            _randomPos = _startPos + Rng.Cosmetic.InsideUnitSphere() * _distance;
            Transform.Position = _randomPos;
            yield return _delayBetweenShakes > 0f ? Wait.Seconds(_delayBetweenShakes) : Wait.Frame;
        }
        Transform.Position = _startPos;
        isShaking = false;
    }

    private IEnumerator<Wait> Confetti()
    {
        yield return Wait.Seconds(ConfettiDelay);
        foreach (var confetti in ConfettiList)
        {
            confetti.SetActive(true);
            yield return Wait.Seconds(ConfettiInterval);
        }
        yield return Wait.Seconds(ConfettiLinger);
        foreach (var confetti in ConfettiList)
            confetti.SetActive(false);
    }
}
