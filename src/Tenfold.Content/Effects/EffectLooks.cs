/*
 * Builds one pooled template for each EffectType. Recipe maps a type to its layers, whether a
 * badge turns to the camera, how long it lives and whether it loops; Make turns that answer into
 * an Effect with one child object and one Burst per layer. Chain folds the bursts into a single
 * IParticles, so that playing or stopping the effect reaches each layer through nested Both
 * objects. The tints and badge meshes are static and shared by the templates, and they stand above
 * All because static initialisers run from top to bottom.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Content.Effects;

/// <summary>The templates of the pooled effects, one for each <see cref="EffectType"/>, at a size for a scale of one.</summary>
public static class EffectLooks
{
    /// <summary>
    /// Serves both as the life of the common layers and as the wait before their effect is
    /// destroyed, so the two stay equal when this changes.
    /// </summary>
    private const float OneShot = 0.7f;
    /// <summary>
    /// Multiplied by the upward unit vector, so the minus sign pulls pieces down; the base puff has
    /// a positive value instead and drifts up.
    /// </summary>
    private const float Fall = -9f;

    /// <summary>The slam is stood up by the blow that plays it, turned a quarter back about its x axis, so it is built lying on its back.</summary>
    private static readonly Vector3 SlamBuiltOnItsBack = new(90f, 0f, 0f);

    /// <summary>
    /// The tinted meshes are built white, apart from the flame, so their hue is chosen in these
    /// arrays. The puffs are drawn with Material.Glass, and their tints have an alpha below one.
    /// </summary>
    private static readonly Color[] SmokeGreys =
    [
        Color.Hex(0xF4F1FF).WithAlpha(0.85f),
        Color.Hex(0xD9D3EA).WithAlpha(0.8f),
    ];
    private static readonly Color[] Reds = [Color.Hex(0xE8213D), Color.Hex(0xFF4D6A)];
    private static readonly Color[] Dust = [Color.Hex(0xE9D5B0).WithAlpha(0.85f), Color.Hex(0xC9AE86).WithAlpha(0.8f)];
    private static readonly Color[] Frost = [Color.Hex(0xBFF1FF).WithAlpha(0.8f), Color.Hex(0x8FD0FF).WithAlpha(0.7f)];
    private static readonly Color[] Warm = [Color.Hex(0xFFE14A), Color.Hex(0xFF9A2E), Color.Hex(0xFF5A3C)];
    private static readonly Color[] Electric = [Color.Hex(0x7FE7FF), Color.Hex(0xC58BFF)];
    private static readonly Color[] Greens = [Color.Hex(0x6BFF8E), Color.Hex(0xC8FF6A)];
    private static readonly Color[] Rainbow =
    [
        Color.Hex(0xFF5A8C),
        Color.Hex(0xFFC93C),
        Color.Hex(0x5BDB57),
        Color.Hex(0x4FB8FF),
        Color.Hex(0xB07CFF),
    ];

    /// <summary>
    /// Badges carry their own colours in the mesh, which is why Recipe gives them no tints. The
    /// arguments are spikes, rim, heart and waist; KaPowBadge leaves out the waist and gets 0.62.
    /// </summary>
    private static readonly Mesh CrackBadge = EffectMeshes.Badge(7, 0xE9F6FFu, 0x7FCBFFu, 0.4f);
    private static readonly Mesh KaPowBadge = EffectMeshes.Badge(12, 0xFF3D3Du, 0xFFE14Au);
    private static readonly Mesh PowBadge = EffectMeshes.Badge(8, 0xFFB020u, 0xFFF2A0u, 0.55f);
    private static readonly Mesh ZapBadge = EffectMeshes.Badge(10, 0x8A5BFFu, 0x7FF0FFu, 0.5f);

    /// <summary>Every effect, in the order of <see cref="EffectType"/>.</summary>
    public static List<Template> All { get; } = [.. Enum.GetValues<EffectType>().Select(Make)];

    /// <summary>
    /// Called once for each value that Enum.GetValues returns, which is sorted by number and not by
    /// place in the source. Recipe is called inside the delegate, so each run of the delegate gets
    /// its own list of layers.
    /// </summary>
    private static Template Make(EffectType type) =>
        new(
            $"Effect {type}",
            root =>
            {
                var (layers, faces, life, loops) = Recipe(type);
                // A loop has no end of its own, so seftDestroy is the opposite of isLoop. FireBall
                // is the one type for which Recipe answers that it loops.
                var effect = root.Add(
                    new Effect
                    {
                        effectType = type,
                        seftDestroy = !loops,
                        isLoop = loops,
                        waitToDestroyTime = life,
                    }
                );
                foreach (var (recipe, tints) in layers)
                {
                    var layer = root.AddChild(recipe.Pops ? "Badge" : "Pieces");
                    // Both slam layers get the turn, on the child and not on the root, whose own
                    // angles are left to the blow that plays it.
                    if (type == EffectType.CartoonyBodySlam)
                        layer.Transform.LocalAngles = SlamBuiltOnItsBack;
                    // The sparks beside a badge or a face do not pop, so they keep the effect's
                    // own direction and the badge alone turns.
                    if (faces && recipe.Pops)
                        layer.Add<RotateForwardCamera>();
                    // The layers fold from the left: the three of Explosive end as
                    // Both(Both(flame, smoke), chunks) and play in the order listed. This relies
                    // on particleSystem being null before the first layer.
                    effect.particleSystem = Chain(effect.particleSystem, layer.Add(new Burst(layer, recipe, tints)));
                }
            }
        );

    /// <summary>
    /// Wraps only from the second layer on, so an effect with one layer, such as Smoke, holds its
    /// Burst directly.
    /// </summary>
    private static IParticles Chain(IParticles? before, Burst next) => before is null ? next : new Both(before, next);

    /// <summary>
    /// Life has to reach the end of the longest layer, because it becomes the wait before the
    /// effect is destroyed and a shorter one would cut that layer off. Explosive, for example, has
    /// layers of 0.45, 0.9 and 0.8 and answers 0.9, so raise both numbers together. The list must
    /// hold at least one layer, or nothing would be assigned to particleSystem.
    /// </summary>
    private static (List<(BurstRecipe, Color[]?)> Layers, bool Faces, float Life, bool Loops) Recipe(EffectType type)
    {
        // Like sparks below, this is a base that the cases vary through a with expression. That
        // makes a copy, so an override in one case leaves the others alone, while a change here
        // reaches each case that does not override it.
        var puff = new BurstRecipe([EffectMeshes.Puff], Material.Glass, 7, OneShot)
        {
            Speed = 1.2f,
            Scatter = 0.15f,
            StartScale = 0.25f,
            EndScale = 0.7f,
            Gravity = Vector3.UnitY * 0.8f,
        };
        // The life of 0.5 is shorter than a badge's 0.7, so the sparks round a badge are over
        // before the badge is.
        var sparks = new BurstRecipe([EffectMeshes.Spark], Material.Additive, 10, 0.5f)
        {
            Speed = 3.2f,
            StartScale = 1f,
            EndScale = 0.2f,
            Spin = 540f,
        };
        (List<(BurstRecipe, Color[]?)>, bool, float, bool) Badge(Mesh badge, Color[] tints, Mesh? extra = null) =>
            (
                [
                    (
                        new BurstRecipe([badge], Material.Lit, 1, OneShot)
                        {
                            Pops = true,
                            EndScale = 1f,
                            Fades = false,
                        },
                        null
                    ),
                    (sparks with { Pieces = [extra ?? EffectMeshes.Spark] }, tints),
                ],
                true,
                OneShot,
                false
            );

        // A type without a case of its own falls to the last arm, which asks EmojiFaces for a
        // face, so a new EffectType shows as a face until it is given a case here. Layers drawn
        // with Material.Lit turn Fades off; those drawn with Glass or Additive leave it at its
        // default.
        return type switch
        {
            EffectType.Smoke => ([(puff, SmokeGreys)], false, OneShot, false),
            EffectType.Blood => (
                [
                    (
                        new BurstRecipe([EffectMeshes.Drop], Material.Lit, 12, 0.6f)
                        {
                            Speed = 3f,
                            Cone = 60f,
                            Gravity = Vector3.UnitY * Fall,
                            EndScale = 0.3f,
                            Fades = false,
                        },
                        Reds
                    ),
                ],
                false,
                0.6f,
                false
            ),
            EffectType.CartoonyBodySlam => (
                [
                    (
                        new BurstRecipe([EffectMeshes.Ring], Material.Additive, 1, 0.5f)
                        {
                            Speed = 0f,
                            StartScale = 0.3f,
                            EndScale = 2.2f,
                        },
                        [Color.Hex(0xFFF2C0)]
                    ),
                    (puff with { Count = 10, Cone = 80f, Speed = 2.2f, Gravity = Vector3.Zero }, Dust),
                ],
                false,
                OneShot,
                false
            ),
            EffectType.SoulFrostDeath => (
                [
                    (
                        puff with
                        {
                            Count = 9,
                            Speed = 0.8f,
                            Cone = 30f,
                            Gravity = Vector3.UnitY * 2.5f,
                            Life = 1.1f,
                            EndScale = 0.5f,
                        },
                        Frost
                    ),
                    (sparks with { Count = 8, Gravity = Vector3.UnitY * 2f, Life = 1f }, Frost),
                ],
                false,
                1.1f,
                false
            ),
            EffectType.Crack => Badge(CrackBadge, Electric, EffectMeshes.Shard),
            EffectType.KaPow => Badge(KaPowBadge, Warm),
            EffectType.Pow => Badge(PowBadge, Warm, EffectMeshes.Chunk),
            EffectType.Zap => Badge(ZapBadge, Electric, EffectMeshes.Bolt(0xFFFFFFu)),
            EffectType.FireBall => (
                [
                    (
                        new BurstRecipe([EffectMeshes.Flame], Material.Additive, 8, 0.45f)
                        {
                            Speed = 0.8f,
                            Scatter = 0.1f,
                            StartScale = 0.9f,
                            EndScale = 0.2f,
                            Loops = true,
                        },
                        Warm
                    ),
                ],
                false,
                0.45f,
                true
            ),
            EffectType.Explosive => (
                [
                    (
                        new BurstRecipe([EffectMeshes.Flame], Material.Additive, 6, 0.45f)
                        {
                            Speed = 1.5f,
                            StartScale = 0.4f,
                            EndScale = 1.3f,
                        },
                        Warm
                    ),
                    (puff with { Count = 8, Speed = 2f, Life = 0.9f, EndScale = 0.9f }, SmokeGreys),
                    (
                        new BurstRecipe([EffectMeshes.Chunk], Material.Lit, 8, 0.8f)
                        {
                            Speed = 4.5f,
                            Cone = 70f,
                            Gravity = Vector3.UnitY * Fall,
                            Spin = 400f,
                            Fades = false,
                        },
                        [Color.Hex(0x5A4A5E)]
                    ),
                ],
                false,
                0.9f,
                false
            ),
            EffectType.Spread => (
                [
                    (
                        new BurstRecipe([EffectMeshes.Ring], Material.Additive, 2, 0.6f)
                        {
                            Speed = 0f,
                            StartScale = 0.2f,
                            EndScale = 1.8f,
                        },
                        Rainbow
                    ),
                    (sparks with { Count = 14, Cone = 90f, Axis = Vector3.UnitY }, Rainbow),
                ],
                false,
                0.6f,
                false
            ),
            EffectType.HitGreen => (
                [
                    (
                        new BurstRecipe([EffectMeshes.Plus], Material.Additive, 8, 0.9f)
                        {
                            Speed = 1.4f,
                            Cone = 35f,
                            Scatter = 0.3f,
                            EndScale = 0.5f,
                            Spin = 90f,
                        },
                        Greens
                    ),
                    (sparks with { Count = 8, Cone = 60f, Life = 0.7f }, Greens),
                ],
                false,
                0.9f,
                false
            ),
            _ => (
                [
                    (
                        new BurstRecipe([EmojiFaces.Of(type)], Material.Lit, 1, 1.6f)
                        {
                            Pops = true,
                            Speed = 0f,
                            Fades = false,
                        },
                        null
                    ),
                    (sparks with { Count = 6, Life = 0.45f, Speed = 1.8f }, Rainbow),
                ],
                true,
                1.6f,
                false
            ),
        };
    }

    /// <summary>Two looks that start and stop together.</summary>
    private sealed class Both(IParticles first, IParticles second) : IParticles
    {
        /// <summary>
        /// Starts both within the same call, the first before the second. As either side may itself
        /// be a Both, a call on the outermost pair walks down to each burst.
        /// </summary>
        public void Play()
        {
            first.Play();
            second.Play();
        }

        /// <summary>
        /// Passes the same flag to both sides, so the layers of one effect are not stopped in
        /// different ways.
        /// </summary>
        public void Stop(bool clear)
        {
            first.Stop(clear);
            second.Stop(clear);
        }
    }
}
