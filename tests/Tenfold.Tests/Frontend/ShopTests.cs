/*
 * Plays the shop in a running shell and checks that gold, videos, unlocks, worn looks and the
 * action buttons agree. The steps field starts the shell and opens the shop before a test body
 * runs, and Dispose ends it; xUnit builds a new instance for each test case, so no purchase
 * carries over. Tests usually choose a tab, preview a row and press an action, then read the
 * result from the profile, the panel or the dressed preview figure. Those are reached through
 * static instances, so they mean something only while the steps are alive.
 */
using Tenfold.Game.Frontend.Shop;

namespace Tenfold.Tests.Frontend;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// The shop data must keep selling GoldSkin and GoldHero for gold and VideoSkin for a video,
    /// because the tests press Buy or Unlock accordingly.
    /// </summary>
    private const SkinType GoldSkin = SkinType.Skin1;
    private const SkinType VideoSkin = SkinType.Skin3;
    private const HairType GoldHair = HairType.Hair1;
    private const CharacterSpecialType GoldHero = CharacterSpecialType.Pomni;

    private readonly ShopSteps steps = new ShopSteps().OpenShop();

    private static PlayerProfiles Profile => ShopSteps.Profile;
    private static ShopPanel Shop => ShopSteps.Shop;

    /// <summary>
    /// Read from the slot's own data, so a new price in the data does not break the sums below.
    /// </summary>
    private static int Price(SkinType skin) => LookSlot.Of(BarType.Skin).PriceOf((int)skin);

    /// <summary>
    /// Searches inactive buttons too, and throws unless exactly one button in the shop has the
    /// name.
    /// </summary>
    private static Button Action(string name) => ShopSteps.ButtonOf(Shop, name);

    /// <summary>
    /// A tween running on the bar's left gold text is taken as the sign of a refused purchase.
    /// </summary>
    private static bool Pulses => Tweens.IsTweening(UIMainManager.Instance.BarPanel.txGoldLeft.Transform);

    public void Dispose() => steps.Dispose();

    /// <summary>
    /// The first number is gold held beyond the price: -1 is one short, 0 pays exactly, and 500
    /// must still be 500 after four clicks.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(500, true)]
    public void Gold_buys_a_look_once_and_wears_it_and_too_little_only_pulses_the_bar(int spare, bool buys)
    {
        var gold = Price(GoldSkin) + spare;
        Profile.ChangeGold(gold);
        steps.ChooseTab(BarType.Skin);
        steps.Preview(Shop.skinItems[(int)GoldSkin]);
        Assert.Equal(Price(GoldSkin).ToString(System.Globalization.CultureInfo.InvariantCulture), Shop.goldTxt.Value);

        // Two clicks share a frame and two more follow 0.1 seconds later, so both an instant and a
        // late repeat must leave the purse alone.
        ShopSteps.DoubleClick(Action("Buy"));
        steps.Run.Play(0.1f);
        ShopSteps.DoubleClick(Action("Buy"));

        Assert.Equal(buys ? spare : gold, Profile.Gold);
        Assert.Equal(
            (buys, buys ? GoldSkin : SkinType.Default, buys),
            (Profile.GetSkinUnlock(GoldSkin), Profile.SkinType, UIMainManager.Instance.conglatulationPanel.IsVisible())
        );
        Assert.Equal(!buys, Pulses);
        Assert.Equal(buys, Shop.btnUnEquip.IsActive);
        Assert.Equal(buys, Shop.skinItems[(int)GoldSkin].glow.IsActive);
        // Binds only when the purchase went through; after a refusal it passes whatever the bar
        // shows.
        Assert.False(Shop.skinItems[(int)GoldSkin].buyBar.IsActive && buys);
    }

    [Fact]
    public void A_change_of_tab_sets_the_buttons_for_that_tab_so_none_acts_on_another_look()
    {
        Profile.ChangeGold(5000);
        steps.ChooseTab(BarType.Skin);
        steps.Preview(Shop.skinItems[(int)GoldSkin]);
        // Proves that the button was up, so that its absence after the change of tab means
        // something.
        Assert.True(Shop.btnBuyGold.IsActive);

        steps.ChooseTab(BarType.Hair);
        Assert.All(
            [Shop.btnBuyGold, Shop.btnBuyVideo, Shop.btnEquip, Shop.btnUnEquip, Shop.btnDaily],
            button => Assert.False(button.IsActive)
        );
        // Calls the handlers directly, past the hidden buttons: with nothing previewed on the hair
        // tab they must change nothing themselves.
        Shop.OnBuyGold();
        Shop.OnEquip();
        Assert.Equal((5000, HairType.Default), (Profile.Gold, Profile.HairType));

        // An owned look of one tab, then a priced one of another: neither button may act on the other.
        Profile.SetUnlockHair(GoldHair);
        steps.Preview(Shop.hairItems[(int)GoldHair]);
        steps.ChooseTab(BarType.Skin);
        // The skin previewed earlier is still the choice of its tab, so Buy returns for it, and
        // the owned hair must not bring Equip along.
        Assert.True(Shop.btnBuyGold.IsActive && !Shop.btnEquip.IsActive);
        Shop.OnEquip();
        steps.ChooseTab(BarType.Hair);
        Shop.OnBuyGold();
        Assert.Equal((5000, SkinType.Default, HairType.Default), (Profile.Gold, Profile.SkinType, Profile.HairType));
        Action("Equip").Click();
        Assert.Equal(GoldHair, Profile.HairType);
    }

    [Fact]
    public void A_rows_own_buttons_charge_only_for_what_is_not_owned_and_dress_only_in_what_is()
    {
        Profile.ChangeGold(5000);
        var row = Shop.skinItems[(int)GoldSkin];

        // The skin is not owned yet, so wearing it must be refused. The first purchase then
        // charges and dresses, and the second charges nothing.
        row.OnEquip();
        Assert.Equal(SkinType.Default, Profile.SkinType);
        row.OnBuyGold();
        row.OnBuyGold();
        Assert.Equal((5000 - Price(GoldSkin), GoldSkin), (Profile.Gold, Profile.SkinType));

        row.OnUnEquip();
        row.OnEquip();
        Assert.Equal((5000 - Price(GoldSkin), GoldSkin), (Profile.Gold, Profile.SkinType));
    }

    [Fact]
    public void A_premium_character_is_bought_bare_and_any_outfit_part_takes_it_off_again()
    {
        Profile.ChangeGold(5000);
        // Dresses the profile in a skin and hair first, so that buying the hero has something to
        // strip.
        Profile.SetUnlockSkin(GoldSkin);
        Profile.SkinType = GoldSkin;
        Profile.HairType = HairType.Hair2;
        steps.Preview(Shop.premiumSkinItems[(int)GoldHero]);
        Action("Buy").Click();
        steps.Run.Play(0.1f);

        Assert.Equal(
            (GoldHero, SkinType.Default, HairType.Default, BaloType.Default),
            (Profile.CharacterSpecialType, Profile.SkinType, Profile.HairType, Profile.BaloType)
        );
        Assert.Equal(
            new Tenfold.Game.Actors.Outfit(Premium: GoldHero),
            GameController.Instance.playerShopManager.Shown
        );
        // The skin is still owned here but no longer worn, and the glow follows what is worn.
        Assert.False(Shop.skinItems[(int)GoldSkin].glow.IsActive);

        UIMainManager.Instance.conglatulationPanel.OnClaim();
        steps.Run.Play(0.5f);
        steps.ChooseTab(BarType.Skin);
        steps.Preview(Shop.skinItems[(int)GoldSkin]);
        Action("Equip").Click();
        Assert.Equal((CharacterSpecialType.Default, GoldSkin), (Profile.CharacterSpecialType, Profile.SkinType));
        Assert.Equal(new Tenfold.Game.Actors.Outfit(Skin: GoldSkin), GameController.Instance.playerShopManager.Shown);
    }

    [Fact]
    public void A_video_unlocks_only_when_watched_and_a_double_click_watches_one()
    {
        steps.ChooseTab(BarType.Skin);
        steps.Preview(Shop.skinItems[(int)VideoSkin]);

        Action("Unlock").Click();
        steps.WatchVideo(skips: true);
        Assert.False(Profile.GetSkinUnlock(VideoSkin));

        // The tab changes while the video is pending, so the reward must reach the skin that was
        // clicked and not the hair tab now open.
        ShopSteps.DoubleClick(Action("Unlock"));
        steps.ChooseTab(BarType.Hair);
        steps.WatchVideo();
        Assert.Equal(
            (true, VideoSkin, HairType.Default),
            (Profile.GetSkinUnlock(VideoSkin), Profile.SkinType, Profile.HairType)
        );
        // One record in all: neither the skipped video nor the second click may log a purchase.
        Assert.Single(Providers.Journal.Recent, record => record.Name == "buy_skin");
    }

    [Fact]
    public void A_heros_video_tag_asks_for_as_many_videos_as_its_unlock_takes()
    {
        var heroes = Shop.premiumSkinItems.FindAll(item => item.Slot.BuyTypeOf(item.Look) == BuyType.Video);
        // Without this the loop would pass on an empty list and prove nothing.
        Assert.NotEmpty(heroes);
        foreach (var hero in heroes)
        {
            var promise = hero.buyBar.FindInChildren<Text>()!.Value;
            steps.Preview(hero);
            var watched = 0;
            // The cap of 5 ends the loop if a hero never unlocks; a hero that needs more would be
            // compared as x5.
            while (!Profile.GetPremiumSkinUnlock((CharacterSpecialType)hero.Look) && watched < 5)
            {
                Action("Unlock").Click();
                steps.WatchVideo();
                UIMainManager.Instance.conglatulationPanel.OnClaim();
                steps.Run.Play(0.5f);
                watched++;
            }
            // One video must be promised as "Watch", three as "x3".
            Assert.Equal(watched == 1 ? "Watch" : $"x{watched}", promise);
        }
    }

    [Fact]
    public void Closing_drops_what_was_only_previewed_and_reopens_on_the_first_tab_with_no_buttons()
    {
        steps.ChooseTab(BarType.Skin);
        steps.Preview(Shop.skinItems[(int)GoldSkin]);
        var preview = GameController.Instance.playerShopManager;
        Assert.Equal(GoldSkin, preview.Shown.Skin);

        ShopSteps.ButtonOf(Shop, "Close").Click();
        steps.Run.Play(0.8f);
        Assert.Equal((SkinType.Default, false), (preview.Shown.Skin, preview.camera.IsActive));
        Assert.True(UIMainManager.Instance.BarPanel.IsVisible());

        steps.OpenShop();
        Assert.Equal(BarType.Premium, Shop._tapSelectType);
        Assert.True(Shop.pages[0].IsActive && !Shop.pages[1].IsActive);
        Assert.False(Shop.btnBuyGold.IsActive || Shop.btnEquip.IsActive || Shop.btnUnEquip.IsActive);
    }

    /// <summary>
    /// 150 pixels at 1.5 pixels a degree give 100 degrees, negative for a drag towards positive X.
    /// Off the preview the yaw stays 0 and the picture's revision must not rise.
    /// </summary>
    [Theory]
    [InlineData(true, 150f, -100f)]
    [InlineData(false, 150f, 0f)]
    public void A_drag_over_the_preview_turns_it_by_a_degree_for_each_one_and_a_half_pixels(
        bool isOver,
        float pixels,
        float yaw
    )
    {
        var turner = steps.Run.Simulation.Scenes.FindAll<InputController>().Single();
        turner.mouseOverPlayer.IsOver = isOver;
        var before = turner.playerShopManager.picture.Revision;

        turner.OnFingerUpdate(new Vector2(pixels, 0f));

        Assert.Equal(yaw, turner.playerShopManager.vtRotate.Y, 3);
        Assert.Equal(isOver, turner.playerShopManager.picture.Revision > before);
    }
}
