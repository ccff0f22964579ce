namespace Tarnwick.Engine.Animation;

/// <summary>Receives the events of the animator on its own object, or of one that it was added to.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
