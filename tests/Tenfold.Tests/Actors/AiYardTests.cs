/*
 * Lets bots and monsters meet in an AiYard and checks how they search, chase, strike, hide and
 * die. A test makes its own yard, places actors, runs frames with Play or Until, and reads states,
 * positions, hit points or counted events. An actor that should only be a target has its thinking
 * paused right after it is placed, before a frame can pass. The helpers at the end pause one side
 * and set up a chase or a sight cone for the other.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Bots;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Tests.Actors;

public sealed class AiYardTests
{
    /// <summary>
    /// The two ends of a clear lane, 30 apart, so a chase between them lasts longer than the tests
    /// that use it.
    /// </summary>
    private static readonly Vector3 West = new(-15f, 0f, -15f);
    private static readonly Vector3 East = new(15f, 0f, -15f);

    [Fact]
    public void A_bot_finds_chases_and_kills_a_monster_then_walks_on()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var monster = yard.Monster(new(8f, 0f, -12f), MoveType.Idle, hp: 3f, attackRange: 1f);
        var bot = yard.Bot(new(-8f, 0f, -12f));
        var ai = bot.Behaviour.AiBehaviour!;
        var kills = 0;
        // The listener must be in place before the fight, or the kill would go uncounted.
        EventManager.Instance.AddListener<BotKillToiletEvent>(_ => kills++);

        yard.Until(() => ai.GetCurrentState() == AiState.Attack, 5f);
        // Measured in the very frame in which the attack is first seen, before the actors move on.
        var gap = Vector3.Distance(bot.Transform.Position, monster.Transform.Position);
        yard.Until(() => monster.IsDie(), 10f);
        // Gives the bot time to leave its attack and take up walking again.
        yard.Play(0.5f);

        Assert.InRange(gap, 0f, bot.playerData!.RangeAttack);
        // The kill also clears CanFind, so the bot walks on without looking for a new target.
        Assert.Equal((1, AiState.Move, false), (kills, ai.GetCurrentState(), bot.CanFind));
        Assert.Null(bot.TargetEnemy);
    }

    // A monster that gets away left the bot swinging at the air, its blows landing across the map, even with another
    // monster at hand.
    [Theory]
    [InlineData(GameType.ToiletHideSeek)]
    [InlineData(GameType.ToiletHideSeek2)]
    public void A_bot_stops_striking_a_monster_that_gets_out_of_reach(GameType type)
    {
        using var yard = new AiYard(type);
        // With 1000 hit points it outlives the blows, and with its thinking paused it stays where
        // it is put.
        var fled = yard.Monster(new(2f, 0f, -15f), MoveType.Idle, hp: 1000f, attackRange: 0.5f);
        fled.Behaviour.PauseCalculate(true);
        var bot = yard.Bot(new(0f, 0f, -15f));
        var ai = bot.Behaviour.AiBehaviour!;
        yard.Until(() => ai.GetCurrentState() == AiState.Attack, 5f);
        // Waits for the first blow to tell, so the bot is caught in the midst of striking.
        yard.Until(() => fled.Info!.hp < 1000f, 5f);
        yard.Monster(new(-2f, 0f, -15f), MoveType.Idle, hp: 1000f, attackRange: 0.5f).Behaviour.PauseCalculate(true);

        // From about 2 away the monster is put over 30 away, far beyond a blow.
        fled.Transform.Position = new(15f, 0f, 15f);
        // A blow already under way may still land; only hit points lost after this pause count
        // against the bot.
        yard.Play(0.5f);
        var hp = fled.Info!.hp;
        yard.Play(2f);

        Assert.Equal(hp, fled.Info.hp);
        // The bot may attack the other monster, or still hold the old target in another state, but
        // not both at once.
        Assert.False(ai.GetCurrentState() == AiState.Attack && bot.TargetEnemy == fled);
    }

    [Fact]
    public void Searches_take_the_nearest_fair_target_past_every_nearer_decoy()
    {
        // The block ends the first game before the second starts.
        using (var hunt = new AiYard(GameType.ToiletHideSeek))
        {
            var bot = Held(hunt.Bot(new(0f, 0f, -15f)));
            var alive = hunt.Monster(new(5f, 0f, -15f));
            // The decoys are dead: 10 damage against 3 hit points. They lie 1.4, 2.2 and 3.2 away,
            // all nearer than the living monster at 5.
            for (var i = 1; i <= 3; i++)
                hunt.Monster(new(i, 0f, -14f)).GetDamageable().TakeDamage(10f, null, false);
            hunt.Play(0.1f);

            Assert.Same(alive, bot.FindNearestTarget(10f));
        }

        using var rainbow = new AiYard(GameType.PrismPal);
        var monster = rainbow.Monster(new(0f, 0f, -15f));
        monster.Behaviour.PauseCalculate(true);
        var human = Held(rainbow.Bot(new(-4f, 0f, -15f)));
        // The still box is 1.5 away and the dead bot 2, yet the human at 4 is the one to be found.
        // The box needs both its form and a speed of 0 to be passed over.
        var stillBox = Held(rainbow.Bot(new(1.5f, 0f, -15f)));
        stillBox.TransformBox();
        stillBox.ActionControl.SetMaxSpeed(0f);
        Held(rainbow.Bot(new(0f, 0f, -13f))).GetDamageable().TakeDamage();
        rainbow.Play(0.1f);

        Assert.Same(human, monster.FindNearestTarget(10f));
    }

    [Fact]
    public void A_bot_dies_once_a_life()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var bot = yard.Bot(new(0f, 0f, -15f));
        var deaths = 0;
        EventManager.Instance.AddListener<BotDieEvent>(_ => deaths++);

        // Without arguments the blow kills outright. The two that follow hit a dead bot and must
        // raise no event.
        bot.GetDamageable().TakeDamage();
        bot.GetDamageable().TakeDamage();
        bot.GetDamageable().TakeDamage(500f, null, false);
        Assert.Equal(1, deaths);

        // SetInfo begins a new life, so one more death may count. The kinds of blow come in the
        // other order this time.
        bot.SetInfo();
        bot.GetDamageable().TakeDamage(500f, null, false);
        bot.GetDamageable().TakeDamage();
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void In_the_brawl_a_bot_has_five_hit_points_and_shows_its_bar_in_place_of_its_name_until_it_dies()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek2);
        var bot = Held(yard.Bot(new(0f, 0f, -15f)));
        var (bar, name) = (bot.healthBar!.SceneObject, bot.botName.SceneObject);
        Assert.Equal((5, false, true), (bot.Hp, bar.IsActive, name.IsActive));

        bot.GetDamageable().TakeDamage(2.5f, null, false);
        // 5 less 2.5 reads as 2, so the fraction is lost. The first damage also swaps the name for
        // the bar.
        Assert.Equal((2, true, false), (bot.Hp, bar.IsActive, name.IsActive));

        bot.GetDamageable().TakeDamage(3f, null, false);
        Assert.Equal((true, false, true), (bot.IsDie(), bar.IsActive, name.IsActive));
    }

    /// <summary>
    /// The thinking goes on giving walk orders while the actor is stopped, and none of them may
    /// undo the stop.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_actor_stopped_from_outside_in_a_chase_stays_stopped_until_let_go(bool isBot)
    {
        using var yard = new AiYard(isBot ? GameType.ToiletHideSeek : GameType.PrismPal);
        var (actor, mover) = isBot ? ChasingBot(yard) : ChasingMonster(yard);
        yard.Play(0.5f);

        mover.SetCanMove(false);
        // A moment to come to rest, so that the last of the motion is not taken for disobedience.
        yard.Play(0.1f);
        var stop = actor.Position;
        yard.Play(2f);
        Assert.InRange(Vector3.Distance(stop, actor.Position), 0f, 0.05f);

        mover.SetCanMove(true);
        yard.Play(0.5f);
        // Covering more than 1 in half a second shows that the chase itself has been taken up
        // again.
        Assert.True(Vector3.Distance(stop, actor.Position) > 1f);
    }

    [Fact]
    public void A_runner_that_meets_a_target_at_its_first_look_goes_on_wandering()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        AiYard.Mode.monsterPoints = [East];
        // The bot stands 1 away, within the runner's reach of 3, so the very first look finds it.
        Held(yard.Bot(new(1f, 0f, -15f), canFind: false));
        var runner = yard.Monster(new(0f, 0f, -15f), MoveType.Run, attackRange: 3f);

        yard.Play(2f);

        Assert.Equal(AiState.Move, runner.Behaviour.AiBehaviour!.GetCurrentState());
        // Over 3 from its start, the runner has really left and is not just in the Move state on
        // the spot.
        Assert.True(Vector3.Distance(runner.Transform.Position, new(0f, 0f, -15f)) > 3f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Waits_last_as_long_at_any_frame_rate(int fps)
    {
        var frame = 1f / fps;
        using var yard = new AiYard(GameType.PrismPal);
        var monster = yard.Monster(new(15f, 0f, 15f), attackRange: 1f, patrolRange: 1f);
        // The monster is timed before the bot exists, so nothing can cut its idling short.
        var idle = yard.Until(() => monster.Behaviour.AiBehaviour!.GetCurrentState() != AiState.Idle, 5f, frame);

        var bot = yard.Bot(new(-15f, 0f, 15f));
        var ai = (BotAiBehaviour)bot.Behaviour.AiBehaviour!;
        ai.ChangeState(AiState.BoxIdle);
        ai.boxIdleAction.timer = 0.5f;
        var hidden = yard.Until(() => ai.GetCurrentState() != AiState.BoxIdle, 10f, frame);

        // Twelve checks of a fifth of a second; thirty for the bot's half a minute of ticks.
        Assert.InRange(idle, 2.2f, 2.9f);
        // Thirty ticks of a fifth of a second make 6 s; the range leaves room for a few frames
        // either way.
        Assert.InRange(hidden, 5.8f, 6.5f);
    }

    [Theory]
    [InlineData(PlayerState.Human, 0f, true)]
    [InlineData(PlayerState.Box, BotAction.MoveSpeed, true)]
    [InlineData(PlayerState.Box, 0f, false)]
    public void A_monster_blow_kills_outright_but_spares_a_box_that_keeps_still(
        PlayerState form,
        float speed,
        bool dies
    )
    {
        using var yard = new AiYard(GameType.PrismPal);
        var monster = yard.Monster(new(0f, 0f, -15f));
        // With the thinking paused, the only blow is the one set off by hand below, and the target
        // must be given by hand too.
        monster.Behaviour.PauseCalculate(true);
        var bot = Held(yard.Bot(new(1f, 0f, -15f)));
        if (form == PlayerState.Box)
            bot.TransformBox();
        // Speed is what parts the two box rows: at 0 the box is spared, at walking speed it dies.
        bot.ActionControl.SetMaxSpeed(speed);
        monster.TargetEnemy = bot;

        // Raises the event that the attack clip sends when the blow lands, so no clip has to play.
        monster.SceneObject.FindInChildren<SoldierAnimation>()!.OnAnimationEvent("Atk");
        Assert.Equal(dies, bot.IsDie());

        // A survivor stays the target a moment, then the monster looks again.
        yard.Play(0.5f);
        Assert.Equal(dies ? null : bot, monster.TargetEnemy);
        // 0.75 s after the blow even the spared bot has been let go; at 0.5 s it was still held.
        yard.Play(0.25f);
        Assert.Null(monster.TargetEnemy);
    }

    // The swing began in reach, and its blow killed the target wherever it had gone by then.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(3.5f, false)]
    public void A_target_that_gets_out_of_reach_before_the_blow_lands_is_spared(float runsOff, bool dies)
    {
        using var yard = new AiYard(GameType.PrismPal);
        var bot = Held(yard.Bot(new(1.2f, 0f, -15f)));
        var monster = yard.Monster(new(0f, 0f, -15f), attackRange: 1.6f, patrolRange: 1.6f, type: MonsterType.Cyan);
        yard.Until(() => monster.ActionControl.IsAttack, 3f);

        // The swing has begun at 1.2, within the reach of 1.6. Moving by 3.5 puts the bot at 4.7
        // before the blow lands.
        bot.Transform.Position += new Vector3(runsOff, 0f, 0f);
        // Long enough for the blow to land, as the row that does not move shows by its death.
        yard.Play(0.6f);

        Assert.Equal(dies, bot.IsDie());
    }

    [Theory]
    [InlineData(PlayerState.Human, 0f, AiState.Attack)]
    [InlineData(PlayerState.Human, BotAction.MoveSpeed, AiState.Idle)]
    [InlineData(PlayerState.Box, 0f, AiState.Idle)]
    public void A_monster_with_eyes_attacks_at_once_a_human_that_it_sees_keeping_still(
        PlayerState form,
        float speed,
        AiState after
    )
    {
        using var yard = new AiYard(GameType.PrismPal);
        // The bot is 5 ahead, beyond the monster's patrol range of 1, so only the sight cone, with
        // its range of 10, can find it.
        var bot = Held(yard.Bot(new(0f, 0f, -10f)));
        if (form == PlayerState.Box)
            bot.TransformBox();
        bot.ActionControl.SetMaxSpeed(speed);
        var monster = SeeingMonster(yard, bot);

        // About three frames, less than the fifth of a second between regular checks.
        yard.Play(0.05f);

        // The target is taken in all three rows; only a human who keeps still also sets off the
        // attack.
        Assert.Same(bot, monster.TargetEnemy);
        Assert.Equal(after, monster.Behaviour.AiBehaviour!.GetCurrentState());
    }

    /// <summary>
    /// Stops the bot from acting by itself and hands it back, so the call can wrap the placing.
    /// </summary>
    private static Bot Held(Bot bot)
    {
        bot.Behaviour.PauseCalculate(true);
        return bot;
    }

    /// <summary>A monster given a sight cone that watches <paramref name="bot"/>, with its AI standing by.</summary>
    private static Soldier SeeingMonster(AiYard yard, Bot bot)
    {
        var monster = yard.Monster(new(0f, 0f, -15f), attackRange: 1f, patrolRange: 1f);
        monster.Behaviour.PauseCalculate(true);
        monster.SceneObject.Add(new SightCone { range = 10f, candidates = [bot.SceneObject] });
        // Run again now that the cone is there, since the monster was set up without one.
        monster.ActionControl.Init(monster);
        return monster;
    }

    /// <summary>A bot after a monster that stands across the yard, so that it orders a walk at every check.</summary>
    private static (Transform, ActorMover) ChasingBot(AiYard yard)
    {
        // The monster is paused and idle, so the distance shrinks only by the bot's own steps.
        yard.Monster(East, MoveType.Idle, attackRange: 1f).Behaviour.PauseCalculate(true);
        var bot = yard.Bot(West);
        return (bot.Transform, bot.ActionControl);
    }

    /// <summary>A monster patrolling after a bot that stands across the yard.</summary>
    private static (Transform, ActorMover) ChasingMonster(AiYard yard)
    {
        Held(yard.Bot(East));
        // A patrol range of 40 covers the 30 between the two, so the bot can be found from the
        // start.
        var monster = yard.Monster(West, attackRange: 1f, patrolRange: 40f);
        return (monster.Transform, monster.ActionControl);
    }
}
