/*
 * Fills in one menu tile and decides what a click on it does. SetInfo prepares a playable
 * mini-game and ends in UnlockGold, which works out whether it is unlocked and what it costs;
 * SetInfoFake prepares an announced one and sets isLock instead. OnClick relies on the state they
 * leave behind, so one of them should run first. Once the tile has started, gold events refresh
 * the cached total and the price colour, and Buy checks that cached total rather than the
 * profile's.
 */
using System.Globalization;

namespace Tenfold.Game.Frontend.Menu;

/// <summary>A tile of the main menu: a mini-game, which may have to be bought first, or an announced one.</summary>
public sealed class MainMenuItem : Component
{
    private const int LowestOnlineDigit = 1;
    private const int OnlineDigitsEnd = 10;
    private const float KeyPunchSeconds = 0.1f;
    private const int KeyPunchSwings = 10;

    private static readonly Vector3 KeyPunch = new(0f, 0f, 30f);
    private static readonly System.Text.CompositeFormat ComingSoonGame = System.Text.CompositeFormat.Parse(
        "game_fake_{0}"
    );
    private static readonly Color ShortOfGold = new(1f, 0f, 0f, 1f);
    private static readonly Color EnoughGold = new(1f, 235f / 255f, 4f / 255f, 1f);

    public GameType gameType;

    [Wired]
    public Image gameImg = null!;

    [Wired]
    public Text gameNameTxt = null!;

    [Wired]
    public Text gameLevelTxt = null!;

    [Wired]
    public Text peopleOnlineTxt = null!;

    [Wired]
    public Text goldUnlockTxt = null!;

    [Wired]
    public Graphic bgTitleLv = null!;

    [Wired]
    public Graphic bgGameName = null!;

    [Wired]
    public Transform g_key = null!;

    /// <summary>The padlock of an announced tile.</summary>
    [Wired]
    public SceneObject lockGo = null!;

    /// <summary>The price tag of a mini-game that is still to be bought.</summary>
    [Wired]
    public SceneObject lockGold = null!;

    [Wired]
    public SceneObject star = null!;

    /// <summary>True for an announced tile.</summary>
    public bool isLock;
    public int IDFake;
    public bool isUnlock;

    /// <summary>The last gold total that the tile has heard of.</summary>
    public int gold;
    public int goldNeed;

    /// <summary>
    /// The integer value of GameType is the index here, as it is for the pictures and names in
    /// SetInfo, so reordering the enum would mix up tiles and purchases. An entry of 1 means
    /// bought.
    /// </summary>
    public bool CheckUnlockProfile => Profile.UnlockMode[(int)gameType] == 1;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    private static GameConfig Config => GameManager.Instance.gameConfig;
    private static SpriteCollection Sprites => GameManager.Instance.spriteCollection;

    public void SetInfo(GameType type, Color colour, bool isLockActive)
    {
        gameType = type;
        gameImg.Sprite = Sprites.gameImages[(int)type];
        gameNameTxt.Value = Config.gameNames[(int)type];
        bgTitleLv.Color = bgGameName.Color = colour;
        // The stored level counts from 0, so a stored 0 reads "Lv 1".
        gameLevelTxt.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"Lv <color=yellow>{Profile.GetGameLevel(type) + 1}</color>"
        );
        // This only shows or hides the padlock. isLock keeps its value, so OnClick does not take
        // the tile for an announced one because of it.
        lockGo.SetActive(isLockActive);
        // Two random digits, not a real count of players: 3 and 7 read "3,7k".
        var (thousands, hundreds) = (OnlineDigit(), OnlineDigit());
        peopleOnlineTxt.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"Online:<color=yellow>{thousands},{hundreds}k</color>"
        );
        UnlockGold();
    }

    public void SetInfoFake(int id, Color colour)
    {
        IDFake = id;
        gameImg.Sprite = Sprites.modeGameFake[id];
        gameNameTxt.Value = Config.gameNameFake[id];
        bgTitleLv.Color = bgGameName.Color = colour;
        isLock = true;
        lockGo.SetActive(true);
        lockGold.SetActive(false);
        star.SetActive(false);
    }

    /// <summary>
    /// With gold unlocking switched off in the configuration, the tile counts as unlocked whatever
    /// the profile says, and the star is left as it was.
    /// </summary>
    public void UnlockGold()
    {
        if (!Config.unlock_mode_game_gold)
        {
            isUnlock = true;
            lockGold.SetActive(false);
            return;
        }

        isUnlock = CheckUnlockProfile;
        lockGold.SetActive(!isUnlock);
        star.SetActive(isUnlock);
        if (isUnlock)
            return;

        gold = Profile.Gold;
        goldNeed = GameManager.Instance.GoldUnlockData.GetGold(gameType);
        ShowPrice();
    }

    public void ChangeGold(GoldEvent e)
    {
        gold = e.Gold;
        ShowPrice();
    }

    public void OnClick()
    {
        SoundManager.Instance.PlayMusic(MusicSoundType.click);

        // A level on its way has taken the menu away; a second click of the same press must not reach it.
        if (GameController.Instance.IsInMode)
            return;

        // Tested before gameType is used, because SetInfoFake never sets that field and its value
        // says nothing about an announced tile.
        if (isLock)
        {
            ShowComingSoon();
            TrackingManager.TrackEvent(
                TrackingEvent.GAME_SELECT,
                TrackingParamater.GAME,
                string.Format(CultureInfo.InvariantCulture, ComingSoonGame, IDFake)
            );
            return;
        }

        // Until its mini-game is built, a tile can be neither bought nor played.
        if (!GameController.Instance.IsInstalled(gameType))
        {
            ShowComingSoon();
            return;
        }

        if (!isUnlock)
        {
            Buy();
            return;
        }

        GameController.Instance.LoadLevel(gameType);
        SoundManager.Instance.PlayBg(BGSoundType.InGame);
        TrackingManager.TrackEvent(TrackingEvent.GAME_SELECT, TrackingParamater.GAME, gameType.ToString());
    }

    protected override void OnStart()
    {
        EventManager.Instance.AddListener<GoldEvent>(ChangeGold);
        if (isLock)
        {
            lockGold.SetActive(false);
            star.SetActive(false);
        }
    }

    private static int OnlineDigit() => Rng.Cosmetic.Next(LowestOnlineDigit, OnlineDigitsEnd);

    private static void ShowComingSoon() => UIMainManager.Instance.commingSoonPanel.Show();

    /// <summary>
    /// A successful purchase only unlocks the tile; it takes another click to start the level.
    /// </summary>
    private void Buy()
    {
        if (gold < goldNeed)
        {
            // Finishes a punch still running, so that quick clicks do not start the next one from
            // a tilted key.
            g_key.KillTweens(complete: true);
            g_key.PunchAngles(KeyPunch, KeyPunchSeconds, KeyPunchSwings);
            return;
        }

        star.SetActive(true);
        Profile.ChangeGold(-goldNeed);
        isUnlock = true;
        lockGold.SetActive(false);
        Profile.UnlockMode[(int)gameType] = 1;
    }

    private void ShowPrice()
    {
        goldUnlockTxt.SetNumber(goldNeed);
        // The same comparison as in Buy, so the colour matches what a click will do: 100 gold
        // against a price of 100 is enough.
        goldUnlockTxt.Color = gold < goldNeed ? ShortOfGold : EnoughGold;
    }
}
