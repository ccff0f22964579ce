using Tenfold.Game.Actors;
using Tenfold.Game.Frontend.Results;
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>The toilet brawl: no clock, bosses among the monsters, and camera-men to rescue. Every enemy must fall.</summary>
public sealed class ToiletSeek2Controller : ToiletModeBase<RawLevelToiletHideSeek2>
{
    public const string MapPrefix = "Tubbler2Map_";

    public InGameToiletSeek2Panel panel = null!;

    // The brawl reports its losses with 0, not the level.
    public override LoseScreen LoseScreen => new(IsDeath: true);

    protected override string MapPattern => MapPrefix + "{0}";

    protected override Transform? SpawnPoint => Map?.posSpawnPlayer;

    public bool IsEndTime => Map is { IsEndTime: true };

    public IAttackTarget? Player => gameController._playerController is { } player && !player.IsDie() ? player : null;

    private static ToiletSeek2MapController? Map =>
        ToiletSeek2MapController.Instance.Exists() ? ToiletSeek2MapController.Instance : null;

    /// <summary>Actors of a map on its way out may still ask; they get the origin.</summary>
    public override Vector3 RandomBotPosition() => Map?.RandomBotPosition() ?? Vector3.Zero;

    public override Vector3 RandomMonsterPos() => Map?.RandomMonsterPos() ?? Vector3.Zero;

    public override bool OnRevived(LosePanel losePanel)
    {
        losePanel.RaiseReviveToiletSeek2Event();
        return true;
    }

    public override void OnHome()
    {
        Ui.bonusItemPanel.SetActiveShieldItemBar(false);
        base.OnHome();
    }

    protected override int MapIdOf(RawLevelToiletHideSeek2 row) => row.MapId;

    protected override void FillPanel() =>
        panel.SetInfo(Map ?? throw new ContentException($"{currentMap}: the map has no toilet map controller."));

    protected override void ClosePanels() => panel.Hide();
}
