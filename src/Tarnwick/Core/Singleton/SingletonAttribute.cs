namespace Tarnwick.Core.Runtime.Singleton;

/// <summary>Names a singleton's object and says whether it outlives scene changes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    public string Name => name;
    public bool IsDontDestroy => isDontDestroy;
}
