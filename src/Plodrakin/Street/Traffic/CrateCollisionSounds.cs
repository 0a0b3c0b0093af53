namespace Plodrakin.Street;

/// <summary>Makes a loose board of the gift crate knock when it lands.</summary>
public sealed class CrateCollisionSounds : Component, IContactListener
{
    const float SoftestKnock = 0.1f;

    void IContactListener.OnContact(in Contact contact)
    {
        float loudness = CharacterRigidbody.ImpactVolume(contact.RelativeVelocity.Length());
        if (Get<RigidBody>() is { IsKinematic: false } && loudness > SoftestKnock)
            Game.Instance.mainButtons.deliveryTruck.crateCollisionSounds.PlayNextSound(AudioMixerType.Foley);
    }
}
