namespace Tenfold.Game.MiniGames.Survival.Lava;

public static class LavaModes
{
    /// <summary>The running mode, if it is a lava mode of kind <typeparamref name="T"/>; none in a bare map.</summary>
    public static T? Running<T>()
        where T : class, ILavaMode => GameController.Instance.Exists() ? GameController.Instance.Mode as T : null;
}
