/*
 * Composes small 3D scenes and gives each to a ModelSprite as a callback that lists its meshes.
 * For picks a scene method by game type, and Scene pairs that method with the camera settings
 * shared by the tiles, the announced pictures and the popup. The method then fills a DrawItem
 * list, through Item for still meshes and Figure for animated characters. Grounds, monsters and
 * blocks are Lazy meshes that several scenes can share, each built at first use. Places are set by
 * hand in scene units, so anything standing on, or carried by, something else has to be moved
 * along with it.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Game.Actors;
using static Tenfold.Content.Models.Props.Palette;

namespace Tenfold.Content.Screens.Menu;

/// <summary>
/// A little scene of each mini-game for its tile, made of the real characters and props. A built mode brings its own
/// picture; these stand for the rest, and for the announced ones.
/// </summary>
internal static class TilePictures
{
    private const int Width = 288;
    private const int Height = 224;
    /// <summary>
    /// These three values are the camera of every scene here, and the layouts are arranged for that
    /// one angle. Changing one shifts all the pictures together.
    /// </summary>
    private const float Yaw = 205f;
    private const float Pitch = 26f;
    private const float FieldOfView = 30f;
    /// <summary>
    /// Figure applies this to characters only. Props and monsters go through Item with a scale of
    /// their own, so a change here also alters how characters compare with the things around them.
    /// </summary>
    private const float CharacterScale = 1.3f;

    /// <summary>What a scene must show; the edges of its ground may fall outside.</summary>
    private static readonly Bounds Stage = new(new Vector3(-2.3f, -0.3f, -2f), new Vector3(2.3f, 2.6f, 2f));
    /// <summary>
    /// Reaches 0.8 higher than Stage, 3.4 against 2.6, for LavaClimb, whose leaping character is
    /// placed at height 1.3 instead of on the ground at 0.
    /// </summary>
    private static readonly Bounds TallStage = new(new Vector3(-2.3f, -0.3f, -2f), new Vector3(2.3f, 3.4f, 2f));

    private static readonly Paint Lava = Paint.Glowing(0xFF6A1F);
    private static readonly Paint LavaCrust = Paint.Glowing(0xFFB23A, 0.7f);
    private static readonly Paint Grass = 0x6CD26A;
    private static readonly Paint Soil = 0xB07A4E;
    private static readonly Paint Snow = 0xF2F7FF;

    /// <summary>
    /// The pool's surface lies at -0.1 + 0.2 / 2 = 0. The crust discs sit at 0.02, because at
    /// exactly 0 they would share a plane with the lava and flicker.
    /// </summary>
    private static readonly Lazy<Mesh> LavaPool = Make(b =>
        b.Cylinder(new(0, -0.1f, 0), 3.4f, 0.2f, Lava, 0.1f, default, 28)
            .Around(5, (m, i) => m.Disc(new(1.6f + 0.3f * i % 2, 0.02f, 0), 0.35f + 0.07f * i, LavaCrust))
    );

    /// <summary>
    /// The grass spans -0.5 to 0 and the soil -1.05 to -0.45, so they overlap by 0.05 and leave no
    /// gap at the seam. The top at 0 is why island scenes place standing characters at height 0.
    /// </summary>
    private static readonly Lazy<Mesh> Island = Make(b =>
        b.Cylinder(new(0, -0.25f, 0), 3.2f, 0.5f, Grass, 0.12f, default, 28)
            .Cylinder(new(0, -0.75f, 0), 3f, 0.6f, Soil, 0.1f, default, 28)
    );

    /// <summary>
    /// The three monsters are the same Beast shape in other colours, and only this one is crowned.
    /// A change to Beast therefore shows in each scene that uses any of them.
    /// </summary>
    private static readonly Lazy<Mesh> Monster = Make(b => Beast(b, 0x9B6BFF, 0xD9C4FF, crowned: true));
    private static readonly Lazy<Mesh> Imp = Make(b => Beast(b, 0x3FBF5F, 0xC8F2B0, crowned: false));
    private static readonly Lazy<Mesh> Yeti = Make(b => Beast(b, 0x3D8BFF, 0xBFDFFF, crowned: false));

    /// <summary>
    /// Evaluated at each use, not stored, so Cast is first asked for the mesh when a scene is
    /// composed. The typed default selects the Outfit overload of MeshOf; the other characters go
    /// by PlayerType.
    /// </summary>
    private static Mesh Player => Cast.MeshOf(default(Outfit));

    /// <summary>
    /// Pairs each type with a scene by hand, since enum names and scene names do not match:
    /// ToiletHideSeek2 gets BossBrawl. A type without a case gets HideAndSneak instead of failing.
    /// Each call makes a new ModelSprite; only the Lazy meshes are reused.
    /// </summary>
    public static Sprite For(GameType type) =>
        type switch
        {
            GameType.TheLava2 => Scene(FloorIsLava),
            GameType.TheLava => Scene(LavaClimb, TallStage),
            GameType.ToiletHideSeek2 => Scene(BossBrawl),
            GameType.ColorBlockRun => Scene(ColorRun),
            GameType.ColorDrop => Scene(ColorDrop),
            GameType.PrismPal => Scene(SneakAndFetch),
            GameType.RainbowHunt => Scene(MonsterHunt),
            GameType.ToiletHideSeek => Scene(MonsterBash),
            GameType.TheAvalanche => Scene(Avalanche),
            _ => Scene(HideAndSneak),
        };

    /// <summary>The announced mini-games, in the order of their names in the configuration.</summary>
    public static IReadOnlyList<Sprite> Announced { get; } = [Scene(SkyRace, null), Scene(MazeDash)];

    /// <summary>The coming-soon popup's picture: a game being got ready.</summary>
    public static Sprite OnItsWay { get; } = Scene(OnItsWayScene);

    private static void OnItsWayScene(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        items.Add(Item(FarawayProps.Rocket.Mesh, new(0.4f, 0, -0.6f), 20f, 0.55f));
        items.Add(Item(TownProps.TrafficCone.Mesh, new(-1.7f, 0, 0.9f), 0f, 1f));
        items.Add(Item(TownProps.TrafficCone.Mesh, new(1.9f, 0, 1.1f), 0f, 1f));
        items.Add(Item(TownProps.Crate.Mesh, new(-1.6f, 0, -1.3f), 30f, 0.9f));
        items.Add(Figure(Player, Clips.Dance, 0.25f, new(-0.4f, 0, 1.3f), 0f));
    }

    private static void FloorIsLava(List<DrawItem> items)
    {
        items.Add(Item(LavaPool.Value, Vector3.Zero));
        items.Add(Item(NatureProps.Basalt.Mesh, new(0, -0.2f, 0), 0f, 1.4f));
        items.Add(Item(NatureProps.Basalt.Mesh, new(-1.9f, -0.3f, -1.2f), 60f, 1.1f));
        items.Add(Item(NatureProps.Ember.Mesh, new(2.2f, 0f, -1.4f), 20f, 0.9f));
        items.Add(Figure(Player, Clips.Jump, 0.35f, new(0, 1.1f, 0), 10f));
        // Shares x -1.9 and z -1.2 with the second basalt rock, which is what makes it stand
        // there. Move the rock and the character together.
        items.Add(Figure(Cast.MeshOf(PlayerType.Player3), Clips.Idle, 0.3f, new(-1.9f, 0.5f, -1.2f), 30f));
    }

    private static void LavaClimb(List<DrawItem> items)
    {
        items.Add(Item(LavaPool.Value, Vector3.Zero));
        // Each block is 1.2 further right, 0.4 higher and 0.9 further back than the last: step 0
        // is at (-1.8, -0.3, 1) and step 3 at (1.8, 0.9, -1.7). The jumper at x 1.2 hangs halfway
        // between steps 2 and 3.
        for (var step = 0; step < 4; step++)
            items.Add(Item(Block(step + 2), new(-1.8f + 1.2f * step, 0.4f * step - 0.3f, 1f - 0.9f * step)));
        items.Add(Figure(Player, Clips.Jump, 0.3f, new(1.2f, 1.3f, -1.2f), 120f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player2), Clips.Run, 0.5f, new(-1.8f, 0.3f, 1f), 110f));
        items.Add(Item(NatureProps.Ember.Mesh, new(-1.9f, -0.1f, -1.4f), 20f, 0.9f));
    }

    private static void BossBrawl(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        items.Add(Item(Monster.Value, new(0.3f, 0, -1f), -10f, 1.3f));
        items.Add(Figure(Player, Clips.Swing, 0.3f, new(-1.3f, 0, 1.2f), 160f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player4), Clips.Slam, 0.45f, new(1.5f, 0, 1.1f), 200f));
    }

    private static void ColorRun(List<DrawItem> items)
    {
        // The floor is centred on the origin: rows run from z 2.1 to -2.1 and columns from x -1.05
        // to 1.05. Blocks are 1 wide, so the 1.05 spacing leaves a thin gap. At height -0.5 their
        // tops come out at about 0, where the runners are.
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 3; column++)
                items.Add(Item(Block(row * 3 + column), new((column - 1) * 1.05f, -0.5f, (2 - row) * 1.05f)));
        }
        items.Add(Figure(Player, Clips.Run, 0.25f, new(0, 0, 0.5f), 0f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player1), Clips.Run, 0.7f, new(-1f, 0, -1.1f), 0f));
    }

    private static void ColorDrop(List<DrawItem> items)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var index = row * 4 + column;
                // Blocks 1, 4, 7, 10 and 13 have dropped, and a higher index lies deeper: block 1
                // by 1.48, block 13 by 2.44. The rest stay at floor level.
                var sunk = index % 3 == 1 ? -1.4f - index * 0.08f : 0f;
                items.Add(Item(Block(index), new((column - 1.5f) * 1.05f, sunk - 0.5f, (1.5f - row) * 1.05f)));
            }
        }
        // Stands on row 1, column 2, centred at 0.525 in x and z. That is block 6, and 6 % 3 is 0,
        // so it has not sunk. Check this again when changing the pattern above.
        items.Add(Figure(Player, Clips.Dance, 0.25f, new(0.52f, 0, 0.52f), 0f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player5), Clips.Fall, 0.2f, new(-0.52f, -1.1f, 0.52f), 30f));
    }

    private static void SneakAndFetch(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        items.Add(Item(Ring(Paint.Glowing(0x9BE04A, 0.8f)), new(1.7f, 0.02f, 0.6f)));
        items.Add(Figure(Player, Clips.CarryRun, 0.75f, new(0.2f, 0, 0.8f), 90f));
        // Nothing ties the present to the runner. It only looks carried because it has the same x
        // and z and floats at 1.75, so the two must move together. MonsterHunt places its crate
        // the same way.
        items.Add(Item(FunProps.Present.Mesh, new(0.2f, 1.75f, 0.8f), 20f, 0.55f));
        items.Add(Item(Imp.Value, new(-1.6f, 0, -0.9f), 40f, 0.8f));
        items.Add(Item(NatureProps.Bush.Mesh, new(1.9f, 0, -1.6f), 0f, 1.2f));
    }

    private static void MonsterHunt(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        items.Add(Item(Yeti.Value, new(-1.2f, 0, -0.6f), 70f, 1.1f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player2), Clips.CarryRun, 0.3f, new(1f, 0, 0.4f), 80f));
        items.Add(Item(TownProps.Crate.Mesh, new(1f, 1.7f, 0.4f), 15f, 0.45f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player4), Clips.Run, 0.6f, new(1.8f, 0, -1.3f), 100f));
        items.Add(Item(NatureProps.Oak.Mesh, new(2.3f, 0, -2.2f), 0f, 0.9f));
    }

    private static void MonsterBash(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        items.Add(Item(Imp.Value, new(0.6f, 0, -0.8f), -20f, 1.2f));
        items.Add(Figure(Player, Clips.Slam, 0.45f, new(-1f, 0, 0.9f), 150f));
        items.Add(Item(FunProps.ToyBlock.Mesh, new(2.1f, 0, 1f), 25f, 0.6f));
        items.Add(Item(NatureProps.Mushroom.Mesh, new(-2.2f, 0, -1f), 0f, 1f));
    }

    private static void Avalanche(List<DrawItem> items)
    {
        // The slope is tilted, so no single ground height fits and each item carries its own: 1.2
        // for the fir at z -1.8, 0.9 for the one at z -1.2, and 0.35 for the runner at z 1.2.
        items.Add(Item(Slope.Value, Vector3.Zero));
        items.Add(Item(NatureProps.SnowyFir.Mesh, new(-2.2f, 1.2f, -1.8f), 0f, 1.1f));
        items.Add(Item(NatureProps.SnowyFir.Mesh, new(2.3f, 0.9f, -1.2f), 40f, 0.9f));
        items.Add(Item(Snowball.Value, new(-0.4f, 1.6f, -1.5f), 0f, 1f));
        items.Add(Item(Snowball.Value, new(1.2f, 1.2f, -0.8f), 90f, 0.7f));
        items.Add(Figure(Player, Clips.Run, 0.25f, new(0.1f, 0.35f, 1.2f), 10f));
    }

    private static void HideAndSneak(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        items.Add(Figure(Cast.MeshOf(Cast.BoxForm), Clips.BoxStill, 0f, new(0.6f, 0, 0.6f), 20f));
        items.Add(Item(TownProps.Crate.Mesh, new(1.8f, 0, -0.4f), 10f, 1f));
        items.Add(Item(TownProps.Barrel.Mesh, new(-0.3f, 0, -1.6f), 0f, 1f));
        items.Add(Item(TownProps.Crate.Mesh, new(1.6f, 0, -1.8f), 35f, 0.8f));
        items.Add(Figure(Cast.MeshOf(PlayerType.Player3), Clips.Smell, 0.3f, new(-1.6f, 0, 0.6f), 110f));
    }

    private static void SkyRace(List<DrawItem> items)
    {
        items.Add(Item(FunProps.HotAirBalloon.Mesh, new(-0.8f, 0, 0), 20f, 0.55f));
        items.Add(Item(FunProps.HotAirBalloon.Mesh, new(1.6f, 0.9f, -1.5f), -30f, 0.4f));
        items.Add(Item(NatureProps.Cloud.Mesh, new(0.6f, -0.4f, 1.2f), 0f, 0.5f));
        items.Add(Item(NatureProps.Cloud.Mesh, new(-2.1f, 2.6f, -1f), 60f, 0.4f));
    }

    private static void MazeDash(List<DrawItem> items)
    {
        items.Add(Item(Island.Value, Vector3.Zero));
        // Drawn at the origin at full scale, so wall coordinates in Hedges are scene coordinates.
        // The runner at z 0.9 is in the lane between the wall ending at z -0.05 and the one
        // beginning at 1.65.
        items.Add(Item(Hedges.Value, Vector3.Zero));
        items.Add(Figure(Player, Clips.Run, 0.25f, new(-0.55f, 0, 0.9f), 90f));
    }

    private static readonly Lazy<Mesh> Slope = Make(b =>
        b.Box(new(0, 0.2f, 0), new(5.6f, 0.6f, 5f), Snow, 0.15f, new(-16f, 0, 0))
            .Rock(new(-2.4f, 0.4f, 1.4f), new(0.6f, 0.4f, 0.5f), Stone, 2)
    );

    private static readonly Lazy<Mesh> Snowball = Make(b =>
        b.Sphere(new(0, 0.6f, 0), 0.6f, Snow, 14).Rock(new(0.25f, 0.9f, 0.35f), new(0.22f, 0.16f, 0.2f), Stone, 5)
    );

    /// <summary>
    /// Walls are centre and full size. Each is 1 high and centred at 0.5, so it stands exactly on
    /// the island's surface at 0.
    /// </summary>
    private static readonly Lazy<Mesh> Hedges = Make(b =>
    {
        var hedge = Paint.Patterned(0x2FA35A, Pattern.Grass);
        (Vector3 Centre, Vector3 Size)[] walls =
        [
            (new(0, 0.5f, -2.1f), new(4.6f, 1f, 0.5f)),
            (new(-2.1f, 0.5f, -0.6f), new(0.5f, 1f, 3f)),
            (new(0.3f, 0.5f, -0.3f), new(2.6f, 1f, 0.5f)),
            (new(1.35f, 0.5f, 1.1f), new(0.5f, 1f, 2.4f)),
            (new(-1.1f, 0.5f, 1.9f), new(1.6f, 1f, 0.5f)),
        ];
        foreach (var (centre, size) in walls)
            b.RoundBox(centre, size, 0.2f, hedge);
    });

    /// <summary>
    /// The remainder wraps the index round the eight colours, so block 8 is red again like block 0.
    /// The index must not be negative: C# keeps the sign of a remainder, and the array access would
    /// throw.
    /// </summary>
    private static Mesh Block(int index) => FunBlocks[index % FunBlocks.Length].Value;

    /// <summary>
    /// Has to stay above FunBlocks. Static initialisers run in text order, and the spread there
    /// reads this array at once, so it would still be null if declared later.
    /// </summary>
    private static readonly Paint[] BlockPaints = [Red, Yellow, Blue, Green, Pink, Orange, Violet, Teal];

    /// <summary>
    /// The array is filled at once, but each mesh waits for its first use. The lighter plate spans
    /// 0.45 to 0.51 and so rises 0.01 above the cube's top at 0.5, enough to show as an inlay.
    /// </summary>
    private static readonly Lazy<Mesh>[] FunBlocks =
    [
        .. BlockPaints.Select(paint =>
            Make(b =>
                b.Box(new(0, 0, 0), new(1f), paint, 0.12f)
                    .Box(new(0, 0.48f, 0), new(0.8f, 0.06f, 0.8f), paint.Lighter(0.2f), 0.03f)
            )
        ),
    ];

    /// <summary>
    /// Not held in a Lazy like the other shapes, since the paint is a parameter: every call builds
    /// a new mesh.
    /// </summary>
    private static Mesh Ring(Paint paint) =>
        MeshBuilder.Make(b => b.Torus(Vector3.Zero, 0.8f, 0.12f, paint, default, 360f, 24));

    /// <summary>A round monster of our own: a belly, two eyes, stubby horns and arms, and a crown for a boss.</summary>
    private static void Beast(MeshBuilder b, Paint hide, Paint belly, bool crowned)
    {
        // Shapes inside Mirrored are given for the positive x side only. Depths are stepped so
        // that details show: the pupil reaches z 1.11 over an eye ending at 1.04, and the tooth
        // 1.01 over a mouth ending at 0.98. Moving one part alone can bury it in another.
        b.Sphere(new(0, 1.05f, 0), new Vector3(1.05f, 1.1f, 0.95f), hide, default, 16)
            .Sphere(new(0, 0.9f, 0.45f), new Vector3(0.7f, 0.7f, 0.55f), belly, default, 14)
            .Box(new(0, 0.78f, 0.93f), new(0.7f, 0.16f, 0.1f), Ink, 0.05f)
            .Mirrored(m =>
                m.Sphere(new(0.38f, 1.5f, 0.78f), 0.26f, White, 12)
                    .Sphere(new(0.4f, 1.5f, 0.99f), 0.12f, Ink, 10)
                    .Cone(new(0.55f, 1.95f, 0), 0.18f, 0.5f, Cream, 0f, new(0, 0, -25))
                    .Sphere(new(1.05f, 0.95f, 0.1f), new Vector3(0.3f, 0.42f, 0.3f), hide, new(0, 0, 30), 10)
                    .Sphere(new(0.45f, 0.12f, 0.2f), new Vector3(0.32f, 0.16f, 0.4f), hide.Darker(0.15f), default, 10)
                    .Box(new(0.13f, 0.78f, 0.98f), new(0.12f, 0.14f, 0.06f), White, 0.02f)
            );
        if (!crowned)
            return;

        // The body's top is at 1.05 + 1.1 = 2.15, so the band at 2.2 rests on the head. If the
        // body's height changes, the crown has to follow.
        b.Cylinder(new(0, 2.2f, 0), 0.45f, 0.26f, Gold, 0.03f, default, 16)
            .Around(5, (m, _) => m.Cone(new(0, 2.3f, 0.4f), 0.12f, 0.32f, Gold, 0f, new(18, 0, 0)));
    }

    private static DrawItem Figure(Mesh rigged, AnimationClip clip, float phase, Vector3 position, float yaw) =>
        LookBook.Posed(rigged, clip, phase, position, yaw, CharacterScale);

    /// <summary>
    /// Wraps the building in a Lazy, so it runs once, at the first Value. If the shapes throw, the
    /// Lazy keeps that exception and throws it again on each later read.
    /// </summary>
    private static Lazy<Mesh> Make(Action<MeshBuilder> shapes) => new(() => MeshBuilder.Make(shapes));

    /// <summary>
    /// The order of the product matters: scale, then turn, then move. With the translation first,
    /// scale and yaw would act on the position as well, and an item at x 2 with scale 0.5 would end
    /// up at x 1.
    /// </summary>
    private static DrawItem Item(Mesh mesh, Vector3 position, float yaw = 0f, float scale = 1f) =>
        new(
            mesh,
            Material.Lit,
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.FromYaw(yaw))
                * Matrix4x4.CreateTranslation(position),
            Color.White
        );

    /// <summary>
    /// Announced and OnItsWay come through here from static initialisers, which run in text order.
    /// Stage must stay declared above them, or they would be given an unset frame.
    /// </summary>
    private static ModelSprite Scene(Action<List<DrawItem>> compose) => Scene(compose, Stage);

    /// <summary>
    /// A null frame is passed on as it is, not replaced by Stage. SkyRace relies on that, which is
    /// why it names null instead of using the shorter overload.
    /// </summary>
    private static ModelSprite Scene(Action<List<DrawItem>> compose, Bounds? frame) =>
        new(
            Width,
            Height,
            () =>
            {
                // Scene methods only append and never clear, so every run of the callback needs a
                // new list; a shared one would gather duplicates.
                var items = new List<DrawItem>();
                compose(items);
                return items;
            }
        )
        {
            Yaw = Yaw,
            Pitch = Pitch,
            FieldOfView = FieldOfView,
            Frame = frame,
        };
}
