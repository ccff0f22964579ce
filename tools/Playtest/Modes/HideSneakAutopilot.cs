using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using CharacterType = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.CharacterType;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;
using Zone = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.Zone;

namespace Playtest.Modes;

/// <summary>
/// Plays a hide-and-sneak map from one side: row 2n is map n as hider, row 2n + 1 the same map as seeker. The game
/// deals the map, so the pilot goes home and back until it is dealt the one it wants; the roulette deals the side, and
/// the pilot takes the other with the change-side button, as a player would. A hider makes for its safe zone; a seeker
/// runs down the nearest hider bot and swings at it.
/// </summary>
public sealed class HideSneakAutopilot : Autopilot
{
    private const float SwingReach = 1.6f;
    private const float DealPatience = 40f;
    private const int MostDeals = 60;
    private const Key ChangeSideKey = Key.Digit1;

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
            Driver.WaitUntil(() => Map.Exists() && (IsSettled || HasStarted), DealPatience, "the roulette to settle");
            if (Driver.Hub.Mode.lv == Row / 2)
            {
                TakeWantedSide();
                return;
            }

            Driver.GoHome();
            Driver.OpenMode(Mode, Row);
        }
        throw new TimeoutException($"Hide and sneak never dealt map {Row / 2 + 1}.");
    }

    private static SelectModeHideSneakPanel Roulette => UIMainManager.Instance.selectedModeHideSneakPanel;
    private static bool IsSettled => Roulette.isOn && Roulette.btnChangeSide.IsActive;
    private static bool HasStarted => Map.gameState.gameType != RoundState.waitGame;

    /// <summary>Presses the change of side while it is offered, sits through its video and waits for the round.</summary>
    private void TakeWantedSide()
    {
        if (Side != WantedSide && IsSettled)
            PressOnce(ChangeSideKey);
        Driver.WaitUntil(() => HasStarted, DealPatience, "the round to start");
        if (Side != WantedSide)
            throw new InvalidOperationException($"The change of side left the player a {Side}.");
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
