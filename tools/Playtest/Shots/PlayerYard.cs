/*
 * Supplies the meadow as a mode entry that takes PrismPal's type. Install registers Build under
 * MapName and returns a PlayerYardMode, which asks for the map by the same name. Build then makes
 * the ground, the sky, the sun and the friends when the map loads.
 */
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Modes;

namespace Playtest.Shots;

/// <summary>A meadow to photograph the player in, with a few friends standing about.</summary>
internal sealed class PlayerYard : ModeEntry
{
    public const string MapName = "PlayerYard";
    private const float Size = 30f;

    public override GameType Type => GameType.PrismPal;
    public override Sprite TilePicture { get; } = new BitmapSprite(1, 1, () => [0]);

    public override MiniGameParent Install(ModeSetup setup)
    {
        setup.Map(MapName, Build);
        return new PlayerYardMode();
    }

    private static void Build()
    {
        var map = new MapBuilder(new SceneObject("PlayerYard"), Themes.Meadow);
        map.Platform(Vector3.Zero, new Vector2(Size));
        map.Enclose(Vector3.Zero, new Vector2(Size));
        map.Block(new Vector3(6f, 0f, 4f), new Vector3(3f, 1.2f, 3f));
        map.Block(new Vector3(-7f, 0f, 6f), new Vector3(4f, 0.8f, 2f));
        // The strewn area is 24 wide on a platform of 30, which keeps the scenery off the edges.
        map.Strew(Vector3.Zero, new Vector2(Size - 6f), 0.03f);
        map.Surround();
        map.Finish();
        Sky.Current = map.Theme.Sky;
        Studio.AddSun(yaw: 35f);
        for (var i = 0; i < 3; i++)
        {
            var bot = new SceneObject("Friend");
            // Friends stand at X -4, 0 and 4, the middle one 2 further back, turned towards the
            // player's spawn.
            bot.Transform.SetPose(new Vector3(-4f + 4f * i, 0f, 3f + (i % 2) * 2f), Rotations.FromYaw(180f + 20f * i));
            Cast.Bot(bot, (PlayerType)i);
        }
    }
}
