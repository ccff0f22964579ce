namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Keeps its object facing the way opposite to the player's, in the modes whose player it knows.</summary>
public sealed class RotateTarget : Component
{
    protected override void OnFrame()
    {
        if (PlayerTransform() is { } player)
            Transform.Forward = -player.Forward;
    }

    private static Transform? PlayerTransform()
    {
        var hub = GameController.Instance;
        return hub.GetGameType switch
        {
            GameType.TheLava => hub.lavaGameController.lavaPlayerController?.Transform,
            GameType.PrismPal or GameType.ToiletHideSeek => hub._playerController?.Transform,
            _ => null,
        };
    }
}
