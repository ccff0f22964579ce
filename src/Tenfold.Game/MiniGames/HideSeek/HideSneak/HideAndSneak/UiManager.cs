namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The round's own interface manager. It holds nothing yet; the round's panels live on the game's root.</summary>
[Singleton("GameManager")]
public sealed class UiManager : Singleton<UiManager>
{
    public override void Init() { }
}
