namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Keeps a ride's label turned towards the camera, whichever camera shows when it is switched on.</summary>
public sealed class TextForwardPlayer : Component
{
    public Transform? player;
    public Transform t = null!;

    protected override void OnWake() => t = Transform;

    protected override void OnFrame()
    {
        if (!player.Exists())
            player = Camera.Main?.Transform;
        if (player.Exists())
            t.LookAt(player.Position);
    }

    protected override void OnDisable() => player = null;
}
