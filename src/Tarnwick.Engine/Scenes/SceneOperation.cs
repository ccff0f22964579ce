namespace Tarnwick.Engine.Scenes;

/// <summary>A load or unload that has been asked for. It happens, and completes, at the start of a later frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, Action work, Action<SceneOperation>? completed)
    {
        SceneName = sceneName;
        Work = work;
        Completed = completed;
    }

    public string SceneName { get; }
    public bool IsDone { get; internal set; }

    internal Action Work { get; }
    internal Action<SceneOperation>? Completed { get; }
}
