namespace Plodrakin.Platform;

/// <summary>A component, on the object of a trigger or of its body, that hears what is inside at every step.</summary>
public interface ITriggerListener
{
    void OnTriggerStay(Collider other);
}
