namespace Tenfold.Game.Frontend.Shop;

/// <summary>Turns the shop's preview by the pointer's drags over it.</summary>
public sealed class InputController : Component
{
    /// <summary>Pixels of drag for one degree of turn.</summary>
    public const float PixelsPerDegree = 1.5f;

    [Wired]
    public MouseOverPlayer mouseOverPlayer = null!;

    [Wired]
    public PlayerShopManager playerShopManager = null!;

    /// <param name="delta">The pointer's movement since the last frame, in pixels.</param>
    public void OnFingerUpdate(Vector2 delta)
    {
        if (mouseOverPlayer.IsOver)
            playerShopManager.Rotate(delta.X / PixelsPerDegree);
    }
}
