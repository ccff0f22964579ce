namespace Tarnwick.Engine.Physics;

/// <summary>Hears a contact end, also when the other collider was switched off or destroyed.</summary>
public interface IContactExit
{
    void OnContactExit(Contact contact);
}
