/*
 * Lets `Exists` reject engine objects that are destroyed but still referenced.
 */
namespace Tarnwick.Engine.Scenes;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}
