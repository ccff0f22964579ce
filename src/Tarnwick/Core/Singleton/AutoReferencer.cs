/*
 * An empty component base that carries only a type parameter.
 */
namespace Tarnwick.Core.Runtime.Singleton;

public abstract class AutoReferencer<T> : Component;
