namespace Tarnwick.Engine.Physics;

/// <summary>Hears two solid colliders begin to touch, where either belongs to a dynamic body.</summary>
public interface IContactEnter
{
    void OnContactEnter(Contact contact);
}
