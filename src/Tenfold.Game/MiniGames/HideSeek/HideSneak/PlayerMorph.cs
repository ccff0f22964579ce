using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>
/// The player's side, its prop disguises, the look ray that picks the prop to copy, the turn in place, the weapon and
/// the joystick by round state.
/// </summary>
public sealed class PlayerMorph : Component
{
    private const float LookReach = 5f;

    /// <summary>The look ray leaves at about knee height, where every prop has its collider.</summary>
    private const float LookLift = 0.4f;

    public int objetcLayer = BuildConstants.Masks.Prop;
    public List<SceneObject> hideAndSneakList = [];

    [Wired]
    public SceneObject hideSneak = null!;

    [Wired]
    public SceneObject modelPlayer = null!;
    public float speedRotate = 40f;

    [Wired]
    public SceneObject weaponObject = null!;
    public CharacterType characterType;
    public bool isModeHideSneak;
    public SceneObject? hitObject;
    public List<SceneObject> objDesert = [];
    public List<SceneObject> objCity = [];
    public List<SceneObject> objOcean = [];
    public List<SceneObject> allList = [];
    public SceneObject? confetti;
    public SceneObject? nameTxt;
    public bool isRotate;
    public bool isWin;
    public SceneObject? currentObject;
    public int index;

    private static UIMainManager Ui => UIMainManager.Instance;

    private static RoundState? Round =>
        HideSneakMapController.Instance.Exists() ? HideSneakMapController.Instance.gameState.gameType : null;

    /// <summary>Every round starts here: a new map must not inherit the last one's pose, mark or prop.</summary>
    public void SetInfo(bool isMode)
    {
        isModeHideSneak = isMode;
        confetti?.SetActive(false);
        isWin = false;
        isRotate = false;
        hitObject = null;
        Get<CharacterZone>().isSafezone = false;
    }

    public void SetWeapon(bool isWeapon) => weaponObject.SetActive(isWeapon);

    /// <summary>A name over a prop would give the hider away; the placing of every round shows it again, so each side's start decides.</summary>
    public void CheckValueName() => nameTxt?.SetActive(characterType == CharacterType.seekers);

    /// <summary>The first disguise of a round: a prop of the map's theme for a hider, the human model for a seeker.</summary>
    public void CheckMapForPlayer()
    {
        Log.Info("Call so lan la ");
        ShowOnly(null);
        CheckValueName();
        if (characterType == CharacterType.seekers)
        {
            modelPlayer.SetActive(true);
            return;
        }

        modelPlayer.SetActive(false);
        var theme = ThemeList(HideSneakMapController.Instance.map.mapType);
        if (theme.Count == 0)
            return;

        hideSneak.SetActive(true);
        index = Rng.Range(0, theme.Count);
        theme[index].SetActive(true);
        currentObject = theme[index];
    }

    /// <summary>Turns into the prop last looked at. A prop of no known shape leaves the disguise as it is.</summary>
    public void ChangeObjectHide()
    {
        if (hitObject is null)
            return;

        var match = hideAndSneakList.Find(each => each.Name == hitObject.Name);
        if (match is null)
            return;

        hideSneak.SetActive(true);
        modelPlayer.SetActive(false);
        ShowOnly(match);
        if (match != currentObject)
            Ui.inGameModeHidePanel.StartCopyCoolDown();
        currentObject = match;
    }

    /// <summary>The player was found: nothing of it shows any more.</summary>
    public void HideAll()
    {
        foreach (var each in allList)
            each.SetActive(false);
    }

    protected override void OnWake() => characterType = CharacterType.none;

    protected override void OnStart() => CheckValueName();

    protected override void OnFrame()
    {
        UpdateJoystick();
        if (!isModeHideSneak)
            return;

        Look();
        if (isRotate)
            Transform.Rotate(new Vector3(0f, speedRotate * Time.Delta, 0f));
        if (Round == RoundState.seekerWin && characterType == CharacterType.seekers && !isWin)
        {
            Get<PlayerController>().playerAnimation.SetWin();
            isWin = true;
        }
    }

    private void UpdateJoystick()
    {
        var isShown = Round switch
        {
            RoundState.waitGame or RoundState.startWave => characterType != CharacterType.seekers,
            RoundState.phase1 => true,
            _ => false,
        };
        if (Round is not null && Ui.joystickMove.SceneObject.IsActive != isShown)
            Ui.JoyStick(isShown);
    }

    private void Look()
    {
        var origin = Transform.Position + Vector3.UnitY * LookLift;
        if (PhysicsWorld.Raycast(origin, Transform.Forward.Normalized(), out var hit, LookReach, objetcLayer))
            hitObject = hit.Collider.SceneObject;
    }

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var each in hideAndSneakList)
            each.SetActive(each == shown);
    }

    private List<SceneObject> ThemeList(MapType type) =>
        type switch
        {
            MapType.Desert => objDesert,
            MapType.Ocean => objOcean,
            _ => objCity,
        };
}
