/*
 * Lends out the avalanche's obstacles, racers, lane markers, rockets and landing rings, and takes
 * them back. Each pair of methods finds its template the same way, by the kind's number in the
 * family's list or in a single field, and passes it to Take or Return. An obstacle comes back
 * through Obstacle.Destroy, which returns its marker first and then itself through its own
 * family's method.
 */
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>One template for each kind of each obstacle family, in the kind's order.</summary>
    public List<Template> Obstacles1 = [];
    public List<Template> ObstaclesPlane = [];
    public List<Template> ObstacleBalls = [];
    public List<Template> ObstacleFruits = [];
    public List<Template> ObstacleLavas = [];

    /// <summary>One racer for each <see cref="PlayerType"/>.</summary>
    public List<Template> BotAvalanches = [];

    /// <summary>Makes the obstacles' meshes ahead of their first roll; a slope calls it as it loads.</summary>
    public Action? warmObstacles;

    /// <summary>
    /// These three come in one kind each, so a single template stands in place of a list.
    /// </summary>
    public Template? objDirection;
    public Template? circleRocket;
    public Template? rocketAvalanche;

    /// <summary>
    /// The kind's number is the index: a kind of value 2 takes the third template. A list too short
    /// for it yields null rather than an index error, and that null goes on to Take.
    /// </summary>
    public Obstacle InstantiateObstacle(Obstacle1 type, Vector3 position) =>
        Take<Obstacle>(Obstacles1.ElementAtOrDefault((int)type), position);

    /// <summary>
    /// The kind must be the one the obstacle was taken with, since it alone picks the template that
    /// Return is given.
    /// </summary>
    public void DestroyObstacle(Obstacle1 type, SceneObject destroyedGo) =>
        Return(Obstacles1.ElementAtOrDefault((int)type), destroyedGo);

    public Obstacle InstantiateObstaclePlane(ObstaclePlaneType type, Vector3 position) =>
        Take<Obstacle>(ObstaclesPlane.ElementAtOrDefault((int)type), position);

    public void DestroyObstaclePlane(ObstaclePlaneType type, SceneObject destroyedGo) =>
        Return(ObstaclesPlane.ElementAtOrDefault((int)type), destroyedGo);

    public Obstacle InstantiateObstacleBall(ObstacleBallType type, Vector3 position) =>
        Take<Obstacle>(ObstacleBalls.ElementAtOrDefault((int)type), position);

    public void DestroyObstacleBall(ObstacleBallType type, SceneObject destroyedGo) =>
        Return(ObstacleBalls.ElementAtOrDefault((int)type), destroyedGo);

    public Obstacle InstantiateObstacleFruit(ObstacleFruitType type, Vector3 position) =>
        Take<Obstacle>(ObstacleFruits.ElementAtOrDefault((int)type), position);

    public void DestroyObstacleFruit(ObstacleFruitType type, SceneObject destroyedGo) =>
        Return(ObstacleFruits.ElementAtOrDefault((int)type), destroyedGo);

    public Obstacle InstantiateObstacleLava(ObstacleLavaType type, Vector3 position) =>
        Take<Obstacle>(ObstacleLavas.ElementAtOrDefault((int)type), position);

    public void DestroyObstacleLava(ObstacleLavaType type, SceneObject destroyedGo) =>
        Return(ObstacleLavas.ElementAtOrDefault((int)type), destroyedGo);

    public BotAvalanche InstantiateBotAvalanche(PlayerType type, Vector3 position, Transform parent) =>
        Take<BotAvalanche>(BotAvalanches.ElementAtOrDefault((int)type), position, parent);

    public void DestroyBotAvalanche(PlayerType type, SceneObject destroyedGo) =>
        Return(BotAvalanches.ElementAtOrDefault((int)type), destroyedGo);

    /// <summary>
    /// The parent may be null here, since ObjectDirection.SetInfo sets one later and keeps the
    /// marker's world pose.
    /// </summary>
    public ObjectDirection InstantiateObjectDirection(Vector3 position, Transform? parent) =>
        Take<ObjectDirection>(objDirection, position, parent);

    public void DestroyObjectDirection(SceneObject destroyedGo) => Return(objDirection, destroyedGo);

    /// <summary>
    /// A ring that is taken again does not start a second pulse, as CircleRocket remembers that it
    /// has begun.
    /// </summary>
    public CircleRocket InstantiateCircleRocket(Vector3 position, Transform parent) =>
        Take<CircleRocket>(circleRocket, position, parent);

    public void DestroyCircleRocket(SceneObject destroyedGo) => Return(circleRocket, destroyedGo);

    public RocketAvalanche InstantiateRocketAvalanche(Vector3 position, Transform parent) =>
        Take<RocketAvalanche>(rocketAvalanche, position, parent);

    /// <summary>
    /// Reads the field anew, so the template must not be swapped while a rocket is out.
    /// </summary>
    public void DestroyRocketAvalanche(SceneObject destroyedGo) => Return(rocketAvalanche, destroyedGo);
}
