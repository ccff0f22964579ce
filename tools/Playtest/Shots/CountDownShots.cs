using Playtest.Modes;

namespace Playtest.Shots;

/// <summary>The first level of each mode that holds its start, while the count-down banner is up over its HUD.</summary>
internal sealed class CountDownShots : IShotSet
{
    private const float IntoCountSeconds = 2f;

    private static readonly GameType[] Counted =
    [
        GameType.ToiletHideSeek,
        GameType.ToiletHideSeek2,
        GameType.PrismPal,
        GameType.TheAvalanche,
        GameType.TheLava,
        GameType.TheLava2,
    ];

    public IEnumerable<Shot> Shots =>
        Counted.Select(mode => new Shot($"countdown-{mode}", studio => Shoot(studio, mode), mode));

    private static void Shoot(Studio studio, GameType mode)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), mode, 0);
        pilot.IsIdle = true;
        pilot.Run(IntoCountSeconds);
        if (!studio.Driver.Ui.countDownStartPanel.IsVisible())
            throw new InvalidOperationException($"{mode} shows no count-down {IntoCountSeconds} s in.");
        studio.Capture();
    }
}
