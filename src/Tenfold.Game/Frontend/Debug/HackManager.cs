namespace Tenfold.Game.Frontend.Debug;

/// <summary>What the debug options set for the rest of the run: hidden panels for clean footage, and the rainbow map's kinds.</summary>
public sealed class HackManager : Singleton<HackManager>
{
    private const float ChangeDelaySeconds = 1f;

    public bool isHideUI;
    public bool isHideJoinStick;
    public EnemyRainbow enemy = EnemyRainbow.Cyan;
    public PlayerRainbow player = PlayerRainbow.Block;

    public override void Init() { }

    /// <summary>After a second, fades a panel that a level has just built out, or back in, by <see cref="isHideUI"/>.</summary>
    public void ChangeUI(Transform tran) =>
        Tweens.After(ChangeDelaySeconds, () => SetShown(tran.SceneObject, !isHideUI), this);

    /// <summary>Fades a panel and all under it, without switching it off.</summary>
    public static void SetShown(SceneObject panel, bool isShown) =>
        (panel.Find<CanvasGroup>() ?? panel.Add(new CanvasGroup())).Alpha = isShown ? 1f : 0f;
}
