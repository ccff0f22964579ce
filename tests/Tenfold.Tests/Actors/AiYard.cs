/*
 * Starts the whole game on a small built map and lets tests place actors there and pass time by
 * hand. The constructor starts the game, loads the level through YardEntry and returns only when
 * play has begun, so actors can be placed at once. YardEntry registers the map and hands over a
 * YardMode, which supplies the way-points and the drop zone. Mode and the waits use static
 * instances, so they speak of the game now running; dispose one yard before making the next.
 */
using Tarnwick.Engine.Navigation;
using Tenfold.Content;
using Tenfold.Content.Modes;
using Tenfold.Content.Templates.Bots;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Bots;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Tests.Actors;

/// <summary>
/// The game from its launch, with one mode whose map is a walled floor, a deck reached by a ramp and a box cut out of
/// the ground. The test chooses the way-points, places bots and monsters, and steps at the frame rate it likes.
/// </summary>
internal sealed class AiYard : IDisposable
{
    /// <summary>
    /// Height of the deck's upper face: its slab is 0.5 thick and centred 0.25 lower.
    /// </summary>
    public const float DeckHeight = 3f;
    public static readonly Vector3 DeckCentre = new(0f, DeckHeight, 14f);
    public static readonly Vector3 CutCentre = new(-10f, 0f, -6f);
    public static readonly Vector3 CutSize = new(6f, 2f, 2f);

    private const float Frame = 1f / 60f;

    public AiYard(GameType type)
    {
        Simulation = new Simulation(new SimulationOptions());
        TenfoldGame.Start(Simulation, [new YardEntry(type)]);
        Until(() => GameManager.Instance is { IsStuck: false }, 3f);
        GameController.Instance.LoadLevel(type);
        Until(() => GameController.Instance.GetGameState == GameState.InGame, 5f);
        // One more second lets what begins with the level run before a test acts.
        Play(1f);
    }

    public Simulation Simulation { get; }
    public static YardMode Mode => (YardMode)GameController.Instance.Mode;

    public Bot Bot(Vector3 position, bool canFind = true, PlayerType type = PlayerType.Player1)
    {
        var bot = BotTemplates.Of(type).Instantiate(position, Quaternion.Identity).Get<Bot>();
        bot.Init();
        bot.SetInfo();
        bot.ActionControl.SetCanMove(true);
        // Set before StartBattle, so that the bot's first look round already obeys it.
        bot.CanFind = canFind;
        bot.StartBattle();
        return bot;
    }

    public Soldier Monster(
        Vector3 position,
        MoveType moveType = MoveType.Run,
        float hp = 3f,
        float attackRange = 2f,
        float patrolRange = 8f,
        MonsterType type = MonsterType.NormalToilet
    )
    {
        var soldier = SoldierTemplates.Of(type).Instantiate(position, Quaternion.Identity).Get<Soldier>();
        // Each monster gets its own stats object, so damage to one leaves the others' hit points
        // alone.
        var stats = new SoldierUnitData
        {
            hp = hp,
            attackRange = attackRange,
            damage = 1f,
            moveSpeed = 4f,
            patrolSpeed = 6f,
            patrolRange = patrolRange,
            patrolTime = 1f,
            delayAttack = 1f,
            moveType = moveType,
        };
        soldier.SetInfo(stats, TeamType.Enemy);
        soldier.ActionControl.SetCanMove(true);
        soldier.StartBattle();
        return soldier;
    }

    /// <summary>
    /// Runs whole frames, so it may pass the given time by part of one: 0.1 s at 0.04 s a frame
    /// takes three steps, 0.12 s. The frame must be above zero or the loop does not end.
    /// </summary>
    public void Play(float seconds, float frame = Frame, Action? eachFrame = null)
    {
        for (var time = 0f; time < seconds; time += frame)
        {
            Simulation.Step(frame);
            eachFrame?.Invoke();
        }
    }

    /// <summary>Plays until the condition holds, and returns how long that took.</summary>
    public float Until(Func<bool> condition, float seconds, float frame = Frame)
    {
        var time = 0f;
        // The condition is tested before the first step, so one that already holds returns 0. The
        // result is a sum of whole frames.
        for (; !condition(); time += frame)
        {
            Assert.True(time < seconds, "It never happened.");
            Simulation.Step(frame);
        }
        return time;
    }

