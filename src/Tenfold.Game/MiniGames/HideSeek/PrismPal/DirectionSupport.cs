/*
 * Keeps an arrow at the player's position, turned towards a target that other code sets or clears.
 * Each in-game frame moves it first, then hides it if the target is gone, or else aims it and
 * applies the display rule. Outside that state OnFrame changes nothing.
 */
namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>The arrow at the player's feet that points to the nearest free item, or to the drop zone.</summary>
public sealed class DirectionSupport : Component
{
    private const float Scale = 0.5f;

    [Wired]
    public SceneObject arrow = null!;

    public Transform? target;
    public float yPos;

    public void SetTargetIsNull() => target = null;

    public void LookAtTarget(Transform newTarget) => target = newTarget;

    public void SetYPos(float y) => yPos = y;

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<GameWinEvent>(OnWin);
        Transform.LocalScale = new Vector3(Scale);
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<GameWinEvent>(OnWin);

    protected override void OnFrame()
    {
        var hub = GameController.Instance;
        if (hub.GetGameState != GameState.InGame)
            return;
        if (hub._playerController is { } player && RaibowMapController.Instance.Exists())
            Transform.Position = player.Transform.Position.WithY(yPos);
        if (!target.Exists())
        {
            arrow.SetActive(false);
            return;
        }
        // Flattened so the arrow stays level: a target 3 across, 2 up and 4 ahead gives (3, 0, 4).
        // Standing right on the target leaves no direction, so the last heading is kept.
        var toTarget = (target!.Position - Transform.Position).Flat();
        if (toTarget.LengthSquared() > 0f)
            Transform.Forward = toTarget;
        arrow.SetActive(IsShown);
    }

    /// <summary>
    /// A stored level of 0, the player's first, shows the arrow even with the setting off.
    /// </summary>
    private static bool IsShown =>
        GameManager.Instance.gameConfig.is_direction_prismpal_on
        || GameManager.Instance.PlayerProfile.GetGameLevel(GameType.PrismPal) <= 0;

    private void OnWin(GameWinEvent e) => arrow.SetActive(false);
}
