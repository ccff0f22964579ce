/*
 * Checks how a monster in an AiYard shows a hit and how its attack effects start out. The flash is
 * followed through the tint of the monster's one renderer, read at chosen moments while the yard
 * plays time.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Soldiers;

namespace Tenfold.Tests.Actors;

public sealed class SoldierHitTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_hit_that_names_its_source_flashes_the_monster_red_and_back_and_a_second_hit_starts_the_flash_afresh()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var monster = yard.Monster(new(8f, 0f, -12f), hp: 10f);
        var body = monster.Outfit.renderers.Single();

        // With no source named, the tint must still be white at the moment when a flash would
        // peak.
        monster.Damageable.TakeDamage(1f, null, false);
        yard.Play(0.15f);
        Assert.Equal(Color.White, body.Tint);

        monster.Damageable.TakeDamage(1f, new Dealer(), false);
        yard.Play(0.1f);
        var warming = body.Tint;
        monster.Damageable.TakeDamage(1f, new Dealer(), false);
        // The second hit lands 0.1 seconds into the first flash. One frame short of 0.15 seconds
        // after it the tint must be at its reddest, and at 0.3 seconds white again; a flash that
        // had not restarted would already be fading.
        yard.Play(0.15f - Frame);
        var peak = body.Tint;
        yard.Play(0.15f + Frame);

        Assert.True(warming.G < 0.5f, $"Not reddening: {warming}.");
        Assert.True(peak is { R: 1f, G: < 0.2f, B: < 0.2f }, $"Not red at the peak: {peak}.");
        Assert.Equal(Color.White, body.Tint);
        Assert.Equal(7f, monster.Info!.hp);
    }

    [Fact]
    public void A_monster_coming_in_hides_its_attack_effects()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var monster = yard.Monster(new(8f, 0f, -12f));
        var fx = monster.SceneObject.FindInChildren<SoldierAtkEvent>()!;
        var spark = monster.SceneObject.AddChild("Spark");
        fx.fxAtks.Add(spark);

        // The spark starts out active, and switching the monster off and on makes it come in
        // again.
        monster.SceneObject.SetActive(false);
        monster.SceneObject.SetActive(true);

        Assert.False(spark.IsActive);
    }

    /// <summary>
    /// A source that merely has to be there: its methods do nothing or return null or zero.
    /// </summary>
    private sealed class Dealer : IDamageDealer
    {
        public void CauseDamage() { }

        public void SpawnProjectile() { }

        public IAttackTarget? GetTarget() => null;

        public float GetAoeRange() => 0f;

        public float GetAttackRange() => 0f;

        public Transform GetTransform() => null!;
    }
}
