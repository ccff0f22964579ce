namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The seeking player's panel: the head-start text, the swing, the run flash and jump.</summary>
public sealed class InGameModeSneakPanel : InGameModeSidePanel
{
    private const string HeadStart = "Go Seek For Hiders in ";

    [Wired]
    public Text tmpTextTime = null!;

    protected override bool NeedsVideo => true;

    public override void RunFlash()
    {
        if (!isCooldown)
            AskVideo(RunFlashPlacement, StartBoost);
    }

    public void OnAttack() => Player?.SetAttack();

    /// <summary>Runs every frame of the head start, so the count is written in place.</summary>
    public void UpdateTextTime()
    {
        if (HideSneakMapController.Instance.Exists())
            tmpTextTime.SetNumber((int)MathF.Round(HideSneakMapController.Instance.gameState.timeStart), HeadStart);
    }
}
