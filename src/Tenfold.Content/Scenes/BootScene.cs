/*
 * Creates the run's managers, each on an object of its own, along with the sound sources and the
 * launch loading screen. Build drives it all, and the private helpers read the remote defaults and
 * the game tables from data files as their managers are made. GameScene reaches the game manager
 * through GameManager.Instance, so this scene has to be built first. A remote-defaults list that
 * fails its check throws and stops the rest of Build.
 */
using Tarnwick.Engine.Audio;
using Tenfold.Content.Data;
using Tenfold.Content.Screens;
using Tenfold.Content.Sounds;

namespace Tenfold.Content.Scenes;

/// <summary>The managers that last the whole run, and the loading screen.</summary>
internal static class BootScene
{
    public static void Build()
    {
        AddManager(new TrackingManager());
        AddManager(new RemoteConfigManager { remoteConfigData = ReadRemoteDefaults() });
        AddManager(new AppReviewManager());
        AddManager(new NotificationManager());
        AddManager(new SecondAnalyticsManager());
        AddManager(ReadGameManager());
        BuildSound();

        // The object is switched off before the launch screen receives it, so that screen is built
        // against inactive ads.
        var ads = AddManager(new AdManager()).SceneObject;
        ads.SetActive(false);
        LoadingScreens.BuildLaunch(ads);
    }

    /// <summary>
    /// The component arrives with its initialiser already run, so the data given there is set
    /// before Add attaches it. The object is named after T: a SoundManager sits on "SoundManager".
    /// </summary>
    private static T AddManager<T>(T manager)
        where T : Component => new SceneObject(typeof(T).Name).Add(manager);

    private static RemoteConfigData ReadRemoteDefaults()
    {
        var entries = DataFile.Rows<RemoteConfigEntry>("remote-defaults");
        if (!RemoteConfigData.IsValidRemoteConfigList(entries, out var fault))
            throw new ContentException($"remote-defaults.json: {fault}");
        return new RemoteConfigData { isGetRemoteConfig = true, RemoteConfigList = entries };
    }

    /// <summary>
    /// A nested initialiser without new, such as the one for rawPlayerName, sets members on the
    /// object that GameManager's own construction made; if that were null, this would throw a
    /// NullReferenceException. Only gameConfig is replaced outright.
    /// </summary>
    private static GameManager ReadGameManager() =>
        new()
        {
            gameConfig = DataFile.Read<GameConfig>("config"),
            materialCollection = { skys = Skies.ByType() },
            rawPlayerName = { rawPlayerNames = DataFile.Rows<RawPlayerName>("bot-names") },
            rawPlayerData = { rawPlayers = DataFile.Rows<RawPlayer>("player-stats") },
            rawGoldRewardData = { rawGoldRewards = DataFile.Rows<RawGoldReward>("gold-rewards") },
            rewRewardItemData = { rawRewardItems = DataFile.Rows<RawRewardItem>("reward-items") },
            GoldUnlockData = { Golds = DataFile.Read<Dictionary<GameType, int>>("unlock-prices") },
            VibrationData = { VibraUnits = DataFile.Read<Dictionary<VibraType, VibraUnit>>("vibration") },
            rawSkinShopData =
            {
                rawSkinShops = ShopTables.Rows<RawSkinShop, SkinType>("shop-skins", row => row.SkinType),
            },
            rawHatShopData =
            {
                rawHairShops = ShopTables.Rows<RawHairShop, HairType>("shop-hairs", row => row.HairType),
            },
            rawBaloShopData =
            {
                rawBaloShops = ShopTables.Rows<RawBaloShop, BaloType>("shop-packs", row => row.BaloType),
            },
            rawPremiumSkinShopData =
            {
                rawPremiumSkinShops = ShopTables.Rows<RawPremiumSkinShop, CharacterSpecialType>(
                    "shop-premiums",
                    row => row.CharacterSpecialType
                ),
            },
            DailyRewardData = { _rewardInfors = ShopTables.Rewards("daily-rewards", ShopTables.DaysInWeek) },
            LuckySpinData = { _rewardInfors = ShopTables.Rewards("lucky-spin", ShopTables.WheelCells) },
        };

    private static void BuildSound()
    {
        var sound = AddManager(
            new SoundManager
            {
                BGMenu = SoundBank.Menu,
                BGGamePlay = [.. SoundBank.Levels],
                BGWin = [.. SoundBank.Wins],
                BGLose = [.. SoundBank.Losses],
                musicClicps = new(SoundBank.Effects),
            }
        );
        // The sources come after the manager because AddSource needs its object and its mixer.
        sound.sound_source = AddSource(SoundManager.BGVolume);
        sound.music_source = AddSource(SoundManager.MusicVolume);
        sound.footStep_source = AddSource(SoundManager.MusicVolume);
        sound.footStep_source.Clip = SoundBank.Footsteps;
        // The footsteps are set to loop and to start on enable, but muted, so lifting Mute is what
        // makes them heard.
        sound.footStep_source.Loop = sound.footStep_source.Mute = sound.footStep_source.PlayOnEnable = true;

        AudioSource AddSource(string volume) =>
            sound.SceneObject.Add(new AudioSource { Mixer = sound.mixer, MixerVolume = volume });
    }
}
