namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>The props of one theme that a hider bot may turn into.</summary>
public sealed class BotListItem : Component
{
    public MapType mapType;
    public List<SceneObject> listItem = [];
}
