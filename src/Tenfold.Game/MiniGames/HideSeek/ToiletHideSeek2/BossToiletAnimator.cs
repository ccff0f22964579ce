namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>
/// Hears a boss's clips. A boss's harm is its fireballs, thrown on its own clock, so its swing and its clip's hit
/// change nothing.
/// </summary>
public sealed class BossToiletAnimator : Component, IAnimationListener
{
    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "AtkComplete":
                AtkComplete();
                break;
            case "TakeDamage":
                TakeDamage();
                break;
        }
    }

    public void AtkComplete() { }

    public void TakeDamage() { }
}
