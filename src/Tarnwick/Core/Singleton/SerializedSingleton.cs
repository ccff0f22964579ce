namespace Tarnwick.Core.Runtime.Singleton;

/// <summary>A singleton whose authored fields include dictionaries.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>
    where T : SerializedSingleton<T>;
