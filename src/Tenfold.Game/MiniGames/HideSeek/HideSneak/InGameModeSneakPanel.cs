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

    /// <summary>The head start left, in whole seconds; written in place, as it runs in every frame of the head start.</summary>
    public void UpdateTextTime()
    {
        if (!HideSneakMapController.Instance.Exists())
            return;
        var left = MathF.Max(0f, HideSneakMapController.Instance.gameState.timeStart);
        tmpTextTime.SetNumber((int)MathF.Round(left, MidpointRounding.AwayFromZero), HeadStart);
    }
}
