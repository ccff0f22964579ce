/*
 * Picks its target afresh on each call to Play, so no chase state is kept between calls. Prey
 * scores the map's bots, and Play then strikes, follows a path or stands still, depending on how
 * far off the winner is. Begin has to see the monster selection panel and close it first.
 */
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Playtest.Modes;

/// <summary>Plays the free monster: runs down the nearest carrier, or else the nearest bot, and strikes when in reach.</summary>
public sealed class RainbowHuntAutopilot : Autopilot
{
    private const float StrikeReach = 2.6f;
    /// <summary>
    /// Taken off a carrier's distance in Prey: a carrier 15 away scores 7 and beats an empty-handed
    /// bot at 8.
    /// </summary>
    private const float CarrierPreference = 8f;

    public override GameType Mode => GameType.RainbowHunt;
    public override float TimeLimit => 200f;
    public override float ShotSeconds => 2.5f;

    private static RainbowHuntMapController? Map =>
        RainbowHuntMapController.Instance.Exists() ? RainbowHuntMapController.Instance : null;

    protected override void Begin()
    {
        Driver.WaitUntil(() => Driver.Ui.selectMonsterPanel.IsVisible());
        Driver.Click("Close");
    }

    protected override void Play()
    {
        if (Driver.Hub._playerController is not { } player || Map is not { } map)
            return;

        var from = player.Transform.Position;
        if (Prey(map, from) is not { } prey)
        {
            Steer(Vector3.Zero);
            return;
        }

        var target = prey.Transform.Position;
        if ((target - from).Flat().Length() <= StrikeReach)
        {
            Steer(target - from, 0.2f);
            Tap(Key.Control);
            return;
        }
        // The distance passed is 2.6 * 0.8 = 2.08, inside StrikeReach, so an approach that gets
        // that close satisfies the strike test above.
        FollowPath(from, target, StrikeReach * 0.8f);
    }

    /// <summary>The nearest living bot, counting a carrier as nearer than it is.</summary>
    private static BotRainbowHunt? Prey(RainbowHuntMapController map, Vector3 from)
    {
        BotRainbowHunt? best = null;
        var bestScore = float.MaxValue;
        foreach (var bot in map.bots)
        {
            if (bot.IsDie())
                continue;

            // A score can fall below zero, as for a carrier 3 away (-5), so it only ranks bots and
            // is no distance.
            var score = Vector3.Distance(from, bot.Transform.Position) - (bot.HasBox ? CarrierPreference : 0f);
            if (score < bestScore)
                (best, bestScore) = (bot, score);
        }
        return best;
    }
}
