using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using CharacterType = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.CharacterType;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;
using Zone = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.Zone;

namespace Playtest.Modes;

/// <summary>
/// Plays a hide-and-sneak map from one side: row 2n is map n as hider, row 2n + 1 the same map as seeker. The map and
/// the side are drawn by the game, so the pilot goes home and back until it is dealt the ones it wants. A hider makes
/// for its safe zone; a seeker runs down the nearest hider bot and swings at it.
/// </summary>
public sealed class HideSneakAutopilot : Autopilot
{
    private const float SwingReach = 1.6f;
    private const float DealPatience = 40f;
    private const int MostDeals = 60;

    private SceneObject? quarry;

    public override GameType Mode => GameType.HideSneak;

    /// <summary>Each map is played from either side.</summary>
    private const int RowsPerLevel = 2;

    protected override int RowsIn(MiniGameParent mode) => mode.RowCount * RowsPerLevel;

    public override float ShotSeconds => 14f;

    public override Outcome? Outcome =>
        Driver.Ui.hanYouWinPanel.IsVisible() ? Playtest.Modes.Outcome.Win
        : Driver.Ui.hanYouLosePanel.IsVisible() ? Playtest.Modes.Outcome.Lose
        : null;

    private int Row { get; set; }
    private CharacterType WantedSide => Row % 2 == 0 ? CharacterType.hiders : CharacterType.seekers;
    private static HideSneakMapController Map => HideSneakMapController.Instance;
    private CharacterType Side => Driver.Hub._playerController?.playerMorph?.characterType ?? CharacterType.none;

    protected override void Begin()
    {
        Row = Driver.Profile.GetGameLevel(GameType.HideSneak) % (Driver.Hub.ModeOf(Mode).RowCount * RowsPerLevel);
        for (var deal = 0; deal < MostDeals; deal++)
        {
            Driver.WaitUntil(
                () => Map.Exists() && Map.gameState.gameType != RoundState.waitGame,
                DealPatience,
                "the roulette to settle"
            );
            if (Driver.Hub.Mode.lv == Row / 2 && Side == WantedSide)
                return;

            Driver.GoHome();
            Driver.OpenMode(Mode, Row);
        }
        throw new TimeoutException($"Hide and sneak never dealt map {Row / 2 + 1} as {WantedSide}.");
    }

    protected override void Play()
    {
        if (Driver.Hub._playerController is not { IsLive: true } player || !Map.Exists())
            return;

        if (Side == CharacterType.hiders)
            Hide(player.Transform.Position);
        else
            Seek(player.Transform.Position);
    }

    private void Hide(Vector3 at)
    {
        var zone = Driver
            .Simulation.Scenes.FindAll<Zone>()
            .First(each => each.safeZone == Tenfold.Content.Maps.HideSneak.SneakMaps.PlayerZone);
        FollowPath(at, zone.Transform.Position, 0.6f);
    }

    private void Seek(Vector3 at)
    {
        if (Map.gameState.gameType != RoundState.phase1)
            return;

        if (quarry is null || !quarry.IsActive || !Map.gameState.listHiders.Contains(quarry))
            quarry = Map
                .gameState.listHiders.Where(each => each.Exists() && each.IsActive)
                .MinBy(each => Vector3.Distance(each.Transform.Position, at));
        if (quarry is null)
            return;

        var target = quarry.Transform.Position;
        if (Vector3.Distance(at, target) > SwingReach)
        {
            FollowPath(at, target, SwingReach * 0.8f);
            return;
        }
        Steer(target - at, 0.2f);
        Tap(Key.Control);
    }
}
