/*
 * Checks how pools hand out, take back and turn away copies of a template, both by hand and
 * through a despawner component. The constructor places the QuickPoolManager before a test asks
 * for a pool. A test takes a copy, returns it with QuickDestroy or runs time until the despawner
 * does, and then looks at IsActive and at Cached, the number of copies waiting. Whether the next
 * request gives the same object shows if the copy was really stored.
 */
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Core;

public sealed class PoolTests : SimulationTest
{
    private readonly Template crate = new("Crate", _ => { });

    public PoolTests() => Place(new QuickPoolManager());

    [Fact]
    public void An_object_returned_twice_is_handed_out_once_and_placed_relative_to_its_new_parent()
    {
        var pool = QuickPoolManager.GetPool(crate);
        var shelf = new SceneObject("Shelf").Transform;
        shelf.Position = Vector3.UnitY;
        var copy = pool.QuickInstantiate();

        // The second return must be ignored. Stored twice, the copy would go to two owners, and
        // the last request of this test would get it again.
        pool.QuickDestroy(copy);
        pool.QuickDestroy(copy);
        Assert.False(copy.IsActive);

        // The position counts from the shelf at (0, 1, 0), which puts the copy at (1, 1, 0) in the
        // world.
        Assert.Same(copy, pool.QuickInstantiate(Vector3.UnitX, Quaternion.Identity, shelf));
        Assert.Equal((true, new Vector3(1f, 1f, 0f)), (copy.IsActive, copy.Transform.Position));
        Assert.NotSame(copy, pool.QuickInstantiate());
    }

    [Fact]
    public void Copies_that_went_with_their_scene_are_neither_handed_out_nor_taken_back()
    {
        var pool = QuickPoolManager.GetPool(crate);
        var map = new SceneObject("Map");
        var (parked, inUse) = (pool.QuickInstantiate(map.Transform), pool.QuickInstantiate(map.Transform));
        pool.QuickDestroy(parked);

        // One copy is returned before the map is destroyed, the other only afterwards. A count of
        // 0 after one more request means that no dead object is left waiting in the pool.
        map.DestroyNow();
        pool.QuickDestroy(inUse);

        Assert.True(pool.QuickInstantiate().Exists());
        Assert.Equal(0, pool.Cached);
    }

    [Fact]
    public void A_full_pool_destroys_what_comes_back()
    {
        var pool = QuickPoolManager.CreatePool(crate, warmOnLoad: true, preloadCount: 2, capacity: 2);
        // Made outside the pool, which its 2 preloaded copies already fill.
        var extra = crate.Instantiate();

        pool.QuickDestroy(extra);
        Run(FrameSeconds);

        Assert.Equal((2, true), (pool.Cached, extra.IsDestroyed));
    }

    [Fact]
    public void A_timed_copy_goes_back_to_its_pool_and_owes_its_full_time_when_taken_again()
    {
        const int poolId = 7;
        var spark = new Template(
            "Spark",
            each => each.Add(new QPUniversalDespawner { targetPoolID = poolId, delay = 1f })
        );
        // The despawner knows its pool only by number, so the pool must be created under the same
        // one. A capacity of 0 does not turn copies away: the count reaches 1 below.
        var pool = QuickPoolManager.CreatePool(poolId, spark, warmOnLoad: true, preloadCount: 0, capacity: 0);
        pool.NotificationType = PoolItemNotificationType.Interface;

        var copy = pool.QuickInstantiate();
        Run(0.9f);
        Assert.True(copy.IsActive);
        Run(0.2f);
        Assert.Equal((false, 1), (copy.IsActive, pool.Cached));

        Assert.Same(copy, pool.QuickInstantiate());
        // The delay has to start afresh. If time from the first use were carried over, the copy
        // would be gone before these 0.9 s are up.
        Run(0.9f);
        Assert.True(copy.IsActive);
        Run(0.2f);
        Assert.False(copy.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_that_watches_its_effect_goes_back_once_the_effect_is_over(bool watchesParticles)
    {
        const int poolId = 8;
        var burst = new Template(
            "Burst",
            each =>
            {
                each.Add(
                    new QPUniversalDespawner
                    {
                        targetPoolID = poolId,
                        despawnDelayed = false,
                        despawnOnParticlesDead = watchesParticles,
                        resetParticleSystem = true,
                        despawnOnAudioSourceStop = !watchesParticles,
                    }
                );
                var effect = each.AddChild("Effect");
                // Emission ends at 0.5 s and the last particle is dead by 1.5 s, so the effect is
                // still going at 1.2 s and over 1 s later.
                effect.Add(
                    new ParticleEmitter(new Mesh([], []))
                    {
                        Rate = 20f,
                        Duration = 0.5f,
                        MaxLife = 1f,
                    }
                );
                // The clip is a single sample long. Looping keeps it playing until Stop is called,
                // and PlayOnEnable starts it again when the copy is reused.
                effect.Add(
                    new AudioSource
                    {
                        Clip = new AudioClip("Hum", () => [0f]),
                        Loop = true,
                        PlayOnEnable = true,
                    }
                );
            }
        );
        var pool = QuickPoolManager.CreatePool(poolId, burst, warmOnLoad: true, preloadCount: 0, capacity: 0);
        pool.NotificationType = PoolItemNotificationType.Interface;

        var copy = pool.QuickInstantiate();
        Run(1.2f);
        Assert.True(copy.IsActive);
        copy.FindInChildren<AudioSource>()!.Stop();
        Run(1f);
        Assert.Equal((false, 1), (copy.IsActive, pool.Cached));

        // Taken again, it replays the particles that it watches and waits for its effect once more.
        Assert.Same(copy, pool.QuickInstantiate());
        // Both cases set resetParticleSystem, yet the emitter plays again only in the one that
        // returns on dead particles.
        Assert.Equal(watchesParticles, copy.FindInChildren<ParticleEmitter>()!.IsPlaying);
        Run(1.2f);
        Assert.True(copy.IsActive);
    }
}
