using Playtest.Modes;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Templates.ColorBlocks;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Playtest.Shots;

/// <summary>The block guards side by side, and the ready-and-go words, win and lose screens over both colour games.</summary>
internal sealed class ColorBlockShots : IShotSet
{
    private const float PopSeconds = 0.8f;

    private static readonly GameType[] Modes = [GameType.ColorBlockRun, GameType.ColorDrop];

    public IEnumerable<Shot> Shots =>
        [
            new("looks-block-guards", Guards),
            .. Modes.Select(mode => new Shot($"color-start-{mode}", studio => ReadyGo(studio, mode), mode)),
            .. Modes.Select(mode => new Shot($"color-win-{mode}", studio => End(studio, mode, idle: false), mode)),
            .. Modes.Select(mode => new Shot($"color-lose-{mode}", studio => End(studio, mode, idle: true), mode)),
        ];

    private static void Guards(Studio studio)
    {
        MonsterType[] guards = [MonsterType.Cyan, MonsterType.Yellow, MonsterType.Grima];
        studio.Gallery(
            guards.Select(type => CharacterModel.Posed(Cast.MeshOf(BlockMonsterLooks.Of(type)), Clips.Idle, 0f)),
            3
        );
        studio.Capture();
    }

    /// <summary>The first round's "Ready?" and then its "GO!", over the board and the players on it.</summary>
    private static void ReadyGo(Studio studio, GameType mode)
    {
        Autopilot.Open(studio.Driver.Launch(), mode, 0);
        var ui = UIMainManager.Instance;
        ColorRoundPanel panel = mode == GameType.ColorDrop ? ui.inGameColorDropPanel : ui.inGameColorBlockRunPanel;
        studio.Driver.WaitUntil(() => panel.readyGo.IsActive, seconds: 15f);
        studio.Driver.Wait(PopSeconds);
        studio.Capture("ready");
        studio.Driver.WaitUntil(() => panel.goGo.IsActive, seconds: 5f);
        studio.Driver.Wait(PopSeconds);
        studio.Capture("go");
    }

    /// <summary>The first row: the pilot plays it to a win, or stands idle until it is lost.</summary>
    private static void End(Studio studio, GameType mode, bool idle)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), mode, 0);
        pilot.IsIdle = idle;
        var outcome = pilot.Run();
        if (outcome != (idle ? Outcome.Lose : Outcome.Win))
            throw new InvalidOperationException($"{mode}'s first row ended in {outcome}.");
        studio.Driver.Wait(PopSeconds);
        studio.Capture();
    }
}
