using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.Shell;

public sealed partial class ObjectPool
{
    /// <summary>The player of most modes: one template for each <see cref="CharacterSpecialType"/>, in its order.</summary>
    public List<Template> playerControllers = [];

    public PlayerController InstantiatePlayerRaibow(CharacterSpecialType type, Vector3 position) =>
        Take<PlayerController>(playerControllers.ElementAtOrDefault((int)type), position);

    public void DestroyPlayerRaibow(CharacterSpecialType type, SceneObject destroyedGo) =>
        Return(playerControllers.ElementAtOrDefault((int)type), destroyedGo);
}
