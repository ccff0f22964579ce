namespace Tenfold.Game.Shell.Profile;

/// <summary>The player's saved state. It loads when made, changes in memory, and is written whole by <see cref="Save"/>.</summary>
public sealed partial class PlayerProfiles
{
    public int Level;
    public int Gold;
    public bool IsTutorial;
    public bool IsHandShopTutorial;
    public bool isDailyNextDayClaimed;
    public bool isAlreadyWatchAd;
    public bool isTheSevenDay;
    public bool isDoneClaimSevenDay;
    public int claimDailyIndex;
    public int todayDailyIndex;
    public int CountFinishGame;

    /// <summary>Each mode's level, counted from 0.</summary>
    public List<int> GameLevels = [];

    // In these lists 1 means claimed, unlocked or owned.
    public List<int> DailyRewards = [];
    public List<int> UnlockMode = [];
    public List<int> Skins = [];
    public List<int> Balos = [];
    public List<int> Hairs = [];
    public List<int> CharacterSpecials = [];

    /// <summary>1 while that ally's free rescue is still to be had.</summary>
    public List<int> CameraManFrees = [];
    public DateTime dayFirstOpen;
    public DateTime dayRotateSpine;
    public int countShowInter;

    // True once the booster's free first use is spent.
    public bool IsFreeHpJuice;
    public bool IsFreeRunFlashRainbow;
    public bool IsFreeRunFlashToiletSeek;
    public bool IsFreeRunFlashToiletSeek2;
    public bool IsFreeRunFlashColorRun;
    public bool IsFreeRunFlashColorDrop;
    public bool IsFreeRunFlashRainbowHunt;
    public bool IsFreeRunFlashHideAndSneak;
    public bool IsFreeShieldToiletSeek2;
    public bool IsFreeGiantToiletSeek2;
    public bool IsFreeRunFlashLava2;
    public bool IsFreeWingLava2;
    public bool IsFreeRunFlashLava;
    public bool IsFreeWingLava;
    public bool IsFreeRunFlashAvalanche;
    public bool IsFreeSlowDownAvalanche;
    public bool IsFreeShapedAvalanche;

    public PlayerProfiles() => Load();

    public SkinType SkinType { get; set; }
    public BaloType BaloType { get; set; }
    public HairType HairType { get; set; }
    public CharacterSpecialType CharacterSpecialType { get; set; }

    /// <summary>What the player wears now.</summary>
    public Actors.Outfit Worn => new(SkinType, HairType, BaloType, CharacterSpecialType);

    public int GetGameLevel(GameType type) => GameLevels[(int)type];

    public void SetThemeLevel(GameType type, int level) => GameLevels[(int)type] = level;

    public void AddGameLevel(GameType type) => GameLevels[(int)type]++;

    public void DecreaseThemeLevel(GameType type) => SetThemeLevel(type, Math.Max(0, GetGameLevel(type) - 1));

    /// <summary>Adds gold, or spends it when negative; the caller makes sure that the player can pay.</summary>
    public void ChangeGold(int value)
    {
        Gold = int.CreateSaturating((long)Gold + value);
        EventManager.Instance.Raise(new GoldEvent(Gold));
    }

    public void SetUnlockSkin(SkinType type) => Skins[(int)type] = 1;

    public void SetUnlockBalo(BaloType type) => Balos[(int)type] = 1;

    public void SetUnlockHair(HairType type) => Hairs[(int)type] = 1;

    public void SetUnlockPremiumSSkin(CharacterSpecialType type) => CharacterSpecials[(int)type] = 1;

    public bool GetSkinUnlock(SkinType type) => Skins[(int)type] == 1;

    public bool GetBaloUnlock(BaloType type) => Balos[(int)type] == 1;

    public bool GetHairUnlock(HairType type) => Hairs[(int)type] == 1;

    public bool GetPremiumSkinUnlock(CharacterSpecialType type) => CharacterSpecials[(int)type] == 1;

    /// <summary>Spends the ally's free rescue.</summary>
    public void SetCameraManFree(CameraManType type) => CameraManFrees[(int)type] = 0;

    /// <summary>True once the ally's free rescue is spent.</summary>
    public bool GetCameraManFree(CameraManType type) => CameraManFrees[(int)type] == 0;
}
