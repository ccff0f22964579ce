/*
 * Runs the builders of the single windows one after another under the interface's root object, and
 * stores each panel they return in its field on ui.
 */
using Tenfold.Content.Models.Characters;

namespace Tenfold.Content.Screens.Results;

/// <summary>Builds the result, count-down, ad-break, booster and gold screens into the interface.</summary>
internal static class ResultScreens
{
    public static void Build(UIMainManager ui)
    {
        var root = ui.SceneObject;
        // Needs a GameManager that already exists with its sprite collection.
        ResultPictures.Wire(GameManager.Instance.spriteCollection);
        ui.BarPanel = GoldBarWindow.Build(root);
        ui.winPanel = WinWindow.Build(root);
        ui.losePanel = LoseWindow.Build(root, LookBook.Worn());
        ui.countDownStartPanel = CountDownWindow.Build(root);
        ui.AdsBreakPanel = IdleAdWindow.Build(root);
        ui.adBreakPanel = AdBreakWindow.Build(root);
        ui.rewardItemPanel = RewardItemWindow.Build(root);
        ui.threeItemBoosterPanel = BoosterOfferWindow.Build(root);
        ui.bonusItemPanel = BonusItemWindow.Build(root);
        // The returned panel is not kept here: the builder hands it to its own watcher.
        VideoCardWindow.Build(root);
    }
}
