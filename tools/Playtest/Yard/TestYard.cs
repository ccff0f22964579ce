/*
 * Builds a scene without a game mode, drives its hero through scripted input and photographs the
 * result. Load registers Build under the scene's name and loads it; Play and Photograph need that
 * done first. Build lays the ground and the blocks, then adds the navigation surface, the agents,
 * and last the hero and its button. Input reaches the hero by two ways: the stick is read by
 * YardRunner, while the space key goes through the HUD button to its Jump.
 */
using Playtest.Driving;
using Playtest.Shots;
using Tarnwick.Engine.Navigation;
using Tenfold.Content.Maps.Kit;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;

namespace Playtest.Yard;

/// <summary>The engine's proving ground, free of any game: a hero, 500 loose blocks, 20 wandering agents and a panel.</summary>
internal sealed class TestYard : IShotSet
{
    private const string SceneName = "Yard";
    private const int Blocks = 500;
    private const int BlocksInATower = 20;
    private const int Agents = 20;
    private const float HalfWidth = 20f;
    private const float CirclingDegreesASecond = 70f;

    private static readonly uint[] BlockColors = [0xFF5A5F, 0xFFC53D, 0x4DA3FF, 0xB07CFF, 0xFF8FC7];
    /// <summary>
    /// One white cube serves all blocks, and AddBlock gives each its colour by tint.
    /// </summary>
    private static readonly Mesh Block = MeshBuilder.Make(b => b.Box(default, Vector3.One, 0xFFFFFF));

    public IEnumerable<Shot> Shots => [new("yard", Photograph)];

    public static void Load(GameDriver driver)
    {
        driver.Simulation.Scenes.Register(SceneName, Build);
        driver.Simulation.Scenes.Load(SceneName);
        driver.Step(2);
    }

    /// <summary>Runs in circles, with a jump each second.</summary>
    public static void Play(GameDriver driver, float seconds)
    {
        // A full circle takes 360 / 70, about 5.1 s. Space is held for the first tenth of each
        // second and released after it, so each press is a new one.
        for (var time = 0f; time < seconds; time += driver.FrameSeconds)
        {
            var heading = Vectors.FromYaw(time * CirclingDegreesASecond);
            driver.Input.LeftStick = new Vector2(heading.X, heading.Z);
            driver.Input.Set(Key.Space, time % 1f < 0.1f);
            driver.Step();
        }
    }

    private static void Photograph(Studio studio)
    {
        Load(studio.Driver);
        Play(studio.Driver, 2.8f);
        studio.Capture("run");
        // Play leaves the stick at its last tilt, so the hero is still being steered during these
        // waits.
        studio.Driver.Wait(0.3f);
        studio.Driver.Click("Jump");
        studio.Driver.Wait(0.2f);
        studio.Capture("jump");
    }

    private static void Build()
    {
        var map = new MapBuilder(new SceneObject("Yard"), Themes.Meadow);
        // The ground is 44 wide, 2 more on each side than HalfWidth, which bounds the agents'
        // targets.
        map.Platform(Vector3.Zero, new Vector2(2f * HalfWidth + 4f));
        map.Enclose(Vector3.Zero, new Vector2(2f * HalfWidth + 4f));
        map.Strew(Vector3.Zero, new Vector2(2f * HalfWidth));
        map.Surround();
        map.Finish();
        for (var i = 0; i < Blocks; i++)
            AddBlock(map.Solids, i);
        map.Solids.Add<NavSurface>();
        for (var i = 0; i < Agents; i++)
            AddAgent(i);
        Sky.Current = map.Theme.Sky;
        Studio.AddSun(yaw: 35f);
        AddHud(AddHero());
    }

    /// <summary>Stepped towers stand in a ring; each has two rows of 4, 3, 2 and 1 blocks.</summary>
    private static void AddBlock(SceneObject solids, int index)
    {
        // With 500 blocks and 20 to a tower there are 25 towers. Halving the place pairs up the
        // two rows, which place % 2 tells apart below.
        var (tower, place) = Math.DivRem(index, BlocksInATower);
        var (storey, along) = (0, place / 2);
        // Takes off full storeys of 4, 3 and 2 until the rest fits. Index 37 is tower 1, place 17,
        // along 8: less 4 and less 3 leaves along 1 on storey 2.
        while (along >= 4 - storey)
            along -= 4 - storey++;
        // Towers stand 14.4 degrees apart.
        var turn = Rotations.FromYaw(tower * 360f * BlocksInATower / Blocks);
        var block = solids.AddChild("Block");
        // Half a block of shift per storey keeps each centred: storey 0 spans -1.5 to 1.5, storey
        // 3 sits at 0. Odd towers stand 5 further out.
        block.Transform.SetPose(
            turn.Rotate(new(along + storey / 2f - 1.5f, storey + 0.5f, 13f + tower % 2 * 5f + place % 2)),
            turn
        );
        block.Add(
            new MeshRenderer(Block, Material.Scenery)
            {
                Tint = Color.Hex(BlockColors[(tower + storey) % BlockColors.Length]),
            }
        );
        block.Add(new BoxCollider { Size = Vector3.One });
    }

    private static void AddAgent(int index)
    {
        var bot = new SceneObject("Agent");
        // Agents start 18 degrees apart on a circle of radius 8, inside the nearest towers at 13.
        bot.Transform.Position = Vectors.FromYaw(index * 360f / Agents) * 8f;
        var model = Cast.Bot(bot, (PlayerType)(index % Enum.GetValues<PlayerType>().Length));
        var agent = bot.Add(new NavAgent { Speed = 3f });
        void Wander()
        {
            model.Animator.SetTrigger(AnimatorParameters.MOVE_NORMAL);
            agent.MoveTo(Vectors.FromYaw(Rng.Range(0f, 360f)) * Rng.Range(0f, HalfWidth));
        }
        // Each arrival sets off the next walk, but the first has no arrival before it and needs
        // the timer.
        agent.Arrived += Wander;
        Tweens.After(0.1f, Wander, bot);
    }

    private static YardRunner AddHero()
    {
        var hero = new SceneObject("Hero");
        var camera = new SceneObject("Camera").Add(new Camera { Focus = hero.Transform, FieldOfView = 50f });
        // The centre is at half the height, which puts the capsule's foot at the hero's origin.
        hero.Add(
            new CapsuleCollider
            {
                Center = new(0f, 0.75f, 0f),
                Radius = 0.35f,
                Height = 1.5f,
            }
        );
        // Keeps the capsule from tipping over; YardRunner turns the model instead.
        hero.Add(new Body { Frozen = FrozenAxes.Rotation });
        return hero.Add(new YardRunner(Cast.Player(hero).Animator, camera.Transform));
    }

    private static void AddHud(YardRunner hero)
    {
        var hud = new SceneObject("Hud");
        hud.Add(new CanvasLayer());
        hud.AddChild("Jump").Add(new Button { Key = Key.Space }).Clicked += hero.Jump;
    }
}
