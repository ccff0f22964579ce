namespace Tenfold.Game.MiniGames.Survival.TheLava;

/// <summary>The arrow that bobs over the goal, turned to the camera, until the level is won.</summary>
public sealed class DestinationNava : Component
{
    private const float BobHeight = 2.5f;
    private const float BobSeconds = 0.8f;

    [Wired]
    public Transform arrow = null!;
    public Camera? main;

    private Tween? bob;
    private float restY;

    protected override void OnEnable()
    {
        arrow.SceneObject.SetActive(true);
        arrow.Position = arrow.Position.WithY(restY);
        bob = arrow.TweenY(restY + BobHeight, BobSeconds).Yoyo();
        EventManager.Instance.AddListener<GameWinEvent>(OnGameWin);
    }

    /// <summary>An endless bob kept past this point would outlive its map.</summary>
    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<GameWinEvent>(OnGameWin);
        bob?.Kill();
        bob = null;
    }

    /// <summary>A bob cut short leaves the arrow mid-way, so each one starts from the same rest.</summary>
    protected override void OnWake() => restY = arrow.Position.Y;

    protected override void OnStart() => main = Camera.Main;

    protected override void OnFrame()
    {
        if (main.Exists())
            arrow.Rotation = main.Transform.Rotation;
    }

    private void OnGameWin(GameWinEvent e) => arrow.SceneObject.SetActive(false);
}
