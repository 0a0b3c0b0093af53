namespace Plodrakin.Street;

/// <summary>Makes a loose board of the gift crate knock when it lands.</summary>
public sealed class CrateCollisionSounds : Component, IContactListener
{
    const float SoftestKnock = 0.1f;

    void IContactListener.OnContact(in Contact contact)
    {
        float softness = 1 - Calc.InverseLerp(1, 6.5f, contact.RelativeVelocity.Length());
        if (Get<RigidBody>() is { IsKinematic: false } && 1 - softness * softness > SoftestKnock)
            Game.Instance.mainButtons.deliveryTruck.crateCollisionSounds.PlayNextSound(AudioMixerType.Foley);
    }
}
