using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The map of one round: its sky and light, the player's spawn points, the round state and the map's theme.</summary>
public sealed class HideSneakMapController : Singleton<HideSneakMapController>
{
    public RawLevelHideAndSneak? levelData;
    public SkyType skyType = SkyType.Day01;

    /// <summary>The map's own sky, in place of the shared one of <see cref="skyType"/>.</summary>
    public Sky? sky;

    [Wired]
    public Transform posSpwanPlayer = null!;

    [Wired]
    public Transform posHidder = null!;

    [Wired]
    public Transform posSeeker = null!;
    public HideAndSneak.GameState gameState = null!;
    public Map map = null!;

    public override void Init()
    {
        var shared = GameManager.Instance.materialCollection.skys[skyType];
        Sky.Current = sky ?? shared.mat_sky;
        GameController.Instance.light.Intensity = shared.Indentify_light;
        gameState = Get<HideAndSneak.GameState>();
        map = Get<Map>();
    }

    public void SetInfo() => levelData = GameController.Instance.hideSneakController.HideAndSneakLevelData;

    /// <summary>Moves the player to the start of its side.</summary>
    public void CheckPosSpawn()
    {
        if (GameController.Instance._playerController is not { } player || player.playerMorph is not { } morph)
            return;

        var spawn = morph.characterType switch
        {
            CharacterType.hiders => posHidder,
            CharacterType.seekers => posSeeker,
            _ => null,
        };
        if (spawn is not null)
            player.Transform.Position = spawn.Position;
    }

    protected override void OnStart() => SetInfo();
}
