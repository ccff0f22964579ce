namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>A pickup of the colour grids that stays on only while the configuration shows bonus items.</summary>
public sealed class BonusItem : Component
{
    protected override void OnEnable()
    {
        if (!GameManager.Instance.gameConfig.is_show_bonus_item)
            SetObjectActive(false);
    }
}
