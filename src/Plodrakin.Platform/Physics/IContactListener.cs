namespace Plodrakin.Platform;

/// <summary>A component, on the object of a body or of a lone collider, that hears of each new contact.</summary>
public interface IContactListener
{
    void OnContact(in Contact contact);
}
