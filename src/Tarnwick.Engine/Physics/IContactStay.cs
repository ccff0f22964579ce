namespace Tarnwick.Engine.Physics;

/// <summary>Hears of a contact in every physics step after the one in which it began.</summary>
public interface IContactStay
{
    void OnContactStay(Contact contact);
}
