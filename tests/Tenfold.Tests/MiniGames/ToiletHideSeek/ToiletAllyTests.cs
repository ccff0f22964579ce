/*
 * Sets up small scenes in the brawl to check how camera-men are rescued, follow, pick targets and
 * shoot, and how bosses, fireballs, missiles and heal boxes treat their targets. A test opens a
 * level, places characters at chosen offsets from the player or a boss, then steps time and reads
 * their state. The order matters: the player, the map and its lists are read after Open, and a
 * second Open calls for fetching them again. Several tests end in a timed wait whose condition is
 * itself the thing being checked.
 */
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Tests.MiniGames.ToiletHideSeek;

/// <summary>The brawl's camera-men and bosses.</summary>
public sealed class ToiletAllyTests
{
    [Fact]
    public void MoreRescuesThanPointsKeepEveryCameraManFollowing()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 2).Play(1f);
        var template = Tenfold.Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0];
        var points = ToiletRun.Player.cameramanPoints!;
        // One man more than there are points: four points give five men, at X 0 to 4, so at least
        // one has no point to himself.
        var men = Enumerable
            .Range(0, points.points.Count + 1)
            .Select(i => template.Instantiate(new Vector3(i, 0f, 0f), Quaternion.Identity).Get<CameraManController>())
            .ToList();
        run.Play(0.2f);
        foreach (var man in men)
            ToiletRun.Player.SetAIFollow(man);
        // Raised by hand so that the False checked at the end must come from PlayerMove, and not
        // from men who had not arrived yet.
        foreach (var man in men)
            man.ActionControl.isOnDestination = true;
        points.PlayerMove();
        Assert.All(men, man => Assert.False(man.ActionControl.isOnDestination));
    }

    [Fact]
    public void ARescueVideoThatEndsAfterTheCameraMansMapHasGoneRescuesNothing()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var man = Tenfold
            .Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0]
            .Instantiate(ToiletRun.Player.Transform.Position + new Vector3(8f, 0f, 0f), Quaternion.Identity)
            .Get<CameraManController>();
        run.Play(0.2f);
        // Shows that standing 8 units away did not rescue him by touch, so a point found later
        // could have come from nothing but the video.
        Assert.Null(man.point);
        man.Action();
        // The way home unloads the map, and him with it, while the video plays.
        man.SceneObject.Destroy();

        // Time runs on after he is destroyed, so that the video's completion gets its chance to
        // act on a man who is gone.
        run.Play(10f);
        Assert.Null(man.point);
    }

    // A shot chasing a monster whose map had gone flew on at the menu for ever, out of its pool.
    [Fact]
    public void AMissileWhoseTargetIsDestroyedGoesBackToItsPool()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var man = Tenfold
            .Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0]
            .Instantiate(ToiletRun.Player.Transform.Position + new Vector3(30f, 0f, 0f), Quaternion.Identity)
            .Get<CameraManController>();
        var missile = GameManager.Instance.objectPool.InstantiateMissile(ToiletRun.Player.Transform.Position);
        // The target stands 30 units off, so a missile would need 300 units a second to arrive
        // within the 0.1 s played next. That keeps it in flight for the first check, and its
        // return is then due to the lost target.
        missile.SetInfo(man);
        run.Play(0.1f);
        Assert.True(missile.SceneObject.IsActive);

        man.SceneObject.Destroy();
        run.Play(0.1f);

        Assert.False(missile.SceneObject.IsActive);
    }

    [Fact]
    public void AFireballHurtsEachTargetOnceAndSparesTheShielded()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var player = ToiletRun.Player;
        var hp = player.Hp;
        var ball = Tenfold
            .Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.FireBall.Instantiate(
                player.Transform.Position,
                Quaternion.Identity
            )
            .Get<FireBall>();
        ball.damage = 2;
        // Called directly with no time stepped between the readings, so nothing else can change
        // the health. The exact comparison also catches a double hit, which would leave hp - 4.
        ball.TakeDamage();
        Assert.Equal(hp - 2, player.Hp);
        // The same ball strikes again from the same place, so the shield is the one thing that
        // differs from the first hit.
        player.IsShield = true;
        ball.TakeDamage();
        Assert.Equal(hp - 2, player.Hp);
    }

    [Fact]
    public void ARescuedCameraManLooksPastDeadMonstersToTheNearestLivingOne()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var template = Tenfold.Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0];
        var at = ToiletRun.Player.Transform.Position;
        var soldiers = ToiletRun.Map2.playingSoldiers;
        // The last two soldiers stay alive as candidates; the others are killed and laid closer
        // than either of them.
        var (near, far) = (soldiers[^2], soldiers[^1]);
        foreach (var soldier in soldiers.SkipLast(2))
        {
            // Killed before being moved. The bodies lie 1.5 away and the living stand at 6 and 9,
            // so a search by distance alone would return a dead one, and the right answer is the
            // soldier at 6.
            soldier.GetDamageable().TakeDamage(1000f, null, false);
            soldier.Transform.Position = at + new Vector3(1.5f, 0f, 0f);
        }
        near.Transform.Position = at + new Vector3(0f, 0f, 6f);
        far.Transform.Position = at + new Vector3(0f, 0f, -9f);
        // Made once the monsters are placed, so that it cannot take one up on its way there.
        var man = template.Instantiate(at, Quaternion.Identity).Get<CameraManController>();
        run.Play(0.2f);
        ToiletRun.Player.SetAIFollow(man);

        run.Until(() => man.TargetEnemy is not null, seconds: 1f);

        Assert.Same(near, man.TargetEnemy);
    }

    [Fact]
    public void ARescueForAVideoIsRecordedWithTheCameraMansKindTheGameAndTheLevel()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 2).Play(1f);
        // Set before the man is made. With this mark in the profile he reports IsFree, and his
        // rescue goes through a video, which the ad record below confirms.
        GameManager.Instance.PlayerProfile.SetCameraManFree(CameraManType.Tivi);
        var man = Tenfold
            .Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[(int)CameraManType.Tivi]
            .Instantiate(ToiletRun.Player.Transform.Position + new Vector3(8f, 0f, 0f), Quaternion.Identity)
            .Get<CameraManController>();
        run.Play(0.2f);
        Assert.True(man.IsFree);

        man.Action();
        // Plays the whole video and half a second more, so that its completion has been handled
        // before anything is checked.
        run.Play(LocalAdNetwork.AdSeconds + 0.5f);

        // A point is what a rescued man holds, and the test of the destroyed man relies on the
        // same field staying null.
        Assert.NotNull(man.point);
        var journal = Tarnwick.Services.Providers.Journal.Recent;
        Assert.Contains(
            journal,
            record => record.Name == "ad_revenue" && record.Parameters["placement"].ToString() == "reward_camera_man"
        );
        // Takes the latest record of that name and throws if there is none. The level is the one
        // passed to Open, counted from 0.
        var saved = journal.Last(record => record.Name == "save_cameraman_reward");
        Assert.Equal("Tivi", saved.Parameters["cameraman_type"].ToString());
        Assert.Equal("ToiletHideSeek2", saved.Parameters["game"].ToString());
        Assert.Equal("2", saved.Parameters["level"].ToString());
    }

    [Fact]
    public void ACameraManLetsHisShootingPoseGoBetweenShots()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var template = Tenfold.Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0];
        var at = ToiletRun.Player.Transform.Position;
        var man = template.Instantiate(at, Quaternion.Identity).Get<CameraManController>();
        run.Play(0.2f);
        ToiletRun.Player.SetAIFollow(man);
        var target = ToiletRun.Map2.playingSoldiers[0];
        // The target is held in place in front of him, so that it cannot wander out of range
        // between two shots.
        target.ActionControl.SetCanMove(false);
        target.Transform.Position = at + new Vector3(0f, 0f, 6f);
        var animator = man.ActionControl.animator;
        var shooting = false;
        var shots = 0;

        run.Until(
            () =>
            {
                // Counts the moments the pose goes up, not the steps it stays up: true, true,
                // false, true makes two shots, while a pose that is never let go makes one and the
                // wait runs out. The last value is stored whatever his state, so a pose already up
                // when he enters the attack state is not taken for a new shot.
                var now = animator.GetBool(AnimatorParameters.IS_ATTACK);
                if (now && !shooting && man.curCameraManState == CameraManState.Attack)
                    shots++;
                shooting = now;
                return shots >= 2;
            },
            seconds: 20f
        );
    }

    // The shot that killed a monster ended his attack, the next look found another at once, and he stood for good.
    [Fact]
    public void ACameraManWhoseTargetDiesTurnsToTheNextMonsterInRange()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 0).Play(1f);
        var template = Tenfold.Content.Templates.ToiletHideSeek2.ToiletSeek2Templates.CameraMen[0];
        var at = ToiletRun.Player.Transform.Position;
        var soldiers = ToiletRun.Map2.playingSoldiers;
        // Two held in range, the rest held far off, so that one death does not end the level.
        for (var i = 0; i < soldiers.Count; i++)
        {
            soldiers[i].StopBattle(false);
            soldiers[i].ActionControl.SetCanMove(false);
            // Soldiers 0 and 1 stand 6 and 7 ahead of the player. The others start at X 46 for
            // soldier 2 and go on in steps of 3, all 40 along Z.
            soldiers[i].Transform.Position =
                at + (i < 2 ? new Vector3(0f, 0f, 6f + i) : new Vector3(40f + 3f * i, 0f, 40f));
        }
        // Standing on the player, he is rescued by the touch.
        var man = template.Instantiate(at, Quaternion.Identity).Get<CameraManController>();
        // Both parts are needed: a target alone does not show that his attack is running, and the
        // kill has to interrupt a running one.
        run.Until(() => man.TargetEnemy is not null && man.crtAttack is { IsRunning: true }, seconds: 1f);
        var first = man.TargetEnemy!;

        first.GetDamageable().TakeDamage(1000f, null, false);

        // A new target is not enough either. The attack must be running again, or he would be
        // standing idle in front of the second monster.
        run.Until(
            () => man.TargetEnemy is { } next && next != first && man.crtAttack is { IsRunning: true },
            seconds: 3f
        );
    }

    [Fact]
    public void ABossChoosesTheNearestLivingUnshieldedTargetAmongAllInRange()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 2).Play(7f);
        var boss = ToiletRun.Map2.playingBosses[0];
        var at = boss.Transform.Position;
        var bots = ToiletRun.Map2.bots;
        // Builds a ladder of distances from the boss: a dead bot at 1.5, the shielded player at 2,
        // then bot 1 at 2.7, bot 2 at 3.9 and so on. The two nearest must be passed over for
        // different reasons, which leaves bot 1.
        bots[0].GetDamageable().TakeDamage(1000f, null, false);
        bots[0].Transform.Position = at + new Vector3(1.5f, 0f, 0f);
        ToiletRun.Player.IsShield = true;
        ToiletRun.Player.Transform.Position = at + new Vector3(-2f, 0f, 0f);
        for (var i = 1; i < bots.Count; i++)
            bots[i].Transform.Position = at + new Vector3(0f, 0f, 1.5f + i * 1.2f);
        // Long enough for the new positions to be stepped once or more, and short enough that
        // nobody walks far from his place on the ladder.
        run.Play(0.05f);

        Assert.Same(bots[1], boss.FindNearestTarget(boss.rangeAtk));
    }

    [Fact]
    public void TheFirstHealBoxHealsAtOnceAndLaterOnesAskForTheRingAndAVideo()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 3).Play(1f);
        var player = ToiletRun.Player;
        var boxes = ToiletRun.Map2.SceneObject.Scene.Roots[0].FindAllInChildren<HpJuiceBox>();
        Assert.NotEmpty(boxes);
        // The player is hurt first, so that reaching HpMax proves a heal took place.
        player.GetDamageable().TakeDamage(6f, null, false);
        player.Transform.Position = boxes[0].Transform.Position;
        run.Until(() => !boxes[0].SceneObject.IsActiveInHierarchy, seconds: 1f);
        Assert.Equal(player.HpMax, player.Hp);
        // True means the free heal has been used. It is kept in the profile, which outlives the
        // map, so the level opened again below starts with it spent.
        Assert.True(GameManager.Instance.PlayerProfile.IsFreeHpJuice);

        run.Open(GameType.ToiletHideSeek2, 3).Play(1f);
        // Looked up again, since the boxes found earlier belong to the map that Open has replaced.
        var box = ToiletRun.Map2.SceneObject.Scene.Roots[0].FindAllInChildren<HpJuiceBox>()[0];
        ToiletRun.Player.GetDamageable().TakeDamage(6f, null, false);
        ToiletRun.Player.Transform.Position = box.Transform.Position;
        run.Play(0.3f);
        Assert.True(box.radialProcess.isFill);
        Assert.True(box.SceneObject.IsActiveInHierarchy);
        // The ring's angle runs down to zero while the player stays on the box.
        run.Until(() => box.radialProcess.angle <= 0f, seconds: 1f);
        // Called by hand in place of a finished video, so this part covers the heal and the box
        // going away, not the video itself.
        box.Heal();
        Assert.Equal(ToiletRun.Player.HpMax, ToiletRun.Player.Hp);
        Assert.False(box.SceneObject.IsActiveInHierarchy);
    }

    // Each box read the free heal when it started, so on a map with two both healed free.
    [Fact]
    public void OnAMapWithTwoHealBoxesOnlyTheFirstHealsFree()
    {
        using var run = new ToiletRun();
        run.Open(GameType.ToiletHideSeek2, 8).Play(1f);
        var player = ToiletRun.Player;
        var boxes = ToiletRun.Map2.SceneObject.Scene.Roots[0].FindAllInChildren<HpJuiceBox>();
        Assert.Equal(2, boxes.Count);
        player.GetDamageable().TakeDamage(6f, null, false);
        player.Transform.Position = boxes[0].Transform.Position;
        run.Until(() => !boxes[0].SceneObject.IsActiveInHierarchy, seconds: 1f);
        // Checked before the player goes near the second box: taking the first must switch the
        // other's ring on, although that box started while the heal was still free.
        Assert.True(boxes[1].radialProcess.SceneObject.IsActiveInHierarchy);

        // The first box filled his health, so he is hurt again. Otherwise a wrongly free second
        // heal would leave the number unchanged and go unnoticed.
        player.GetDamageable().TakeDamage(6f, null, false);
        var hurt = player.Hp;
        player.Transform.Position = boxes[1].Transform.Position;
        run.Play(0.3f);

        Assert.Equal(hurt, player.Hp);
        Assert.True(boxes[1].SceneObject.IsActiveInHierarchy);
        // A filling ring proves that the box noticed the player, so the unchanged health is not
        // just the result of a missed touch.
        Assert.True(boxes[1].radialProcess.isFill);
        Assert.True(boxes[1].radialProcess.SceneObject.IsActiveInHierarchy);
    }
}
