using Playtest.Driving;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Tests.MiniGames.RainbowHunt;

/// <summary>The real game from its launch, in a level of rainbow hunt, with named steps for the tests.</summary>
internal sealed class HuntRun : IDisposable
{
    public HuntRun(int level = 0, int seed = 1)
    {
        Driver = new GameDriver(seed).Launch();
        Driver.OpenMode(GameType.RainbowHunt, level);
        Driver.WaitUntil(() => Map.Exists() && Map.bots.Count > 0 && Ui.selectMonsterPanel.IsVisible());
    }

    public GameDriver Driver { get; }
    public GameController Hub => Driver.Hub;
    public UIMainManager Ui => Driver.Ui;
    public static RainbowHuntMapController Map => RainbowHuntMapController.Instance;
    public RainbowHuntController Mode => Hub.rainbowHuntController;
    public Tenfold.Game.Actors.Player.PlayerController? Player => Hub._playerController;
    public bool IsWon => Ui.winPanel.IsWinAccepted;
    public bool IsLost => Ui.losePanel.IsLossAccepted;

    /// <summary>Closes the choice with its cross, which plays the free monster.</summary>
    public HuntRun ChooseFree()
    {
        Driver.Click("Close");
        Driver.WaitUntil(() => Player is not null && !Ui.selectMonsterPanel.IsVisible());
        return this;
    }

    public void Catch(BotRainbowHunt bot) => bot.GetDamageable().TakeDamage(1f, null, false);

    public void CatchLiving(int count)
    {
        foreach (var bot in Map.bots.FindAll(each => !each.IsDie()).Take(count))
            Catch(bot);
    }

    /// <summary>Raises the deliveries that the bots' win needs, as if carried home.</summary>
    public void Deliver(int count)
    {
        for (var i = 0; i < count; i++)
            EventManager.Instance.Raise(new PutObjectTargetRainbowHuntEvent());
    }

    public void Wait(float seconds) => Driver.Wait(seconds);

    public void Dispose() => Driver.Dispose();
}
