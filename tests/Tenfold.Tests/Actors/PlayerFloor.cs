/*
 * Constructing a PlayerFloor starts the game with a single mode entry, loads that mode and returns
 * once the player is live and in the game. Tests then set keys on the shared Input and advance
 * time through Step, Play or Until, all of which pass that same snapshot, so a key stays held
 * until it is released. FloorEntry registers the map builder under the name that FloorMode asks
 * for, and Dispose ends the simulation.
 */
using Tenfold.Content;
using Tenfold.Content.Modes;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Tests.Actors;

/// <summary>The real launch, with one mode whose only map is a flat floor with a wall, a patch of mud and a drop zone.</summary>
internal sealed class PlayerFloor : IDisposable
{
    public const float FloorTop = 0f;
    public const float WallZ = 12f;
    public static readonly Vector3 Spawn = new(0f, 0.05f, 0f);
    public static readonly Vector3 MudAt = new(-8f, 0f, 0f);
    public static readonly Vector3 ZoneAt = new(8f, 0f, 0f);

    private const float Frame = 1f / 60f;

    /// <summary>
    /// The order matters: the level is loaded only after GameManager exists and is no longer stuck,
    /// and Player and Mode are usable only after the level has loaded. The last 1.2 seconds let the
    /// start settle before a test acts.
    /// </summary>
    public PlayerFloor(GameType type = GameType.ToiletHideSeek)
    {
        Simulation = new Simulation(new SimulationOptions());
        TenfoldGame.Start(Simulation, [new FloorEntry(type)]);
        Until(() => GameManager.Instance is { IsStuck: false }, 2f);
        GameController.Instance.LoadLevel(type);
        Until(() => GameController.Instance.GetGameState == GameState.InGame && Player is { IsLive: true });
        Play(1.2f);
    }

    public Simulation Simulation { get; }
    public InputSnapshot Input { get; } = new();
    public PlayerController Player => GameController.Instance._playerController!;
    public FloorMode Mode => (FloorMode)GameController.Instance.Mode;

    public void Until(Func<bool> condition, float seconds = 5f) => Simulation.StepUntil(condition, seconds, Input);

    public void Play(float seconds) => Simulation.StepFor(seconds, Input);

    public void Step() => Simulation.Step(Frame, Input);

    public void Dispose() => Simulation.Dispose();

    private sealed class FloorEntry(GameType type) : ModeEntry
    {
        public override GameType Type => type;
        public override Sprite TilePicture { get; } = new BitmapSprite(1, 1, () => [0]);

        public override MiniGameParent Install(ModeSetup setup)
        {
            setup.Map("Floor", BuildFloor);
            return new FloorMode();
        }

        private static void BuildFloor()
        {
            // Centred half a unit down and 1 thick, the ground has its upper face at height 0,
            // matching FloorTop.
            Solid(
                "Ground",
                new Vector3(0f, -0.5f, 0f),
                new Vector3(60f, 1f, 60f),
                BuildConstants.Tags.Ground,
                BuildConstants.Layers.Ground
            );
            // The extra 0.5 is half the wall's depth, so the face toward the player lies exactly
            // at WallZ.
            Solid(
                "Wall",
                new Vector3(0f, 1.5f, WallZ + 0.5f),
                new Vector3(60f, 3f, 1f),
                SceneObject.Untagged,
                BuildConstants.Layers.Default
            );
            Volume("Mud", MudAt, BuildConstants.Tags.Mud);
            Volume("Zone", ZoneAt, BuildConstants.Tags.TargetZone);
        }

        private static void Solid(string name, Vector3 at, Vector3 size, string tag, int layer)
        {
            var solid = new SceneObject(name) { Tag = tag, Layer = layer };
            solid.Transform.Position = at;
            solid.Add(new BoxCollider { Size = size });
        }

        /// <summary>
        /// Raising the centre by 1 makes the 2-high trigger stand on the floor. It reaches 1.5 to
        /// each side, so the mud spans X -9.5 to -6.5 and the zone 6.5 to 9.5, both clear of the
        /// spawn point.
        /// </summary>
        private static void Volume(string name, Vector3 at, string tag)
        {
            var volume = new SceneObject(name) { Tag = tag };
            volume.Transform.Position = at + Vector3.UnitY;
            volume.Add(new BoxCollider { Size = new Vector3(3f, 2f, 3f), IsTrigger = true });
        }
    }
}
