namespace Tarnwick.Engine.Physics;

/// <summary>Where a listener touches another collider. The normal points from the other towards the listener.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