    public void Dispose() => Simulation.Dispose();

    private sealed class YardEntry(GameType type) : ModeEntry
    {
        public override GameType Type => type;
        /// <summary>
        /// A single pixel made in memory, so the entry needs no picture file.
        /// </summary>
        public override Sprite TilePicture { get; } = new BitmapSprite(1, 1, () => [0]);

        public override MiniGameParent Install(ModeSetup setup)
        {
            // The name must equal YardMode.MapName, by which the mode asks for its map.
            setup.Map("AiYard", BuildMap);
            return new YardMode();
        }

        private static void BuildMap()
        {
            var ground = new SceneObject("Ground");
            // The slab is 1 thick and centred at -0.5, which puts the floor at height 0, reaching
            // 22 from the centre each way.
            Solid(ground, new(0f, -0.5f, 0f), new(44f, 1f, 44f));
            // Walls 1 thick, centred at 22.5, have their inner faces at 22, flush with the edge of
            // the floor.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(22.5f, 0f), (-22.5f, 0f)])
                Solid(ground, new(x, 1f, z), new(1f, 2f, 44f));
            foreach (var z in (ReadOnlySpan<float>)[22.5f, -22.5f])
                Solid(ground, new(0f, 1f, z), new(44f, 2f, 1f));
            Solid(ground, DeckCentre - new Vector3(0f, 0.25f, 0f), new(12f, 0.5f, 8f));
            // At 19.5 degrees a length of 9 rises by 9 * sin 19.5 = 3, the deck's height. It
            // covers about 8.5 along z, from 2.2 to 10.6, and so overlaps the deck, which begins
            // at 10.
            var ramp = Solid(ground, new(0f, DeckHeight / 2f - 0.25f, 6.4f), new(4f, 0.5f, 9f));
            ramp.Transform.Rotation = Rotations.FromAngles(-19.5f, 0f, 0f);
            ground.Add(new NavSurface());
            // The cut spans x from -13 to -7 and z from -7 to -5, clear of the tests' lane at z =
            // -15.
            new SceneObject("Cut").Add(new NavCut { Size = CutSize }).Transform.Position = CutCentre;
        }

        private static SceneObject Solid(SceneObject parent, Vector3 centre, Vector3 size)
        {
            var piece = parent.AddChild("Solid", centre);
            piece.Add(new BoxCollider { Size = size });
            return piece;
        }
    }

    /// <summary>A mode that offers its way-points and a drop zone, as the mini-games' controllers do.</summary>
    internal sealed class YardMode : MiniGameParent, IActorMap, IDropZone
    {
        /// <summary>
        /// Needs at least one point, because the draw indexes the list. With just one, every draw
        /// gives the same place.
        /// </summary>
        public List<Vector3> botPoints = [new(0f, 0f, -15f)];
        public List<Vector3> monsterPoints = [new(0f, 0f, -15f)];
        public List<Vector3> items = [];
        public int delivered;
        public int deliveredByBots;
        public Vector3 ZonePosition { get; set; } = new(15f, 0f, -15f);

        protected override int LevelCount => 1;
        protected override string MapName => "AiYard";

        public override void OnMapLoaded(SceneOperation? obj)
        {
            base.OnMapLoaded(obj);
            StartSequence(gameController.IeHideLoadingBg());
        }

        public Vector3 RandomBotPosition() => botPoints[Rng.Range(0, botPoints.Count)];

        public Vector3 RandomMonsterPos() => monsterPoints[Rng.Range(0, monsterPoints.Count)];

        /// <summary>
        /// With no items the answer is the origin, which is also a real spot on the floor.
        /// </summary>
        public Vector3 GetPositonObjectTarget() => items.Count > 0 ? items[0] : Vector3.Zero;

        public bool BotCanFindTargetObject() => true;

        /// <summary>
        /// Asking for a place also counts as a delivery: the first gets ZonePosition itself, the
        /// second a place 1 higher.
        /// </summary>
        public Vector3 NextDropPosition() => ZonePosition + Vector3.UnitY * delivered++;

        public void CountBotDelivery() => deliveredByBots++;

        protected override void ClosePanels() { }
    }
}
