using Tenfold.Game.Actors.Bots;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>The rainbow game's bots, one template for each <see cref="PlayerType"/>, in its order.</summary>
    public List<Template> bots = [];

    /// <summary>The items to carry, one template for each <see cref="ObjectTargetType"/>, in its order.</summary>
    public List<Template> objectTargets = [];

    /// <summary>The walking monsters by <see cref="EnemyRainbow"/>; only returned to, by the kind the console chose.</summary>
    public List<Template> enemyRainbows = [];

    public Template? enemyVisionCustom;

    public Bot InstantiateBot(PlayerType type, Vector3 position) =>
        Take<Bot>(bots.ElementAtOrDefault((int)type), position);

    public void DestroyBot(PlayerType type, SceneObject destroyedGo) =>
        Return(bots.ElementAtOrDefault((int)type), destroyedGo);

    /// <summary>An item given a parent stays with that map and goes when the map is unloaded.</summary>
    public ObjectTarget InstantiateTargetObject(ObjectTargetType type, Vector3 position, Transform? parent = null) =>
        Take<ObjectTarget>(objectTargets.ElementAtOrDefault((int)type), position, parent);

    public void DestroyTargetObject(ObjectTargetType type, SceneObject destroyedGo) =>
        Return(objectTargets.ElementAtOrDefault((int)type), destroyedGo);

    public void DestroySoldierRaibow(EnemyRainbow type, SceneObject destroyedGo) =>
        Return(enemyRainbows.ElementAtOrDefault((int)type), destroyedGo);

    public EnemyVisionCustom InstantiateEnemyVision(Vector3 position) =>
        Take<EnemyVisionCustom>(enemyVisionCustom, position);

    public void DestroyEnemyVision(SceneObject destroyedGo) => Return(enemyVisionCustom, destroyedGo);
}
