namespace Tarnwick.Engine.Scenes;

/// <summary>Marks a field that a template or scene must set. One left empty is an error naming the object and field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;
